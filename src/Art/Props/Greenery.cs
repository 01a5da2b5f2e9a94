/*
 * Grows ferns, bushes, trees, planters and boulders from simple shapes, with dice from the builder
 * to vary size, tint and direction. Fern and Foliage make all the leaves: PottedPlant uses the
 * first, Bush and Tree the second, and Planter mixes both. A leaf colour is passed down unchanged,
 * so a null reaches these two and becomes Green there. PottedPlant, Tree, Planter and Rocks add
 * their own collider and shadow, while Fern, Foliage and Bush add leaves alone.
 */
using Fractura.Art.Shapes;
using Fractura.Art.Surfaces;

namespace Fractura.Art.Props;

/// <summary>Plants and stones, each different from its neighbours.</summary>
public static class Greenery
{
    private static readonly Color Green = Color.Hex(0x58A048);

    extension(SetBuilder set)
    {
        /// <summary>A rosette of arching leaves, about this high.</summary>
        public void Fern(float size = 0.8f, Color? color = null, int leaves = 16)
        {
            var dice = set.Dice();
            for (int i = 0; i < leaves; i++)
            {
                // The first leaves stand and the last ones lie: spread runs from 0.2 to just under
                // 1. At 0.2 a tip is 1.10 high and 0.16 out; at 0.95, the last of 16, it is 0.32
                // high and 0.76 out.
                float spread = 0.2f + 0.8f * i / leaves;
                Vector3 Blade(float u, float v)
                {
                    // Sin takes degrees. The exponent puts the widest point near v = 0.59, and
                    // squeezing v into 0.01 to 0.99 keeps both ends from closing to zero width.
                    float across = (u * 2 - 1) * 0.1f * Maths.Sin(180 * MathF.Pow(v * 0.98f + 0.01f, 1.3f));
                    return new(
                        across,
                        v * (1.35f - spread * v) * (1 - spread * 0.2f) + MathF.Abs(across) * 0.5f,
                        spread * v * (0.3f + 0.5f * v)
                    );
                }
                var tint = (color ?? Green) * dice.Between(0.75f, 1.1f);
                // Painted before scaling, so the shade from dark base to bright tip is the same at
                // every size.
                var leaf = Shape.Parametric(2, 6, Blade).Painted((point, _) => tint * (0.6f + 0.5f * point.Length()));
                // Turning by 137.5 degrees, the golden angle, keeps successive leaves from lining
                // up.
                set.Add(Surface.Foliage, leaf.Scaled(size * dice.Between(0.8f, 1.1f)).Turned(0, i * 137.5f, 0));
            }
        }

        public void PottedPlant(float size = 1, Color? color = null)
        {
            var pot = set.Scaled(size);
            pot.Casing(
                Shape.Lathe(
                    [new(0.15f, 0), new(0.21f, 0.2f), new(0.23f, 0.42f), new(0.2f, 0.42f), new(0.2f, 0.36f)],
                    18
                )
            );
            pot.Paint(Color.Hex(0x30221A), Shape.Disc(0.2f, 0, 18).At(0, 0.38f, 0));
            pot.At(0, 0.36f).Fern(0.85f, color);
            pot.Footprint(0.42f, 0.6f, 0.42f);
        }

        /// <summary>A ball of leaves centred here.</summary>
        public void Foliage(float radius = 0.7f, Color? color = null, int sprays = 22)
        {
            var dice = set.Dice();
            var writer = new ShapeWriter();
            for (int spray = 0; spray < sprays; spray++)
            {
                var outwards = dice.Direction();
                // The jitter is shorter than the outward direction, so a spray tilts but still
                // faces outwards, and the sum cannot shrink to zero.
                var turn = Turn.Look(outwards + dice.Direction() * 0.8f);
                // The corners go row by row, the order that Weave(2, 2) joins once all four are
                // written. Across and up also serve as texture coordinates.
                for (int corner = 0; corner < 4; corner++)
                {
                    var (across, up) = (corner % 2, corner / 2);
                    var point = (outwards * 0.6f + turn * new Vector3(across - 0.5f, up - 0.5f, 0) * 1.2f) * radius;
                    // Shading the sprays as one ball hides that they are flat.
                    writer.Add(point, (point.Unit + Vector3.Up * 0.5f).Unit, across, up);
                }
                writer.Weave(2, 2);
            }
            var tint = (color ?? Green) * dice.Between(0.85f, 1.15f);
            set.Add(Surface.Leaves, writer.ToShape().Painted((point, _) => tint * (0.9f + 0.28f * point.Y / radius)));
        }

        public void Bush(float radius = 0.6f, Color? color = null) => set.At(0, radius * 0.6f).Foliage(radius, color);

        public void Tree(float height = 4, Color? color = null)
        {
            var dice = set.Dice();
            var fork = new Vector3(dice.Between(-0.06f, 0.06f), 0.42f, dice.Between(-0.06f, 0.06f)) * height;
            var trunk = Spline.Through(
                [Vector3.Zero, fork * new Vector3(-0.4f, 0.5f, 0.3f), fork, fork with { Y = height * 0.8f }],
                4
            );
            // The radius tapers from 0.082 of the height at the foot to 0.007 at the top. The 12th
            // power fades quickly, so it only flares the foot.
            set.Add(
                Surface.Bark,
                Shape.Tube(trunk, t => height * (0.045f * (1.15f - t) + 0.03f * MathF.Pow(1 - t, 12)))
            );
            set.At(trunk[^1]).Foliage(height * 0.24f, color);
            for (int limb = 0; limb < 6; limb++)
            {
                var tip =
                    fork + Spline.Around(dice.Between(0.2f, 0.32f), limb * 137.5f, dice.Between(0.12f, 0.34f)) * height;
                var elbow = Maths.Lerp(fork, tip, 0.55f) + Vector3.Down * height * 0.04f;
                set.Add(
                    Surface.Bark,
                    Shape.Tube(Spline.Through([fork, elbow, tip], 3), t => height * 0.02f * (1.1f - t), 6)
                );
                set.At(tip).Foliage(height * 0.2f, color, 18);
            }
            // Only the trunk blocks the way: at height 4 the collider is 0.4 wide, while the
            // shadow is 1.
            set.Shadow(height * 0.25f, height * 0.25f).Barrier(height * 0.1f, height * 0.5f, height * 0.1f);
        }

        /// <summary>A raised bed of mixed plants.</summary>
        public void Planter(float width = 2, float depth = 0.7f, Color? color = null)
        {
            var plan = Contour.Rounded(width - 0.14f, depth - 0.14f, 0.2f);
            set.Casing(Shape.Frame(plan, 0.07f, 0.44f).Turned(90, 0, 0).At(0, 0.28f, 0));
            set.Glow(set.Theme.Glow * 0.7f, Shape.Slab(plan, 0.02f, 0).At(0, 0.04f, 0));
            set.Add(Surface.Soil, Shape.Slab(plan, 0.36f, 0).At(0, 0.26f, 0)).Footprint(width, 0.6f, depth);
            // 0.44 is the top of the soil. A width of 2 gives three plants: fern, bush, fern.
            foreach (var (i, spot) in set.At(0, 0.44f).Row(Math.Max(1, (int)(width / 0.55f)), 0.52f).Index())
                if (i % 2 == 0)
                    spot.Fern(0.8f, color, 12);
                else
                    spot.Bush(0.36f, color);
        }

        /// <summary>A boulder with smaller stones around it, of rock unless another material is given.</summary>
        public void Rocks(float radius = 0.8f, Material? material = null)
        {
            var dice = set.Dice();
            set.Add(
                material ?? Surface.Rock,
                Shape.Rock(radius, dice.Whole(0, 999)).Scaled(1.1f, 0.8f, 1).At(0, radius * 0.3f, 0)
            );
            // Three stones are 120 degrees apart, so a start between 0 and 120 covers every
            // layout. Their centres lie outside the collider, which is sized for the boulder.
            foreach (var spot in set.Circle(3, radius * 1.15f, dice.Between(0, 120)))
                spot.Add(
                    material ?? Surface.Rock,
                    Shape.Rock(radius * dice.Between(0.15f, 0.4f), dice.Whole(0, 999), 2)
                );
            set.Footprint(radius * 1.5f, radius, radius * 1.5f);
        }
    }
}
