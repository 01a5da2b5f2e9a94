/*
 * Builds the beacon's model round the origin, then places and aims it, and returns it under one
 * node with its glow and its beam to the ground. The rippling rings hang from the aimed node, so
 * they follow its facing.
 */
namespace Fractura.Game.Stages.Arrival.SpaceFlight;

/// <summary>The beacon itself: a ring in orbit, the rings of light that it draws in, and its beam down to the base.</summary>
public static class TractorGate
{
    private const float Radius = 7;

    /// <param name="facing">The point that its mouth is turned to.</param>
    public static Node Create(Vector3 at, Vector3 ground, Vector3 facing)
    {
        var set = new SetBuilder("Gate", chunkSize: 40).WithoutColliders();
        var ring = set.Turned(90, 0, 0);
        ring.Add(Surface.Hull, Shape.Ring(Radius, Contour.Chamfered(1.1f, 1.6f, 0.3f)));
        ring.Glow(Looks.Cyan, Shape.Torus(Radius - 0.6f, 0.12f, 48, 4));
        foreach (var mount in ring.Circle(6, Radius))
        {
            mount.Trim(Shape.Box(1.6f, 2.4f, 1.8f, 0.25f), Shape.Rod(default, new(0, 0, 7), 0.1f, 6));
            mount.Accent(Shape.Box(1.7f, 0.5f, 1.9f, 0.1f));
            // Three panels stand 1.55 apart, at 2.6, 4.15 and 5.7, along the rod that ends at 7.
            mount.Paint(
                Color.Hex(0x24408C),
                Shape.Box(2.2f, 0.08f, 1.4f, 0).At(0, 0, 2.6f).Repeated(3, new(0, 0, 1.55f))
            );
            mount.Glow(Palette.Amber, Shape.Sphere(0.2f, 6).At(0, 0, 7), Shape.Sphere(0.22f, 6).At(0, 1.25f, 0));
        }
        // The position comes first, since the direction to the facing point depends on where the
        // gate stands.
        set.Node.Position = at;
        set.Node.LookAt(facing).Add(Ripples());
        set.Node.Add(new Rota { ejeZ = 0.08f });
        return new("Tractor")
        {
            set.Build(),
            Effect.Glow(at, 9, Looks.Cyan, 3),
            Effect.LightShaft(at, ground, 4, 30, Looks.Cyan, 1.2f),
        };
    }

    private static Node Ripples() =>
        new("Ripples", Vector3.Forward * 70, new(0, 180, 0))
        {
            new Emitter
            {
                // Each ring starts 70 in front of the gate, turned back towards it, and covers 14
                // × 5 = 70 in its life, so it fades out on arrival. By then its size is 40 × 0.35
                // = 14, twice Radius, which matches the gate's width.
                Material = Looks.Luminous(Sprites.Ring, 0.6f, Looks.Cyan),
                Rate = 0.8f,
                Prewarm = true,
                Shape = EmitterShape.Cone(0),
                StartLifetime = 5,
                StartSpeed = 14,
                StartSize = 40,
                Facing = Facing.Forward,
                SizeOverLife = [1, 0.6f, 0.35f],
                ColorOverLife = Effect.FadeInAndOut,
            },
        };
}
