/*
 * Adds rails, walkways, ladders and lit floor lines to a SetBuilder, in that builder's own
 * coordinates. Pieces are shapes in the theme's materials, repeated at a spacing worked out from
 * the length asked for. A walkway lays its deck in a frame turned along its slope, then hands its
 * two edges to the railing code, on a separate colliding builder. Nothing is kept between calls,
 * so they can come in any order.
 */
using Fractura.Art.Shapes;
using Fractura.Art.Surfaces;

namespace Fractura.Art.Props;

/// <summary>Ways along and up. Build them on a builder from <see cref="SetBuilder.Colliding"/> to make them a floor.</summary>
public static class Walkways
{
    extension(SetBuilder set)
    {
        /// <summary>A handrail above a run of points on the ground.</summary>
        public void Railing(params Vector3[] path)
        {
            // The path needs at least one point, because the closing post stands on the last one.
            const float Height = 1;
            set.Accent(Shape.Tube(path, 0.03f, 8).At(0, Height, 0));
            set.Steel(Shape.Tube(path, 0.012f, 5).At(0, 0.36f, 0).Repeated(2, new(0, 0.3f, 0)));
            var post = Shape.Box(0.05f, Height, 0.05f, 0.01f).Standing();
            set.Trim(post.At(path[^1]));
            foreach (var (from, to) in path.Zip(path.Skip(1)))
            {
                // Rounding up keeps the posts at most 1.4 apart: a stretch of 3 gets 3 posts, 1
                // apart. They start at its first point and stop one step short of its end, where
                // the next stretch or the closing post takes over.
                int posts = (int)MathF.Ceiling(from.DistanceTo(to) / 1.4f);
                set.Trim(post.At(from).Repeated(posts, (to - from) / posts));
                set.Barrier(Shape.Beam(from, to, 0.08f, Height, 0).At(0, Height / 2, 0));
            }
        }

        /// <summary>A walkway, level or sloping, whose top runs between two points.</summary>
        public void Catwalk(Vector3 from, Vector3 to, float width = 1.6f, bool railed = true)
        {
            // The turned frame has its z along the walkway, so the parts below need only the
            // length, whatever the slope.
            var (length, look) = (from.DistanceTo(to), Turn.Heading(to - from));
            var middle = set.At((from + to) / 2).Turned(look.X, look.Y, look.Z);
            middle.Solid(
                Surface.Tread.Tinted(set.Theme.Casing * 0.8f),
                Shape.Box(width, 0.1f, length, 0).At(0, -0.05f, 0)
            );
            middle.Trim(Shape.Box(0.1f, 0.26f, length).At(width / 2, -0.11f, 0).Paired());
            // The first bar lies 0.4 from the start and the rest follow every 1.2. A length of 6
            // gives ceil(5 - 0.4) = 5 bars, the last at 5.2. The 0.4 taken off the count keeps the
            // last bar from overhanging the end.
            middle.Trim(
                Shape
                    .Box(width, 0.12f, 0.1f, 0)
                    .At(0, -0.16f, 0.4f - length / 2)
                    .Repeated((int)MathF.Ceiling(length / 1.2f - 0.4f), new(0, 0, 1.2f))
            );
            middle.Glow(
                set.Theme.Glow * 0.75f,
                Shape.Box(0.11f, 0.02f, length - 0.1f, 0).At(width / 2, -0.1f, 0).Paired()
            );
            // The cross product with up is level even on a slope, so both rails stay at the height
            // of the deck's edges. It is worked out from the given points, which is why the rails
            // are built on the set and not in the turned frame.
            var aside = Vector3.Cross(Vector3.Up, to - from).Unit * width / 2;
            if (!railed)
                return;
            var rails = set.Colliding("Railing", Node.UncastLayer);
            rails.Railing(from + aside, to + aside);
            rails.Railing(from - aside, to - aside);
        }

        /// <summary>A ladder up the wall behind this spot.</summary>
        public void Ladder(float height)
        {
            Vector3[] rail = [new(0.25f, 0, -0.18f), new(0.25f, height, -0.18f), new(0.25f, height, 0)];
            set.Accent(Shape.Tube(Spline.Bent(rail, 0.12f), 0.025f, 8).Paired());
            // Rungs start at 0.3, and the count leaves the top free: a height of 3.2 gives 10 - 1
            // = 9 rungs, the last at 2.7. A height below 0.6 leaves no rung.
            set.Steel(
                Shape
                    .Rod(new(-0.25f, 0.3f, -0.18f), new(0.25f, 0.3f, -0.18f), 0.016f, 6)
                    .Repeated((int)(height / 0.3f) - 1, new(0, 0.3f, 0))
            );
        }

        /// <summary>A lit line let into the floor along a run of points.</summary>
        public void FloorLine(Color color, params Vector3[] path)
        {
            set.Dark(Shape.Sweep(Contour.Rectangle(0.12f, 0.008f), path));
            set.Glow(color * 0.85f, Shape.Sweep(Contour.Rectangle(0.035f, 0.016f), path));
        }
    }
}
