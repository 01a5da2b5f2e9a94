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

        private SetBuilder Finish(Material material, Color color, ReadOnlySpan<Shape> shapes)
        {
            foreach (var shape in shapes)
                set.Add(material, shape.Tinted(color));
            return set;
        }
    }
}
