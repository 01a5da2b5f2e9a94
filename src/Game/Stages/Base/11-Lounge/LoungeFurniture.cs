/*
 * Adds the lounge's furniture to a SetBuilder. Furnish lays out the floor, and each private piece
 * is modelled about the origin of the builder it is called on, so moving a piece means changing
 * only its placement there. Chandelier is called separately, on a builder placed at the globe's
 * centre. Glows and washes take their colours from the set's theme, while velvet, cream and brass
 * are fixed here.
 */
namespace Fractura.Game.Stages.Base.Lounge;

/// <summary>The lounge's velvet and brass.</summary>
public static class LoungeFurniture
{
    public static readonly Material Brass = Surface.Metal.Tinted(0xE8B868);

    private static readonly Color Wine = Color.Hex(0xB0405C);
    private static readonly Color Peacock = Color.Hex(0x2C7C94);
    private static readonly Color Cream = Color.Hex(0xE4DCD0);

    extension(SetBuilder set)
    {
        /// <summary>Everything that stands on the floor, about its middle. The ways west and north stay clear.</summary>
        public void Furnish()
        {
            set.Around(5.6f, 315).At(0, 0, 0, yaw: -105).Booth(Wine);
            set.At(2.6f, 0, -4.3f, yaw: 280).Booth(Wine);
            set.At(3.9f, 0, 4.6f, yaw: 262).Booth(Peacock);
            // The second number turns a chair on its own spot. The first two face different ways
            // about the little table below, whose yaw of 252.5 is midway between 245 and 260.
            foreach (var (yaw, swivel) in new[] { (245, 50), (260, -55), (280, 35) })
                set.Around(7.2f, yaw).At(0, 0, 0, swivel).EggChair(Peacock);
            set.Around(7.5f, 252.5f).Table(0.3f, 0.5f, Brass).TableLamp();
            set.Around(8, 292).Telescope();
            // These yaws must keep clear of the bar's 132 to 172; the nearest plants stand at 106
            // and 188.
            foreach (var yaw in new[] { 19f, 74, 106, 188, 338 })
                set.Around(8.5f, yaw).PottedPlant(1.7f);
            set.Bar(132, 172);
        }

        /// <summary>Saturn in lamplight: a globe in tilted rings, hanging this far below the roof.</summary>
        public void Chandelier(float drop)
        {
            set.Add(Brass, Shape.Cylinder(0.02f, drop, 6, 0).Standing());
            set.Glow(set.Theme.Key * 0.72f, Shape.Sphere(0.42f));
            foreach (var (radius, tilt) in new[] { (1f, 14f), (1.6f, -8f), (2.3f, 5f) })
            {
                var ring = set.Turned(tilt, 0, tilt * 0.6f);
                ring.Add(Brass, Shape.Ring(radius, Contour.Rectangle(0.12f, 0.05f)));
                ring.Glow(set.Theme.Glow * 0.85f, Shape.Torus(radius, 0.022f, 48, 4).At(0, -0.035f, 0));
                // The rods are built in the ring's tilted frame, so they lean with it as they rise
                // to the height of the roof.
                ring.Add(Brass, Shape.Rod(new(0, 0, radius), new(0, drop, 0.1f), 0.006f, 4).Around(3));
            }
        }

        /// <summary>A crescent sofa round a low table, open towards +z.</summary>
        private void Booth(Color velvet)
        {
            const int Seats = 5;
            // The arc runs from 95 to 265 and so centres on 180, which leaves the +z side open.
            const float From = 95;
            const float Sweep = 170;
            // The sofa's cross-section: x is measured outwards from the radius of 1.5, y up from
            // the floor. The seat is 0.24 high and the back leans out to 0.8.
            Vector2[] shell =
            [
                new(-0.42f, 0.08f),
                new(0.4f, 0.08f),
                new(0.56f, 0.78f),
                new(0.46f, 0.8f),
                new(0.34f, 0.24f),
                new(-0.42f, 0.24f),
            ];
            // The rug and its border lie 0.004 apart in height, since at the same level their
            // surfaces would flicker.
            set.Cloth(set.Theme.Trim * 0.8f, Shape.Disc(2.35f).At(0, 0.012f, 0));
            set.Cloth(velvet * 0.7f, Shape.Disc(2.22f, 2.14f).At(0, 0.016f, 0));
            set.Paint(Cream, Shape.Ring(1.5f, shell, 20, From, From + Sweep));
            set.Glow(set.Theme.Glow * 0.75f, Shape.Torus(1.88f, 0.02f, 20, 4, From, From + Sweep).At(0, 0.06f, 0));
            // Widens the cushion outwards so that neighbours fit the curve: at z = 0.37 it is
            // about 1.0 wide, at z = -0.37 about 0.6.
            var cushion = Shape
                .RoundedBox(0.8f, 0.22f, 0.74f, 0.09f)
                .Deformed(point => point with { X = point.X * (1 + point.Z * 0.66f) });
            for (var seat = 0; seat < Seats; seat++)
            {
                // The added half centres each seat in its share of the arc: 112, 146, 180, 214 and
                // 248 degrees.
                var spot = set.Around(1.42f, From + Sweep * (seat + 0.5f) / Seats);
                spot.Cloth(velvet, cushion.At(0, 0.35f, 0));
                spot.Cloth(velvet, Shape.RoundedBox(0.98f, 0.56f, 0.2f, 0.09f).Turned(12, 0, 0).At(0, 0.7f, 0.36f));
                spot.Barrier(1.15f, 0.9f, 1);
                spot.At(0, 0.15f, 0.9f).Wash(set.Theme.Glow, 0.6f, 1.2f);
            }
            var table = set.Table(0.55f, 0.42f, Brass);
            table.TableLamp();
            table.At(0.3f, 0, 0.15f).Mug(Cream);
            table.At(-0.3f, 0, 0.1f, yaw: 40).Tablet(lit: false);
        }

        private void TableLamp()
        {
            // The origin is the surface the lamp stands on. The foot is 0.14 high and the globe's
            // underside is at 0.12, so they overlap and show no gap.
            set.Add(Brass, Shape.Cone(0.07f, 0.14f, 0.02f, 12).Standing());
            set.Glow(set.Theme.Glow * 0.85f, Shape.Sphere(0.1f, 14).At(0, 0.22f, 0));
            set.At(0, 0.45f).Wash(set.Theme.Glow, 2.2f, 2.3f);
        }

        private void EggChair(Color velvet)
        {
            var egg = set.At(0, 0.85f).Turned(118, 0, 0);
            var shell = Shape.Lathe(Contour.Arc(0.58f, -8, 90, 7), 20).Scaled(1, 0.85f, 1.15f);
            egg.Paint(Cream, shell, Shape.Torus(0.555f, 0.035f, 20, 6).Scaled(1, 1, 1.15f).At(0, -0.07f, 0));
            // The lining is the same shell, shrunk to fit inside and flipped so that its faces
            // show from within.
            egg.Cloth(velvet, shell.Scaled(0.93f).Flipped());
            // Placed on `set` and not on `egg`, so the seat stays level while the shell tilts.
            set.Cloth(velvet, Shape.Sphere(0.4f, 14).Scaled(1, 0.3f, 0.9f).At(0, 0.48f, -0.05f));
            set.Add(Brass, Shape.Lathe([new(0.36f, 0), new(0.34f, 0.03f), new(0.06f, 0.1f), new(0.05f, 0.36f)], 16));
            set.Footprint(0.9f, 1.4f, 0.9f);
        }

        private void Telescope()
        {
            set.Add(Surface.Wood, Shape.Rod(new(0, 0, 0.45f), new(0, 1.3f, 0.04f), 0.025f, 6).Around(3));
            // The tube is modelled upright about its middle and then tipped 68 degrees, which
            // leaves it 22 above the horizontal. Its parts overlap: the barrel ends at -0.65, and
            // the eyepiece spans -0.9 to -0.6.
            set.At(0, 1.38f, 0, yaw: -30)
                .Turned(68, 0, 0)
                .Add(
                    Brass,
                    Shape.Cone(0.06f, 1.3f, 0.1f),
                    Shape.Cylinder(0.115f, 0.22f).At(0, 0.6f, 0),
                    Shape.Cylinder(0.025f, 0.3f).At(0, -0.75f, 0)
                );
            set.Footprint(0.6f, 1.5f, 0.6f);
        }

        /// <summary>A counter that follows the wall between two yaws, with stools before it and bottles behind.</summary>
        private void Bar(float from, float to)
        {
            // The section is centred on its own height, so raising it by 0.5 stands it on the
            // floor. The top then spans 1.0 to 1.08 and runs a degree past each end.
            set.Cloth(Peacock, Shape.Ring(8, Contour.Rectangle(0.5f, 1), 14, from, to).At(0, 0.5f, 0));
            set.Paint(
                Cream,
                Shape.Ring(7.95f, Contour.Chamfered(0.8f, 0.08f, 0.02f), 14, from - 1, to + 1).At(0, 1.04f, 0)
            );
            set.Glow(set.Theme.Glow, Shape.Torus(7.68f, 0.015f, 14, 4, from, to).At(0, 0.96f, 0));
            foreach (var height in new[] { 1.5f, 2.1f })
            {
                set.Add(Brass, Shape.Ring(9.65f, Contour.Rectangle(0.3f, 0.04f), 14, from, to).At(0, height, 0));
                // Thirteen bottles to a shelf, from 134 to 171.2 degrees. The hue is the fraction
                // of yaw times height, so neighbours differ: 137.1 * 1.5 = 205.65 gives 0.65.
                for (var yaw = from + 2; yaw < to; yaw += 3.1f)
                    set.Around(9.62f, yaw)
                        .At(0, height + 0.02f)
                        .Scaled(1.4f)
                        .Bottle(Color.FromHue(yaw * height % 1, 0.6f, 0.9f));
            }
            // Gives five places, at 136, 144, 152, 160 and 168 degrees, each with a barrier in the
            // counter, a light on the customers' side and a stool.
            for (var yaw = from + 4; yaw < to; yaw += 8)
            {
                set.Around(8, yaw).Barrier(1.3f, 1.1f, 0.8f).At(0, 0.7f, -0.6f).Wash(set.Theme.Glow, 1.2f, 1.5f);
                var stool = set.Around(7.15f, yaw).Footprint(0.35f, 0.8f, 0.35f);
                stool.Add(Brass, Shape.Lathe([new(0.22f, 0), new(0.03f, 0.06f), new(0.03f, 0.7f)], 12));
                // The seat spans 0.69 to 0.79 and so hides the open top of the stem at 0.7.
                stool.Cloth(Wine, Shape.Cylinder(0.21f, 0.1f, 16, 0.035f).At(0, 0.74f, 0));
            }
        }
    }
}
