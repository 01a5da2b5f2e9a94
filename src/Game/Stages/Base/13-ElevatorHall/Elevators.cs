/*
 * Builds the geometry, lights and signs of an elevator as extension methods on a SetBuilder,
 * measuring from the spot they are called on. OpenShaft, CabinShell and Car don't call one
 * another; they fit together through the shared radii and heights, so changing one constant shifts
 * the clearances between pieces. The caller supplies the glass and lamp materials, and
 * PaintSunburst draws the picture behind the ready-made Sunburst screen. OpenShaft alone hands
 * something back: the two sign nodes that the stage's controller swaps when the right number is
 * typed.
 */
using SkiaSharp;

namespace Fractura.Game.Stages.Base.ElevatorHall;

/// <summary>The pieces of one of the hall's elevators, each built about the foot of its shaft and facing -z.</summary>
internal static class Elevators
{
    public const float ShaftRadius = 1.6f;
    public const float ShaftHeight = 31;

    /// <summary>
    /// The shell must turn inside the shaft, so this stays below ShaftRadius with room for the
    /// posts and lamps that stand out from it.
    /// </summary>
    private const float CabinRadius = 1.35f;
    /// <summary>
    /// At 2.8 the cabin's top passes just under the collar, whose lower brass band is centred at
    /// 2.98.
    /// </summary>
    private const float CabinHeight = 2.8f;

    private static readonly Material Brass = Surface.Metal.Tinted(0xF0A858);

    /// <summary>The screen of a cabin that is not in use: gold rays on glass, dark enough for Tom to stand out against.</summary>
    public static Material Sunburst { get; } = Signs.Painted(512, 256, PaintSunburst, glow: 1.1f).Shared();

    extension(SetBuilder spot)
    {
        public SetBuilder Gilded(params ReadOnlySpan<Shape> shapes) => spot.Add(Brass, shapes);

        /// <summary>
        /// Two guide rails and their lit hoops, over a collar that bears the number plate. Given a number to be
        /// found, the plate bears that too, hidden until it is found, and this returns both signs.
        /// </summary>
        public (Node Unknown, Node Known)? OpenShaft(string number, Color light, string? found = null)
        {
            spot.Trim(Shape.Box(0.3f, ShaftHeight, 0.46f, 0.06f).Standing().At(ShaftRadius + 0.05f, 0, 0).Paired());
            spot.Trim(Shape.Cone(0.42f, 1.1f, 0.24f, 8).Standing().At(ShaftRadius + 0.15f, 0, 0).Paired());
            // The strip is 1.3 shorter than the shaft and centred 0.65 above its middle, so it
            // runs from 1.3, clear of the rail's foot, up to 31.
            spot.Glow(
                light * 0.8f,
                Shape.Quad(0.05f, ShaftHeight - 1.3f).At(ShaftRadius + 0.05f, ShaftHeight / 2 + 0.65f, -0.24f).Paired()
            );
            // The hole's radius of 1.25 leaves a gap of 0.02 round the car, whose radius is 1.23.
            spot.Gilded(Shape.Disc(ShaftRadius + 0.3f, CabinRadius - 0.1f, 28).At(0, 0.012f, 0));
            spot.Glow(light * 0.8f, Shape.Disc(ShaftRadius + 0.48f, ShaftRadius + 0.43f, 32).At(0, 0.012f, 0));

            var hoop = Shape.Ring(ShaftRadius, Contour.Rectangle(0.1f, 0.14f), 24);
            spot.Trim(Shape.Ring(ShaftRadius, Contour.Chamfered(0.24f, 0.75f, 0.06f), 24).At(0, 3.35f, 0));
            // The two copies lie at 2.98 and 3.72, the lower and upper edges of the collar, and
            // are widened by 1.07 to stand out from it.
            spot.Gilded(hoop.Scaled(1.07f, 0.5f, 1.07f).At(0, 2.98f, 0).Repeated(2, new(0, 0.74f, 0)));
            // Hoops start above the number plate: 7.3, 11.05 and so on to 29.8, seven in all,
            // since the next would pass ShaftHeight.
            for (var height = 7.3f; height < ShaftHeight; height += 3.75f)
            {
                spot.Gilded(hoop.At(0, height, 0));
                spot.Glow(
                    light * 0.75f,
                    Shape
                        .Lathe([new(ShaftRadius + 0.07f, -0.025f), new(ShaftRadius + 0.07f, 0.025f)], 24)
                        .At(0, height, 0)
                );
            }

            var plate = spot.At(0, 3.7f, -ShaftRadius - 0.16f);
            plate.Gilded(Shape.Extrude(Contour.Chamfered(1.96f, 1.3f, 0.24f), 0.16f));
            plate.Add(
                Surface.Luminous,
                Shape.Polygon(Contour.Chamfered(1.8f, 1.14f, 0.2f)).At(0, 0, -0.085f).Tinted(light * 0.12f)
            );
            // Each layer of the plate lies a little nearer the viewer, towards -z: the backing at
            // -0.085, then the signs at -0.1.
            var face = plate.At(0, 0, -0.1f);
            spot.At(0, 2, -2.2f).Wash(light, 1.2f, 4.5f);
            void Sign(SetBuilder at, string text) => at.Picture(Signs.Stencil(text, 1.7f, glow: 2.6f), 1.7f, 1, light);
            if (found is null)
            {
                Sign(face, number);
                return null;
            }
            // Both signs share one place, so whoever shows one must hide the other.
            var (unknown, known) = (face.Part("Signo"), face.Part("SignoHallado", shown: false));
            Sign(unknown, number);
            Sign(known, found);
            return (unknown.Node, known.Node);
        }

        /// <summary>The half shell that screens a platform from the hall.</summary>
        public void CabinShell(Material glass, Material lamp)
        {
            // The arc covers 170 degrees centred on 180, so at yaw 0 the shell stands between
            // platform and hall, and a half turn opens it.
            const float From = 95,
                To = 265;
            Shape Band(float bottom, float top) =>
                Shape
                    .Ring(CabinRadius, Contour.Chamfered(0.12f, top - bottom, 0.03f), 14, From, To)
                    .At(0, (bottom + top) / 2, 0);

            spot.Trim(Band(0.03f, 0.75f));
            spot.Gilded(Band(CabinHeight - 0.3f, CabinHeight));
            // The glass runs from 0.7 to 2.6, overlapping the bands that end at 0.75 and begin at
            // 2.5, so no gap shows. It is a bare surface without thickness, hence two-sided.
            spot.Add(
                glass,
                Shape
                    .Lathe([new(CabinRadius, 0.7f), new(CabinRadius, CabinHeight - 0.2f)], 14, From, To)
                    .Wrapped()
                    .TwoSided()
            );
            spot.Add(
                lamp,
                Shape
                    .Torus(CabinRadius + 0.06f, 0.03f, 14, 5, From, To)
                    .At(0, 0.1f, 0)
                    .Repeated(2, new(0, CabinHeight - 0.25f, 0))
            );
            // Four posts, at 95, about 151.7, about 208.3 and 265. The last depends on the float
            // sum not passing To, so check it after changing the angles or the divisor.
            for (var yaw = From; yaw <= To; yaw += (To - From) / 3)
                spot.Around(CabinRadius, yaw).Gilded(Shape.Box(0.07f, CabinHeight, 0.17f, 0.015f).Standing());
        }

        /// <summary>The disc that rides a shaft, its top at this spot.</summary>
        public void Car(Material lamp)
        {
            const float Radius = CabinRadius - 0.12f;
            spot.Trim(
                Shape.Lathe([new(0, -0.6f), new(0.6f, -0.55f), new(Radius, -0.2f), new(Radius, 0.014f), new(0, 0.014f)])
            );
            spot.Gilded(Shape.Slab(Contour.Gear(0.8f, 1, 12), 0.01f, 0, Contour.Circle(0.62f)).At(0, 0.02f, 0));
            spot.Add(
                lamp,
                Shape.Torus(Radius - 0.1f, 0.016f, 32, 5).At(0, 0.01f, 0),
                Shape.Torus(0.65f, 0.07f, 16, 5).At(0, -0.55f, 0)
            );
        }
    }

    private static void PaintSunburst(SKCanvas canvas)
    {
        // The sun sits at the middle of the canvas's bottom edge, so only its upper half shows.
        var (sun, gold) = (new Vector2(256, 256), Color.Hex(0x94682C));
        // Largest first, as each smaller disc covers the middle of the one before and leaves a
        // ring 10 wide. A radius of 380 reaches past the top corners, about 362 away.
        for (var radius = 380f; radius > 0; radius -= 10)
            canvas.Circle(sun.X, sun.Y, radius, Maths.Lerp(Color.Hex(0x14504C), Color.Hex(0x061A1E), radius / 280));
        // Rays run from 80, on the middle gold ring, out to 400, beyond the canvas.
        foreach (var tip in Contour.Arc(400, 180, 360, 14))
            canvas.Lines([sun + tip * 0.2f, sun + tip], gold * 0.7f, 2);
        foreach (var radius in (float[])[66, 80, 190])
            canvas.Circle(sun.X, sun.Y, radius, gold, 3);
    }
}
