using Fractura.Art.Shapes;
using static Fractura.Art.Sky.Plating;

namespace Fractura.Art.Sky;

/// <summary>Tom's one-seat vessel, without colliders.</summary>
public static class Vessel
{
    // Modelled standing on its nose, with its back towards -z.
    private static readonly Craftwork Body = new(
        [
            Shape
                .Lathe([new(0, -0.75f), new(0.15f, -0.75f), new(0.2f, -0.7f), new(0.2f, -0.58f)], 28)
                .Tiled(8, 8)
                .Tinted(Steel),
            Shape
                .Lathe(
                    [
                        new(0.18f, -0.6f),
                        new(0.26f, -0.56f),
                        new(0.34f, -0.4f),
                        new(0.41f, -0.18f),
                        new(0.44f, 0.05f),
                        new(0.44f, 0.2f),
                        new(0.36f, 0.24f),
                    ],
                    32
                )
                .Tiled(3, 3),
            Shape.Cylinder(0.37f, 0.56f, 28).Tiled(3, 3).Tinted(Graphite).At(0, 0.48f, 0),
            Shape.Ring(0.44f, Contour.Rectangle(0.02f, 0.07f), 32).Tinted(Orange).At(0, 0.12f, 0),
            Shape.Capsule(0.09f, 0.46f, 12).Tinted(Gold).At(0, 0.5f, 0.37f).Turned(0, 45, 0).Around(4),
            Shape.Ring(0.36f, Contour.Chamfered(0.1f, 0.08f, 0.02f), 32).Tiled(3, 3).At(0, 0.77f, 0),
            Shape
                .Lathe([new(0.07f, 0.74f), new(0.11f, 0.84f), new(0.13f, 0.98f)], 16)
                .TwoSided()
                .Tinted(Steel)
                .At(0, 0, 0.16f)
                .Around(3),
            Shape.Box(0.1f, 0.14f, 0.07f, 0.015f).Tinted(Graphite).At(0, -0.02f, 0.44f).Turned(0, 45, 0).Around(4),
            Shape.Box(1.05f, 0.03f, 0.03f, 0).Tinted(Steel).At(0.85f, 0.5f, 0).Paired(),
            Shape
                .Sphere(0.2f)
                .Scaled(1, 1.5f, 0.7f)
                .Turned(-18, 0, 0)
                .Tiled(0.01f, 0.01f)
                .Tinted(Color.Hex(0x14283C))
                .At(0, -0.24f, -0.31f),
        ],
        [
            Shape.Disc(0.1f, 0, 16).Tinted(Cyan).At(0, 0.87f, 0.16f).Around(3),
            Shape.Torus(0.205f, 0.008f, 28, 4).Tinted(Cyan).At(0, -0.62f, 0),
            Shape.Sphere(0.02f, 8).Tinted(Color.Hex(0xFF4030)).At(1.39f, 0.5f, 0),
            Shape.Sphere(0.02f, 8).Tinted(Color.Hex(0x50FF90)).At(-1.39f, 0.5f, 0),
        ],
        [Shape.Box(0.26f, 0.4f, 0.012f, 0).Tiled(4, 4).At(0.66f, 0.5f, 0).Repeated(3, Vector3.Right * 0.28f).Paired()]
    );

    /// <summary>It flies towards -z: the nose's tip is at z -0.75, the nozzles end at 1, and the hull's radius is 0.44.</summary>
    public static Node Create() => Body.Instance(nameof(Vessel));
}
