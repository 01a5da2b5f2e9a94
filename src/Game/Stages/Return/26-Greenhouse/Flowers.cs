/*
 * Adds low-polygon plants to a set as extension methods on the builder of the spot where they
 * grow. Most of them draw random sizes and leanings, write coloured vertices into a ShapeWriter
 * and add the finished shape under a material. Blade makes the stems and leaves of grass, and
 * Spike the blossom of both lupins and wisteria. Each Fan call joins the vertices just written, so
 * its count must match them and nothing may be written in between.
 */
namespace Fractura.Game.Stages.Return.Greenhouse;

/// <summary>The borders' plants. There are hundreds, so each is a handful of triangles.</summary>
internal static class Flowers
{
    private static readonly Color Stem = Color.Hex(0x3C7840);
    private static readonly Color Foxfire = Color.Hex(0x48F0D8);

    /// <summary>They keep a little of their colour where no lamp reaches.</summary>
    private static readonly Material Petals = new Material
    {
        Unlit = true,
        TwoSided = true,
        Glow = 0.7f,
    }.Shared();

    /// <summary>
    /// The leaf's rim round a heart at the origin, one unit long towards +Z. The first point is
    /// repeated at the end so that the fan closes.
    /// </summary>
    private static readonly Vector3[] TaroLeaf =
    [
        new(0, 0, -0.15f),
        new(-0.3f, -0.05f, -0.4f),
        new(-0.55f, -0.1f, -0.05f),
        new(-0.42f, -0.12f, 0.5f),
        new(0, -0.15f, 1),
        new(0.42f, -0.12f, 0.5f),
        new(0.55f, -0.1f, -0.05f),
        new(0.3f, -0.05f, -0.4f),
        new(0, 0, -0.15f),
    ];

    /// <summary>
    /// Brightness climbs steeply with height: 0.15 at the foot, about 0.47 at the cap's rim (0.36)
    /// and 1.15 at the top. It reads Foxfire, so it stays declared after it.
    /// </summary>
    private static readonly Shape Toadstool = Shape
        .Lathe([new(0.03f, 0), new(0.02f, 0.38f), new(0.16f, 0.36f), new(0.1f, 0.45f), new(0, 0.48f)], 6)
        .Painted((point, _) => Foxfire * (0.15f + MathF.Pow(point.Y / 0.48f, 4)));

    extension(SetBuilder spot)
    {
        public void Sedge(float height, Color green)
        {
            var (dice, writer) = (spot.Dice(), new ShapeWriter());
            for (var blade = 0; blade < 11; blade++)
            {
                // Steps of 137.5 degrees keep blades from lining up: blade 3 comes to 412.5, which
                // is 52.5 on the circle.
                var lean = Spline.Around(dice.Between(0.15f, 0.55f), blade * 137.5f);
                var tip = lean + Vector3.Up * height * dice.Between(0.6f, 1.1f);
                Blade(writer, lean * 0.5f, tip, 0.03f, green * 0.45f, green * 1.2f);
            }
            spot.Add(Surface.Foliage, writer.ToShape());
        }

        public void Daisies(Color color)
        {
            var (dice, stems, heads) = (spot.Dice(), new ShapeWriter(), new ShapeWriter());
            for (var flower = 0; flower < 6; flower++)
            {
                var head = Spline.Around(dice.Between(0.1f, 0.45f), flower * 137.5f, dice.Between(0.3f, 0.6f));
                var tilt = Turn.Euler(dice.Between(20, 55), dice.Between(220, 300), 0);
                Blade(stems, head.Flat * 0.6f, head, 0.012f, Stem, Stem);
                heads.Add(head, Vector3.Up, 0, 0, Color.Hex(0xFFE890));
                // Petal 6 lands on 360 degrees, over petal 0, to close the ring. The centre and
                // seven rim points make the eight that Fan takes, for six triangles.
                for (var petal = 0; petal <= 6; petal++)
                    heads.Add(head + tilt * Spline.Around(0.06f, petal * 60, 0.015f), Vector3.Up, 0, 0, color * 0.8f);
                heads.Fan(8);
            }
            spot.Add(Surface.Foliage, stems.ToShape()).Add(Petals, heads.ToShape());
        }

        /// <summary>Spires of florets that pale towards their tips.</summary>
        public void Lupins(float height, Color color)
        {
            var (dice, stems, florets) = (spot.Dice(), new ShapeWriter(), new ShapeWriter());
            for (var spire = 0; spire < 3; spire++)
            {
                var tip = Spline.Around(
                    dice.Between(0.15f, 0.4f),
                    dice.Between(0, 360),
                    height * dice.Between(0.7f, 1.1f)
                );
                Blade(stems, tip.Flat * 0.4f, tip, 0.018f, Stem, Stem);
                // Florets begin 55% of the way up the stem, so its lower part stays bare.
                Spike(florets, Maths.Lerp(tip.Flat * 0.4f, tip, 0.55f), tip, color);
            }
            spot.Add(Surface.Foliage, stems.ToShape()).Add(Petals, florets.ToShape());
        }

        /// <summary>Trusses of blossom that hang from this spot.</summary>
        public void Wisteria()
        {
            var (dice, florets) = (spot.Dice(), new ShapeWriter());
            for (var truss = 0; truss < 4; truss++)
            {
                var top = dice.Direction().Flat * 0.4f;
                var color = Maths.Lerp(Color.Hex(0x8078F0), Color.Hex(0xF0A0D0), dice.Next());
                // Running the spike downwards puts its wide end at the top and its narrow, pale
                // end at the bottom.
                Spike(florets, top, top + Vector3.Down * dice.Between(0.5f, 1), color);
            }
            spot.Add(Petals, florets.ToShape()).Foliage(0.45f, sprays: 5);
        }

        /// <summary>A few broad leaves on long stalks.</summary>
        public void Taro(float height, Color green)
        {
            var (dice, writer) = (spot.Dice(), new ShapeWriter());
            for (var leaf = 0; leaf < 5; leaf++)
            {
                var (yaw, size) = (leaf * 137.5f + dice.Between(0, 40), height * dice.Between(0.35f, 0.5f));
                var heart = Spline.Around(height * 0.35f, yaw, height * dice.Between(0.55f, 1));
                // Uses the stalk's own yaw, so that the leaf turns with the side its stalk leans
                // to.
                var droop = Turn.Euler(dice.Between(25, 55), yaw, 0);
                Blade(writer, Vector3.Zero, heart, 0.025f, Stem, Stem);
                writer.Add(heart, droop * Vector3.Up, 0, 0, green * 1.3f);
                foreach (var edge in TaroLeaf)
                    writer.Add(heart + droop * edge * size, droop * Vector3.Up, 0, 0, green * 0.7f);
                // The extra one is the heart, written before the nine rim points.
                writer.Fan(TaroLeaf.Length + 1);
            }
            spot.Add(Surface.Foliage, writer.ToShape());
        }

        /// <summary>A cluster that shines in the dark.</summary>
        public void Toadstools()
        {
            var dice = spot.Dice();
            foreach (var place in spot.Circle(3, 0.2f, dice.Between(0, 120)))
                place.Scaled(dice.Between(0.4f, 0.9f)).Add(Surface.Luminous, Toadstool);
            // One wash serves the whole cluster, not one for each toadstool.
            spot.At(0, 0.4f).Wash(Foxfire, 2, 1.7f);
        }
    }

    /// <summary>
    /// Writes a single triangle, two vertices at the root and one at the tip. The width runs level,
    /// at right angles to the lean, so the tip must not stand straight above the root: the cross
    /// product would then be zero and give no side.
    /// </summary>
    private static void Blade(ShapeWriter writer, Vector3 root, Vector3 tip, float halfWidth, Color foot, Color top)
    {
        var side = Vector3.Cross(Vector3.Up, tip - root).Unit * halfWidth;
        writer.Add(root - side, Vector3.Up, 0, 0, foot);
        writer.Add(root + side, Vector3.Up, 0, 0, foot);
        writer.Add(tip, Vector3.Up, 0, 0, top);
        writer.Fan(3);
    }

    /// <summary>Florets in a spiral that narrows from one point to another.</summary>
    private static void Spike(ShapeWriter writer, Vector3 from, Vector3 to, Color color)
    {
        const int Florets = 16;
        for (var floret = 0; floret < Florets; floret++)
        {
            // Stops at 15/16, where the size is down from 0.1 to about 0.034.
            var share = (float)floret / Florets;
            var (axis, size) = (Maths.Lerp(from, to, share), 0.1f - 0.07f * share);
            var tint = Maths.Lerp(color, Color.White, share * 0.45f);
            // The dark point lies 16% of the spike's length further on, so the last floret reaches
            // a little past the end. The other two corners sit 70 degrees apart round the axis, in
            // unequal shades that tell the florets apart.
            writer.Add(axis + (to - from) * 0.16f, Vector3.Up, 0, 0, tint * 0.55f);
            writer.Add(axis + Spline.Around(size, floret * 137.5f - 35), Vector3.Up, 0, 0, tint);
            writer.Add(axis + Spline.Around(size, floret * 137.5f + 35), Vector3.Up, 0, 0, tint * 0.85f);
            writer.Fan(3);
        }
    }
}
