using Fractura.Art.Shapes;
using Fractura.Art.Surfaces;

namespace Fractura.Art.Props;

/// <summary>Adds shapes in the everyday finishes. They are tinted by vertex, so a whole room needs few materials.</summary>
public static class Finishes
{
    extension(SetBuilder set)
    {
        public SetBuilder Paint(Color color, params ReadOnlySpan<Shape> shapes) =>
            set.Finish(Surface.Paint, color, shapes);

        /// <summary>Brighter than white, so that it blooms.</summary>
        public SetBuilder Glow(Color color, params ReadOnlySpan<Shape> shapes) =>
            set.Finish(Surface.Neon, color, shapes);

        public SetBuilder Cloth(Color color, params ReadOnlySpan<Shape> shapes) =>
            set.Finish(Surface.Fabric, color, shapes);

        /// <summary>In the theme's colour for structure.</summary>
        public SetBuilder Trim(params ReadOnlySpan<Shape> shapes) => set.Paint(set.Theme.Trim, shapes);

        /// <summary>In the theme's colour for machines and furniture.</summary>
        public SetBuilder Casing(params ReadOnlySpan<Shape> shapes) => set.Paint(set.Theme.Casing, shapes);

        public SetBuilder Accent(params ReadOnlySpan<Shape> shapes) => set.Paint(set.Theme.Accent, shapes);

        public SetBuilder Steel(params ReadOnlySpan<Shape> shapes) =>
            set.Finish(Surface.Metal, Color.Hex(0xC0C6CE), shapes);

        /// <summary>Almost black: recesses, seals, bezels.</summary>
        public SetBuilder Dark(params ReadOnlySpan<Shape> shapes) => set.Paint(Color.Hex(0x22252C), shapes);

        /// <summary>A picture centred here, a hair in front of the wall behind it.</summary>
        public SetBuilder Picture(Material picture, float width, float height, Color? tint = null) =>
            set.Add(picture, Shape.Quad(width, height).At(0, 0, -0.012f).Tinted(tint ?? Color.White));

        /// <summary>This spot of the floor as if it were a wall whose top lies towards +z, for pictures and vents.</summary>
        public SetBuilder OnFloor() => set.Turned(90, 0, 0);

        /// <summary>The soft shadow of something this wide and deep that stands here.</summary>
        public SetBuilder Shadow(float width, float depth)
        {
            var corners = Contour.Rounded(width, depth, MathF.Min(width, depth) * 0.3f, 2);
            float margin = 0.12f + 0.15f * MathF.Min(1.5f, MathF.Min(width, depth));
            var writer = new ShapeWriter();
            (Vector2[] Outline, float Darkness)[] rings =
            [
                (corners.Inset(-margin), 0),
                (corners.Inset(-margin * 0.4f), 0.2f),
                (corners.Inset(0.04f), 0.6f),
            ];
            foreach (var (outline, darkness) in rings)
            foreach (var point in outline.Append(outline[0]))
                writer.Add(new(point.X, 0.018f, point.Y), Vector3.Up, 0, 0, Color.Black.WithAlpha(darkness));
            writer.Weave(rings.Length, corners.Length + 1);
            writer.Fan(corners.Length);
            return set.Add(Surface.Veil, writer.ToShape());
        }

        /// <summary>The collider and the shadow of a prop that stands here.</summary>
        public SetBuilder Footprint(float width, float height, float depth) =>
            set.Shadow(width, depth).Barrier(width, height, depth);

        private SetBuilder Finish(Material material, Color color, ReadOnlySpan<Shape> shapes)
        {
            foreach (var shape in shapes)
                set.Add(material, shape.Tinted(color));
            return set;
        }
    }
}
