/*
 * Adds furniture and keepsakes to a set as extension methods on SetBuilder, so that a caller picks
 * a spot with At or On and then names the thing to stand there. Measurements are local to that
 * spot: floor pieces rise from y 0, and wall pieces come forward along -z. Most are built from
 * simple shapes that are mirrored, repeated or turned about an axis, and larger ones also claim a
 * footprint. Brass is the helper that many of them share for their metal parts.
 */
namespace Fractura.Game.Stages.Arrival.Bedroom;

/// <summary>The things that make the cabin one man's home. Each stands on its spot, or hangs on the wall there.</summary>
internal static class CaptainsThings
{
    private static readonly Color Gilt = Color.Hex(0xD8A858);
    private static readonly Color Ivory = Color.Hex(0xF0E6CC);
    private static readonly Color Lamplight = Color.Hex(0xFFC484);
    /// <summary>
    /// One ball for each entry, 0.3 apart along a bed 2.1 long, so seven is the most that fit.
    /// </summary>
    private static readonly int[] BallColors = [0xF0C020, 0x2050C0, 0xD02820, 0x603090, 0xF07018, 0xF0E6CC];

    extension(SetBuilder set)
    {
        // Returns nothing, so it can only stand at the end of a chain.
        public void Brass(params ReadOnlySpan<Shape> shapes)
        {
            foreach (var shape in shapes)
                set.Add(Surface.Metal, shape.Tinted(Gilt));
        }

        /// <summary>A game left half played, with the black ball missing.</summary>
        public void BilliardTable()
        {
            var bed = Contour.Rounded(2.1f, 1.1f, 0.05f, 2);
            var leg = Shape.Lathe([new(0.07f, 0), new(0.05f, 0.08f), new(0.12f, 0.42f), new(0.08f, 0.56f)], 10);
            // One leg becomes four: Repeated adds the one at z 0.42, and Paired mirrors both
            // across x.
            set.Add(Surface.Wood, leg.At(0.9f, 0, -0.42f).Repeated(2, new(0, 0, 0.84f)).Paired());
            set.Add(Surface.Wood, Shape.Frame(bed, 0.13f, 0.26f, 0.03f).Turned(90, 0, 0).At(0, 0.68f, 0));
            // The bed plus its rail of 0.13 on either side: 2.1 + 0.26 by 1.1 + 0.26.
            set.Footprint(2.36f, 0.8f, 1.36f);

            // The felt's surface becomes the zero height for cushions, pockets, balls and cue.
            var (felt, green, dice) = (set.At(0, 0.76f), Color.Hex(0x1E7C58), set.Dice());
            felt.Cloth(green, Shape.Plane(2.1f, 1.1f, 0.3f));
            felt.Cloth(green * 0.8f, Shape.Frame(bed.Inset(0.05f), 0.05f, 0.08f, 0.015f).Turned(90, 0, 0));
            foreach (var side in new[] { -1, 1 })
            foreach (var pocket in felt.At(0, 0.052f, side * 0.54f).Row(3, 1.03f))
                pocket.Dark(Shape.Disc(0.065f, 0, 12).At(0, 0.004f, 0)).Brass(Shape.Torus(0.07f, 0.012f, 12, 4));
            foreach (var (index, ball) in felt.Row(BallColors.Length, 0.3f).Index())
                ball.At(0, 0.045f, dice.Between(0.1f, 0.38f) * (index % 3 == 1 ? 0.5f : -1))
                    .Paint(Color.Hex(BallColors[index]), Shape.Sphere(0.045f, 10));
            felt.Paint(
                Ivory * 0.85f,
                Shape.Tube([new(-1.25f, 0.08f, 0.1f), new(0.2f, 0.02f, 0.4f)], t => 0.018f - t * 0.01f, 6)
            );
        }

        /// <summary>Three green shades on a bar, which hangs a drop below this spot.</summary>
        public void BilliardLamp(float drop)
        {
            // Call this from a spot on the ceiling: the bar hangs drop below it, and the two rods
            // run back up by the same length.
            var bar = set.At(0, -drop);
            bar.Brass(
                Shape.Rod(new(-0.75f, 0, 0), new(0.75f, 0, 0), 0.015f, 6),
                Shape.Rod(new(0.35f, 0, 0), new(0.35f, drop, 0), 0.008f, 4).Paired()
            );
            foreach (var shade in bar.At(0, -0.17f).Row(3, 0.62f))
                shade
                    .Paint(Color.Hex(0x1E8C5C), Shape.Dome(0.18f, 14))
                    .Glow(Lamplight * 0.8f, Shape.Cylinder(0.17f, 0.02f, 14, 0))
                    .LightShaft(2, 0.17f, 0.6f, Lamplight, 0.07f);
            // A single light serves all three shades.
            bar.At(0, -1.3f).Light(Lamplight, 1.9f, 4.6f);
        }

        public void StandardLamp()
        {
            set.Brass(Shape.Cone(0.2f, 0.06f, 0.04f, 14).Standing(), Shape.Cylinder(0.015f, 1.5f, 6).Standing());
            var shade = Shape.Lathe([new(0.27f, 1.42f), new(0.23f, 1.6f), new(0.18f, 1.8f)], 16).TwoSided();
            set.Add(
                Surface.Neon,
                shade.Painted((point, _) => Color.Hex(0xFFB468) * (0.95f - (point.Y - 1.2f) * 0.75f))
            );
            set.Footprint(0.3f, 1.8f, 0.3f).At(0, 1.5f).Light(Lamplight, 1.9f, 5);
        }

        /// <summary>On its tripod, and trained along +z.</summary>
        public void Telescope()
        {
            set.Add(Surface.Wood, Shape.Beam(new(0, 1.15f, 0.04f), new(0, 0, 0.42f), 0.05f, 0.035f, 0).Around(3));
            set.Dark(Shape.Sphere(0.08f, 10).At(0, 1.18f, 0)).Footprint(0.55f, 1.3f, 0.55f);
            // Tipped 70 degrees from upright, the tube points 20 degrees above level.
            var tube = set.At(0, 1.3f).Turned(70, 0, 0);
            tube.Paint(Ivory, Shape.Cone(0.06f, 0.8f, 0.085f, 12));
            tube.Brass(Shape.Cylinder(0.1f, 0.2f, 12).At(0, 0.45f, 0), Shape.Cylinder(0.03f, 0.3f, 8).At(0, -0.5f, 0));
        }

        /// <summary>Leaning back against whatever is behind it.</summary>
        public void Guitar()
        {
            // Half a turn in degrees goes from the bottom of the body to its top at 0.52. The
            // cosine terms make the lower part broader and draw in the waist: half the width is
            // 0.176 at 45 degrees, but 0.129 at 135.
            static Vector2 Outline(float turn) =>
                new(
                    Maths.Sin(turn) * (0.16f + 0.035f * Maths.Cos(turn) + 0.06f * Maths.Cos(2 * turn)) * 1.35f,
                    0.26f - 0.26f * Maths.Cos(turn)
                );
            var guitar = set.Turned(14, 0, 0);
            guitar.Paint(
                Color.Hex(0xE09840),
                Shape.Extrude([.. Enumerable.Range(0, 24).Select(step => Outline(step * 15))], 0.1f, 0.01f)
            );
            // The body is 0.1 thick, so its front is at z -0.05, and these parts lie just before
            // it to stay visible.
            guitar.Dark(
                Shape.Polygon(Contour.Circle(0.05f, 12)).At(0, 0.33f, -0.053f),
                Shape.Box(0.14f, 0.025f, 0.02f, 0).At(0, 0.15f, -0.055f),
                Shape.Box(0.05f, 0.55f, 0.03f, 0).At(0, 0.66f, -0.05f),
                Shape.Box(0.08f, 0.15f, 0.03f, 0).At(0, 1, -0.04f)
            );
        }

        public void ChessGame()
        {
            set.Paint(Color.Hex(0x3C2418), Shape.Box(0.48f, 0.03f, 0.48f, 0.008f).Standing());
            var piece = Shape.Lathe([new(0.02f, 0), new(0.007f, 0.04f), new(0.016f, 0.055f), new(0, 0.075f)], 6);
            var dice = set.Dice();
            for (var file = 0; file < 8; file++)
            for (var rank = 0; rank < 8; rank++)
            {
                var square = set.At((file - 3.5f) * 0.055f, 0.033f, (rank - 3.5f) * 0.055f);
                // Only the light squares are painted; the board itself shows through as the dark
                // ones.
                if ((file + rank) % 2 == 0)
                    square.Paint(Ivory * 0.8f, Shape.Plane(0.055f, 0.055f));
                // A half-played game: a square on the outer ranks holds a piece with chance 3.5 *
                // 0.13 = 0.455, one on the two middle ranks with 0.065.
                if (dice.Chance(MathF.Abs(rank - 3.5f) * 0.13f))
                    square.Paint(rank < 4 ? Ivory : Color.Hex(0xA02820), piece.Scaled(dice.Between(0.9f, 1.5f)));
            }
        }

        /// <summary>A model of Saturn, whose moons go round.</summary>
        public void Orrery()
        {
            set.Brass(Shape.Cone(0.1f, 0.04f, 0.03f, 12).Standing(), Shape.Cylinder(0.008f, 0.3f, 6).Standing());
            set.Paint(Color.Hex(0xE8C888), Shape.Sphere(0.065f, 12).At(0, 0.32f, 0));
            set.Brass(Shape.Disc(0.14f, 0.09f, 20).TwoSided().Turned(20, 0, 12).At(0, 0.32f, 0));
            foreach (var reach in new[] { 0.18f, 0.25f })
            {
                // Starting reach lower and rising by reach brings both moons to height 0.3. The
                // yaws come to 360 and 500 degrees, so they start 140 apart. Each arm is a part of
                // its own, so that it can turn alone.
                var arm = set.At(0, 0.3f - reach, 0, yaw: reach * 2000).Part("Moon");
                arm.Brass(
                    Shape.Tube([Vector3.Zero, new(reach, 0, 0), new(reach, reach, 0)], 0.004f, 4),
                    Shape.Sphere(0.022f, 8).At(reach, reach, 0)
                );
                // Dividing by reach makes the outer moon slower: 0.6 against 0.83.
                arm.Node.Add(new Rota { ejeY = 0.15f / reach, ejeZ = 0 });
            }
        }

        /// <summary>A string of small lamps that sags between two points.</summary>
        public void Garland(Vector3 from, Vector3 to)
        {
            var wire = Spline.Sagging(from, to, 0.22f, 8);
            set.Dark(Shape.Tube(wire, 0.006f, 3));
            // The first point gets no lamp, so that garlands hung end to end do not double the one
            // where they meet.
            foreach (var bulb in wire[1..])
                set.Glow(Lamplight, Shape.Sphere(0.026f, 6).At(bulb + Vector3.Down * 0.03f));
            // One light near the middle of the wire serves for the whole string, which therefore
            // needs at least five points.
            set.At(wire[4]).Wash(Lamplight, 1.2f, 1.8f);
        }

        public void Framed(Material picture, float width, float height)
        {
            set.Add(Surface.Wood, Shape.Frame(Contour.Rectangle(width, height), 0.05f, 0.1f, 0.012f));
            // Slightly in front of the wall, so that the two surfaces do not flicker through each
            // other.
            set.At(0, 0, -0.01f).Picture(picture, width, height);
            set.At(0, height / 2, -0.4f).Wash(Lamplight, 1.6f, 1.8f);
        }

        /// <summary>The hoop that the basketball belongs to.</summary>
        public void Hoop(Color color)
        {
            set.Paint(Ivory, Shape.Extrude(Contour.Rounded(0.9f, 0.6f, 0.1f), 0.05f).At(0, 0, -0.04f));
            set.Paint(
                color,
                Shape.Frame(Contour.Rectangle(0.28f, 0.2f), 0.025f, 0.02f, 0).At(0, -0.08f, -0.07f),
                Shape.Torus(0.19f, 0.014f, 16, 4).At(0, -0.2f, -0.27f)
            );
            // The cord slants sideways as it falls, so its mirror image slants the other way and
            // the 14 cords cross like a net. The ring and the net share one offset and must move
            // together.
            var cord = Shape.Rod(new(0.19f, 0, 0), new(0.08f, -0.3f, 0.08f), 0.005f, 3);
            set.Paint(Ivory, cord.Paired().Around(7).At(0, -0.2f, -0.27f));
        }
    }
}
