/*
 * Builds desks, tables, seats, beds, lockers, shelves and rugs on a SetBuilder whose origin is the
 * spot on the floor. Fronts face -z, and pieces that back on to a wall first move their builder by
 * about half their depth along -z, so that they end at the spot. Each piece but Rug calls
 * Footprint for its collider and contact shadow. Desk, Table and Shelves return builders moved up
 * on to their surfaces, so a caller can go on placing things there with y = 0 as the surface.
 */
using Fractura.Art.Shapes;
using Fractura.Art.Surfaces;

namespace Fractura.Art.Props;

/// <summary>Furniture. Each stands centred on its spot unless it says that it backs on to a wall there.</summary>
public static class Furniture
{
    extension(SetBuilder set)
    {
        /// <summary>A desk with drawers. Returns the spot in the middle of its top.</summary>
        public SetBuilder Desk(float width = 1.8f, float depth = 0.8f, Material? top = null)
        {
            set.Add(
                top ?? Surface.Paint.Tinted(set.Theme.Casing),
                Shape.Box(width, 0.05f, depth, 0.015f).At(0, 0.735f, 0)
            );
            // The side frame is drawn upright and turned to run along the depth. Its 0.05 bars lie
            // outside the 0.61 contour, so it stands 0.71 high, from the floor to the underside of
            // the top.
            set.Trim(
                Shape
                    .Frame(Contour.Rounded(depth - 0.2f, 0.61f, 0.06f, 2), 0.05f, 0.06f, 0.01f)
                    .Turned(0, 90, 0)
                    .At(0.1f - width / 2, 0.355f, 0)
            );
            var drawers = set.At(width / 2 - 0.28f, 0);
            drawers.Trim(Shape.Box(0.48f, 0.71f, depth - 0.08f).Standing());
            drawers.Casing(
                Shape.Box(0.42f, 0.19f, 0.04f, 0.012f).At(0, 0.16f, 0.04f - depth / 2).Repeated(3, new(0, 0.21f, 0))
            );
            drawers.Dark(
                Shape.Box(0.16f, 0.02f, 0.03f, 0).At(0, 0.2f, 0.02f - depth / 2).Repeated(3, new(0, 0.21f, 0))
            );
            // 0.76 is the upper face of the top, 0.735 plus half of 0.05, and has to follow if the
            // top moves.
            return set.Footprint(width, 0.76f, depth).At(0, 0.76f);
        }

        /// <summary>A round table. Returns the spot in the middle of its top.</summary>
        public SetBuilder Table(float radius = 0.6f, float height = 0.72f, Material? top = null)
        {
            set.Add(
                top ?? Surface.Paint.Tinted(set.Theme.Casing),
                Shape.Cylinder(radius, 0.05f, 28).At(0, height - 0.025f, 0)
            );
            // The profile climbs from a wide foot through a thin stem to the underside of the top
            // at height - 0.05. Its points only keep rising while height is above 0.31.
            set.Steel(
                Shape.Lathe(
                    [
                        new(radius * 0.55f, 0),
                        new(radius * 0.52f, 0.025f),
                        new(0.09f, 0.07f),
                        new(0.045f, 0.16f),
                        new(0.045f, height - 0.15f),
                        new(0.16f, height - 0.05f),
                    ],
                    16
                )
            );
            // A square stands in for the round top: 1.7 radii wide, its sides lie inside the rim
            // at 0.85 radii and its corners just outside at 1.2.
            return set.Footprint(radius * 1.7f, height, radius * 1.7f).At(0, height);
        }

        /// <summary>A swivel chair whose sitter looks along -z.</summary>
        public void Chair(Color? color = null)
        {
            set.Dark(Shape.Beam(new(0, 0.1f, 0), new(0, 0.03f, 0.3f), 0.05f, 0.04f, 0.01f).Around(5));
            set.Steel(Shape.Cylinder(0.03f, 0.36f, 8).At(0, 0.25f, 0));
            set.Cloth(color ?? set.Theme.Accent, Shape.RoundedBox(0.5f, 0.11f, 0.5f, 0.05f).At(0, 0.48f, 0));
            // Leans the back 10 degrees away from the sitter, hinged at the rear of the seat.
            // Cushions and shell are placed in this tilted space, so they lean together.
            var back = set.At(0, 0.52f, 0.24f).Turned(10, 0, 0);
            back.Cloth(
                color ?? set.Theme.Accent,
                Shape.RoundedBox(0.44f, 0.5f, 0.09f, 0.045f).At(0, 0.3f, 0),
                Shape.RoundedBox(0.28f, 0.15f, 0.08f, 0.04f).At(0, 0.66f, 0)
            );
            back.Casing(
                Shape
                    .Extrude(
                        [
                            new(-0.1f, -0.08f),
                            new(0.1f, -0.08f),
                            new(0.24f, 0.2f),
                            new(0.22f, 0.52f),
                            new(0.08f, 0.72f),
                            new(-0.08f, 0.72f),
                            new(-0.22f, 0.52f),
                            new(-0.24f, 0.2f),
                        ],
                        0.04f,
                        0.015f
                    )
                    .At(0, 0, 0.055f)
            );
            set.Dark(
                Shape
                    .Tube(
                        Spline.Bent(
                            [new(0.24f, 0.45f, 0.14f), new(0.3f, 0.68f, 0.14f), new(0.3f, 0.68f, -0.16f)],
                            0.06f
                        ),
                        0.022f,
                        6
                    )
                    .Paired()
            );
            set.Footprint(0.55f, 1.1f, 0.55f);
        }

        /// <summary>A sofa, 0.9 deep; with one seat, an armchair.</summary>
        public void Sofa(int seats = 3, Color? color = null)
        {
            var (cloth, width) = (color ?? set.Theme.Accent, seats * 0.68f);
            set.Dark(Shape.Box(width, 0.1f, 0.7f, 0).Standing());
            set.Casing(
                Shape.Box(width + 0.1f, 0.16f, 0.86f, 0.04f).At(0, 0.17f, 0),
                Shape.Box(width + 0.1f, 0.62f, 0.1f, 0.04f).At(0, 0.44f, 0.41f)
            );
            set.Casing(Shape.RoundedBox(0.16f, 0.52f, 0.9f, 0.07f).At(width / 2 + 0.08f, 0.35f, 0).Paired());
            foreach (var seat in set.Row(seats, 0.68f))
                seat.Cloth(
                    cloth,
                    Shape.RoundedBox(0.67f, 0.2f, 0.72f, 0.07f).At(0, 0.34f, -0.08f),
                    Shape.RoundedBox(0.66f, 0.5f, 0.2f, 0.08f).Turned(12, 0, 0).At(0, 0.64f, 0.25f)
                );
            // Lies 0.005 in front of the plinth and 0.075 behind the body's front edge, so the
            // light comes from under the sofa.
            set.Glow(set.Theme.Glow * 0.7f, Shape.Quad(width - 0.1f, 0.015f).At(0, 0.07f, -0.355f));
            set.Footprint(width + 0.3f, 0.9f, 0.9f);
        }

        public void Bench(float width = 1.8f)
        {
            set.Cloth(set.Theme.Accent, Shape.RoundedBox(width - 0.06f, 0.08f, 0.42f, 0.035f).At(0, 0.45f, 0));
            set.Casing(Shape.Box(width, 0.05f, 0.46f).At(0, 0.4f, 0));
            set.Trim(Shape.Box(0.08f, 0.38f, 0.38f).At(width / 2 - 0.2f, 0.19f, 0).Paired())
                .Footprint(width, 0.5f, 0.46f);
        }

        /// <summary>A bed in a lit alcove, 2.3 wide and 1.05 deep, that backs on to this spot.</summary>
        public void Bunk(Color? blanket = null)
        {
            // Moves the middle of the bed out so that the frame, 1.05 deep, ends at the wall.
            var bed = set.At(0, 0, -0.52f);
            bed.Trim(Shape.Box(2.3f, 0.42f, 1).Standing());
            bed.Casing(Shape.Frame(Contour.Rounded(2.14f, 1.4f, 0.3f), 0.09f, 1.05f, 0.03f).At(0, 1.12f, 0));
            bed.Add(Surface.Padded.Tinted(set.Theme.Accent), Shape.Box(2.16f, 1.4f, 0.04f, 0).At(0, 1.12f, 0.46f));
            foreach (var drawer in bed.At(0, 0.19f, -0.5f).Row(3, 0.72f))
                drawer.Casing(Shape.Box(0.66f, 0.24f, 0.04f, 0.012f)).Dark(Shape.Box(0.2f, 0.025f, 0.06f, 0));
            bed.Cloth(
                Color.Hex(0xE8E4DC),
                Shape.RoundedBox(2, 0.18f, 0.92f, 0.07f).At(0, 0.52f, 0),
                Shape.RoundedBox(0.4f, 0.14f, 0.62f, 0.07f).Turned(0, 8, -14).At(-0.74f, 0.68f, 0)
            );
            // The blanket's surface, for u and v from 0 to 1. Below v = 0.2, over grows from 0 to
            // 1: its square lowers the cloth by up to 0.3, while its square root pushes the cloth
            // outwards early, so it rounds the mattress's edge. Without noise, v = 0.2 lies at y
            // 0.615 and z -0.44, v = 0.1 at 0.54 and -0.518, v = 0 at 0.315 and -0.55. In x it
            // starts at -0.38, which leaves the pillow uncovered.
            Vector3 Rumple(float u, float v)
            {
                float over = MathF.Max(0, 0.2f - v) * 5;
                float fold = Noise.At(u * 7 + v * 3, v * 3) * 0.06f;
                return new(
                    u * 1.35f - 0.38f,
                    0.615f + fold * (1 - over) - over * over * 0.3f,
                    MathF.Max(v, 0.2f) * 1.1f - 0.66f - MathF.Sqrt(over) * (0.11f + fold)
                );
            }
            bed.Cloth(blanket ?? Color.Hex(0xC8643C), Shape.Parametric(18, 15, Rumple));
            bed.Glow(set.Theme.Glow, Shape.Box(1.3f, 0.02f, 0.05f, 0).At(0, 1.81f, 0.2f))
                .At(0, 1.45f)
                .Wash(set.Theme.Glow, 2, 1.7f);
            bed.Footprint(2.3f, 1.9f, 1.05f);
        }

        /// <summary>A row of lockers, each 0.55 wide and 0.5 deep, that backs on to this spot.</summary>
        public void Lockers(int count = 3, Color? color = null)
        {
            set.At(0, 0, -0.25f)
                .Trim(Shape.Box(count * 0.55f + 0.08f, 2.1f, 0.5f).Standing())
                .Footprint(count * 0.55f, 2.1f, 0.5f);
            // The doors sit on the cabinet's front face, and each rolls its own shade, between 88%
            // and 100% of the colour.
            foreach (var door in set.At(0, 1.1f, -0.5f).Row(count, 0.55f))
            {
                door.Paint(
                    (color ?? set.Theme.Casing) * door.Dice().Between(0.88f, 1),
                    Shape.Box(0.51f, 1.88f, 0.05f, 0.018f)
                );
                // Four slots near the foot of the door, from -0.82 up to -0.685. The copy moved up
                // by 1.5 gives a matching set near the top.
                var slots = Shape.Quad(0.3f, 0.018f).At(0, -0.82f, -0.028f).Repeated(4, new(0, 0.045f, 0));
                door.Dark(slots, slots.At(0, 1.5f, 0), Shape.Quad(0.08f, 0.26f).At(0.16f, 0, -0.028f));
                door.Steel(Shape.Box(0.025f, 0.2f, 0.04f, 0.008f).At(0.16f, 0, -0.04f));
                door.Accent(Shape.Quad(0.3f, 0.09f).At(0, 0.48f, -0.028f)).At(0.16f, 0.19f, -0.026f).Indicators(1);
            }
        }

        /// <summary>Shelves, 0.4 deep, that back on to this spot. Returns the spot in the middle of each.</summary>
        public SetBuilder[] Shelves(float width = 1.4f, int levels = 4)
        {
            const float Pitch = 0.45f;
            var unit = set.At(0, 0, -0.2f);
            float height = levels * Pitch + 0.15f;
            unit.Trim(
                Shape.Box(0.05f, height, 0.4f, 0.012f).At(width / 2, height / 2, 0).Paired(),
                Shape.Box(width, height, 0.02f, 0).At(0, height / 2, 0.18f)
            );
            // One board more than there are levels, to close the top. The spots below leave that
            // one out and lie on the boards' upper faces, about 0.018 above their middles.
            for (int level = 0; level <= levels; level++)
                unit.Casing(Shape.Box(width, 0.035f, 0.38f, 0.01f).At(0, 0.1f + level * Pitch, 0));
            SetBuilder[] spots = [.. Enumerable.Range(0, levels).Select(level => unit.At(0, 0.118f + level * Pitch))];
            foreach (var (level, spot) in spots.Index())
            {
                // Swaps the sides from level to level. At width 1.4 the books on even levels span
                // -0.056 to 0.616 and the clutter -0.644 to -0.084, so the two stay apart.
                float side = level % 2 == 0 ? width : -width;
                spot.At(side * 0.2f, 0).Books(width * 0.48f);
                spot.At(side * -0.26f, 0).Clutter(width * 0.4f, 0.1f, 2);
            }
            unit.Footprint(width, height, 0.4f);
            return spots;
        }

        public void Rug(float width, float depth)
        {
            // Shrinking the corner radius along with the inset keeps a band equally wide around
            // the corners.
            Vector2[] Edge(float inset) => Contour.Rounded(width - 2 * inset, depth - 2 * inset, 0.4f - inset);
            // At 0.014 the rug stays below the contact shadows, which Shadow draws at 0.018, so
            // furniture still darkens it.
            var (cloth, pile) = (set.Theme.Accent, set.At(0, 0.014f).OnFloor());
            // Each ring has a hole where the next band begins. The bands lie at one height, and
            // overlapping there would make them flicker.
            pile.Cloth(cloth * 0.65f, Shape.Polygon(Edge(0), Edge(0.12f)));
            pile.Cloth(Maths.Lerp(cloth, set.Theme.Casing, 0.5f), Shape.Polygon(Edge(0.12f), Edge(0.22f)));
            pile.Cloth(cloth, Shape.Polygon(Edge(0.22f)));
        }
    }
}
