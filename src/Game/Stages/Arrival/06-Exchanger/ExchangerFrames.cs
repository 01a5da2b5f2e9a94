namespace Fractura.Game.Stages.Arrival.Exchanger;

/// <summary>The exchanger's moving parts, and the marks that tell how they stand.</summary>
public static class ExchangerFrames
{
    /// <summary>Only its rim shows, so that Tom stays clear within it.</summary>
    private static readonly Material Cell = new Material
    {
        Color = Color.Black,
        Rim = Color.Hex(0x70A8C0),
        Blend = Blend.Additive,
        Unlit = true,
    }.Shared();

    /// <summary>The glass cell that Tom rides in.</summary>
    public static void Core(SetBuilder middle)
    {
        middle.Add(Cell, Shape.Sphere(1.08f, 24));
        middle.Steel(Shape.Torus(0.42f, 0.04f, 20, 6).At(0, -1, 0).Repeated(2, new(0, 2, 0)));
    }

    /// <summary>An open octahedron. Its upper pyramid is lit and ends in a crystal, so that its way up is plain to see.</summary>
    public static void Frame(SetBuilder middle, float radius, Color color)
    {
        var (bar, tip) = (0.035f + radius * 0.028f, Vector3.Up * radius);
        foreach (var side in middle.Circle(4, 0))
        {
            var (corner, next) = (Vector3.Forward * radius, Vector3.Right * radius);
            side.Paint(color * 0.62f, Shape.Beam(corner, -tip, bar, bar));
            side.Paint(color * 0.8f, Shape.Beam(corner, next, bar, bar));
            side.Casing(
                Shape.Beam(Maths.Lerp(corner, next, 0.4f), Maths.Lerp(corner, next, 0.6f), bar * 1.5f, bar * 1.5f)
            );
            side.Glow(color * 0.72f, Shape.Rod(corner, tip, bar * 0.3f, 6));
            foreach (var end in new[] { tip, -tip })
                side.Trim(Shape.Beam(corner, Maths.Lerp(corner, end, 0.12f), bar * 1.3f, bar * 1.3f));
            side.Steel(Shape.Sphere(bar * 1.4f, 10).At(corner));
            side.Add(Surface.Haze, Facet(tip, Maths.Lerp(corner, tip, 0.55f), Maths.Lerp(next, tip, 0.55f), color));
        }
        middle.Steel(Shape.Sphere(bar * 1.25f, 10).At(-tip));
        middle.Glow(color, Shape.Lathe([new(0, -2.4f * bar), new(1.5f * bar, 0), new(0, 2.4f * bar)], 4).At(tip));
        // A halo that reads from every side, also when the tip points at the eye or away from it.
        middle.Glow(color, Shape.Sphere(bar * 1.3f, 12).At(tip));
        middle.Attach(Effect.Glow(tip, 0.45f + radius * 0.12f, color));
    }

    /// <summary>The rings of light round a frame's crystal once it points down.</summary>
    public static void Lock(SetBuilder middle, float radius, Color color)
    {
        middle.Glow(color, Shape.Torus(0.2f * radius, 0.03f, 28, 4).At(0, radius, 0));
        middle.Attach(Effect.Glow(Vector3.Up * radius, 1.7f, color));
    }

    /// <summary>A plate with the outline of a pyramid on its tip. Returns the lamp that fills it.</summary>
    public static Node Gauge(SetBuilder spot, float size, Color color)
    {
        Vector2[] triangle = [new(0, -size), new(size * 0.87f, size / 2), new(-size * 0.87f, size / 2)];
        triangle = triangle.Shifted(0, size / 5);
        spot.Dark(Shape.Extrude(Contour.Chamfered(1.45f, 1.35f, 0.25f), 0.16f));
        spot.Casing(Shape.Frame(Contour.Chamfered(1.45f, 1.35f, 0.25f), 0.06f, 0.24f));
        spot.Glow(color * 0.55f, Shape.Frame(triangle, 0.025f, 0.2f, 0));
        return spot.Part("Lamp", shown: false).Glow(color, Shape.Extrude(triangle.Inset(0.06f), 0.22f, 0)).Node;
    }

    /// <summary>A sheet of light that fades from the tip.</summary>
    private static Shape Facet(Vector3 tip, Vector3 left, Vector3 right, Color color)
    {
        var (writer, normal) = (new ShapeWriter(), (tip + left + right).Unit);
        writer.Add(tip, normal, 0, 0, color.WithAlpha(0.4f));
        writer.Add(left, normal, 0, 0, color.WithAlpha(0.03f));
        writer.Add(right, normal, 0, 0, color.WithAlpha(0.03f));
        writer.Fan(3);
        return writer.ToShape();
    }
}
