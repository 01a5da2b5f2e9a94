/*
 * Builds structural props by adding shapes, lights and colliders to a SetBuilder, at the spot and
 * heading which that builder stands for. The methods work out their parts from the sizes given,
 * place them with At, Turned or Row, and take their colours mainly from the set's theme. Room and
 * Hall only hand their plan to another class. Nothing is kept between calls, and Passage borrows
 * the doorway outline from Doors and the wall thickness from WallFace.
 */
using Fractura.Art.Rooms;
using Fractura.Art.Shapes;
using Fractura.Art.Surfaces;

namespace Fractura.Art.Props;

/// <summary>Rooms and what holds them up. Every prop stands on its spot, or hangs on a wall behind it, and faces -z.</summary>
public static class Architecture
{
    extension(SetBuilder set)
    {
        public Interior Room(Room plan) => new(set, plan);

        public Rotunda Hall(Hall plan) => new(set, plan);

        /// <summary>A rib up a wall, with a light let into it.</summary>
        public void Pilaster(float height)
        {
            // Below a height of 2.5 the foot shrinks with the rib, so that it never takes more
            // than 0.3 of it.
            float foot = MathF.Min(0.75f, height * 0.3f);
            // The profile seen from the side: x is the distance out from the wall, 0.4 at the foot
            // and 0.26 above it. The quarter turn below points that x away from the wall.
            Vector2[] section =
            [
                new(0, 0),
                new(0.4f, 0),
                new(0.4f, foot * 0.6f),
                new(0.26f, foot),
                new(0.26f, height),
                new(0, height),
            ];
            set.Trim(Shape.Extrude(section, 0.4f, 0.04f).Turned(0, 90, 0));
            set.Shade(new(new(-0.2f, 0, -0.26f), new(0.2f, height, 0))).At(0, 0, -0.13f).Barrier(0.4f, height, 0.26f);
            set.Trim(Shape.Box(0.5f, 0.2f, 0.72f, 0.04f).At(0, height - 0.45f, 0));
            // One lamp for each full 2.6 of height, but at least one: a height of 3 gives one, 6
            // gives two.
            int lamps = Math.Max(1, (int)(height / 2.6f));
            // The 0.55 ends the lamps at the lower edge of the band near the top. At height 3 the
            // pitch is 3 - 0.75 - 0.55 = 1.7. The housing is 0.15 shorter than the pitch, so the
            // height must be above 1.
            float pitch = (height - foot - 0.55f) / lamps;
            for (int lamp = 0; lamp < lamps; lamp++)
            {
                var spot = set.At(0, foot + pitch * (lamp + 0.5f), -0.26f);
                spot.Casing(Shape.Box(0.2f, pitch - 0.15f, 0.07f));
                spot.Dark(Shape.Quad(0.1f, pitch * 0.72f).At(0, 0, -0.038f));
                spot.Glow(set.Theme.Glow, Shape.Box(0.045f, pitch * 0.66f, 0.03f, 0).At(0, 0, -0.04f));
                spot.At(0, 0, -0.35f).Wash(set.Theme.Glow, 1.2f, 2);
            }
        }

        /// <summary>A free-standing round column with lit collars.</summary>
        public void Column(float height, float radius = 0.35f)
        {
            set.Solid(Surface.Paint.Tinted(set.Theme.Casing), Shape.Cylinder(radius, height, 20, 0).Standing());
            // The second builder stands at the top, upside down, so the same collar is built at
            // both ends, each measured from its own end.
            foreach (var end in (SetBuilder[])[set, set.At(0, height).Turned(180, 0, 0)])
            {
                end.Trim(
                    Shape.Lathe(
                        [
                            new(radius + 0.16f, 0),
                            new(radius + 0.16f, 0.16f),
                            new(radius + 0.05f, 0.3f),
                            new(radius + 0.05f, 0.5f),
                            new(radius, 0.52f),
                        ],
                        20
                    )
                );
                end.Glow(set.Theme.Glow, Shape.Cylinder(radius + 0.055f, 0.03f, 20, 0).At(0, 0.42f, 0));
            }
        }

        /// <summary>A frame and glass about an outline centred here.</summary>
        public void Window(Vector2[] outline, int panes = 1)
        {
            // Doubling the largest coordinates gives the full size only if the outline is centred
            // on the spot.
            var (width, height) = (outline.Max(point => point.X) * 2, outline.Max(point => point.Y) * 2);
            set.Trim(Shape.Frame(outline.Inset(0.01f), 0.2f, 0.42f, 0.05f).At(0, 0, 0.06f));
            set.Casing(Shape.Frame(outline.Inset(0.07f), 0.08f, 0.12f).At(0, 0, 0.14f));
            set.Glow(set.Theme.Glow * 0.7f, Shape.Frame(outline.Inset(0.02f), 0.02f, 0.025f, 0).At(0, 0, -0.04f));
            set.Add(Surface.Pane, Shape.Polygon(outline).At(0, 0, 0.14f));
            // The bars stand between the panes, one fewer than there are: a width of 3 with 3
            // panes gets two bars, 1 apart, and a single pane gets none.
            foreach (var mullion in set.Row(panes - 1, width / panes))
                mullion.Trim(Shape.Box(0.11f, height, 0.22f, 0.035f).At(0, 0, 0.12f));
        }

        /// <summary>A lattice girder between two points.</summary>
        public void Truss(Vector3 from, Vector3 to, float size = 0.5f)
        {
            var (length, look) = (from.DistanceTo(to), Turn.Heading(to - from));
            // From here on the girder's z axis runs from one point to the other, so its parts are
            // laid out along z.
            var girder = set.At(from).Turned(look.X, look.Y, look.Z);
            // Rounded down, so cells stretch to fill the length: 3.2 at size 0.5 gives 6 cells of
            // about 0.53. A girder shorter than its size still gets one.
            int cells = Math.Max(1, (int)(length / size));
            var zigzag = Enumerable
                .Range(0, cells + 1)
                .Select(i => new Vector3(size / 2, (i % 2 - 0.5f) * size, length * i / cells));
            // One side is its zigzag and a single corner bar; the four quarter turns then give
            // each corner exactly one bar.
            var side =
                Shape.Tube([.. zigzag], size * 0.05f, 4)
                + Shape.Box(size * 0.16f, size * 0.16f, length, 0).At(size / 2, size / 2, length / 2);
            for (int quarter = 0; quarter < 4; quarter++)
                girder.Trim(side.Turned(0, 0, 90 * quarter));
        }

        /// <summary>A low round platform with a lit rim, its top this high.</summary>
        public void Dais(float radius, float height = 0.12f, Color? glow = null)
        {
            // The foot is wider than the top by the height, which makes the edge a slope of 45
            // degrees.
            set.Trim(Shape.Cone(radius + height, height, radius, 40).Standing());
            set.Add(
                Surface.Tread.Tinted(set.Theme.Casing * 0.75f),
                Shape.Disc(radius * 0.86f).At(0, height + 0.004f, 0)
            );
            set.Glow(
                glow ?? set.Theme.Glow,
                Shape.Disc(radius * 0.9f + 0.03f, radius * 0.9f, 40).At(0, height + 0.004f, 0)
            );
            // The collider keeps the sloping edge but has 16 sides where the visible shape has 40.
            set.BarrierMesh(Shape.Cone(radius + height, height, radius, 16, 0).Standing());
        }

        /// <summary>The inside of a ribbed tube that rises from this spot, lit by rings that dim towards its far end.</summary>
        public void Shaft(float radius, float height)
        {
            const float Pitch = 1.5f;
            // The last argument is -1 at the bottom, 0 halfway and 1 at the top, so the light
            // fades over the upper half.
            Color Fade(Vector3 point, Vector3 normal) => Color.Grey(Maths.Smooth(1, 0, point.Y / height * 2 - 1));
            // Runs from the top down, which makes the lathed wall face inwards. The points in
            // between, at most 1.5 apart, give the fade places to take colour.
            var wall = Spline.Sample(t => new(radius, height * (1 - t), 0), (int)MathF.Ceiling(height / Pitch));
            set.Add(set.Theme.Wall, Shape.Lathe([.. wall.Select(point => point.AsVector2())], 28).Painted(Fade));
            set.Add(Surface.Luminous, Shape.Disc(radius, cell: radius).Flipped().At(0, height, 0).Tinted(0));
            var hoop = Shape.Lathe(
                [new(radius, 0.14f), new(radius - 0.08f, 0.08f), new(radius - 0.08f, -0.08f), new(radius, -0.14f)],
                28
            );
            var light = Shape.Lathe([new(radius - 0.085f, 0.015f), new(radius - 0.085f, -0.015f)], 28);
            for (float y = Pitch / 2; y < height; y += Pitch)
            {
                // Moved before it is painted, because Fade reads the height within the shaft; the
                // other way round, every hoop would be as bright as one at the bottom.
                set.Trim(hoop.At(0, y, 0).Painted(Fade));
                set.Glow(set.Theme.Glow, light.At(0, y, 0).Painted(Fade));
                set.At(0, y).Wash(set.Theme.Glow, 1, radius * 2);
            }
        }

        /// <summary>A short lit dead end behind a doorway, so that an open door never shows the void.</summary>
        internal void Passage(float width, float height, float length, SetBuilder floor)
        {
            var middle = set.At(0, 0, WallFace.Thickness + length / 2);
            // Flipped to show its inside. It reaches from 0.1 below the floor up to the full
            // height, so its underside doesn't coincide with the floor plane.
            middle.Add(
                set.Theme.Wall,
                Shape.Box(width, height + 0.1f, length, 0).Flipped().At(0, height / 2 - 0.05f, 0)
            );
            middle.Add(set.Theme.Floor, Shape.Plane(width, length));
            middle.Trim(Shape.Box(width + 0.2f, 0.1f, length, 0).At(0, height + 0.06f, 0));
            middle.Trim(Shape.Box(0.1f, height + 0.6f, length, 0).At(width / 2 + 0.06f, height / 2 - 0.3f, 0).Paired());
            // The ground collider goes to the builder passed in as floor, not to this one; its top
            // is level with that builder's spot.
            floor.At(0, -0.5f, WallFace.Thickness + length / 2).Barrier(width, 0.5f, length);
            middle.At(0, 0, length / 2 + 0.15f).Barrier(width, height, 0.3f);
            foreach (var side in middle.Row(2, width + 0.3f))
                side.Barrier(0.3f, height, length);
            var arch = Doors.Outline(width - 0.2f, height - 0.1f);
            // The first arch stands 0.7 in from the near end and the rest follow every 1.1: a
            // length of 3 gets three, at 0.7, 1.8 and 2.9.
            for (float z = 0.7f - length / 2; z < length / 2; z += 1.1f)
            {
                middle.Trim(Shape.Extrude(arch.Band(0.3f), 0.22f).At(0, 0, z));
                middle.Glow(set.Theme.Glow * 0.8f, Shape.Extrude(arch.Band(-0.015f), 0.04f, 0).At(0, 0, z));
                middle.At(0, height / 2, z).Wash(set.Theme.Glow, 0.8f, width);
            }
        }
    }
}
