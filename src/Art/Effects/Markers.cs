namespace Fractura.Art.Effects;

/// <summary>Signs for the player. Each node carries one <see cref="Emitter"/>, whose start size and colour may be set.</summary>
public static class Markers
{
    private static readonly Material Ripple = (Looks.Luminous(Sprites.Ring, 2.6f) with { Fogged = false }).Shared();
    private static readonly Material Target = (Looks.Luminous(Sprites.Reticle, 2.4f) with { Fogged = false }).Shared();

    /// <summary>Ripples where the floor was tapped, lying across the node's up axis. They are over within the duration.</summary>
    public static Node Floor(Vector3 at = default, float size = 1.1f, Color? color = null) =>
        new("DianaSuelo", at)
        {
            new Emitter
            {
                Material = Ripple,
                Duration = 1,
                Looping = false,
                Bursts = [new(0, 1), new(0.14f, 1), new(0.28f, 1)],
                StartLifetime = 0.7f,
                StartSize = size,
                StartColor = color ?? Looks.Cyan,
                SizeOverLife = [0.15f, 0.6f, 0.85f, 1],
                ColorOverLife = [Color.White, Color.Grey(1, 0.55f), Color.Grey(1, 0)],
                Facing = Facing.Up,
            },
        };

    /// <summary>One quick red ripple where a tap was refused: shorter and fainter than <see cref="Floor"/>.</summary>
    public static Node Refused(Vector3 at = default, float size = 0.8f) =>
        new("DianaNo", at)
        {
            new Emitter
            {
                Material = Ripple,
                Duration = 0.6f,
                Looping = false,
                Bursts = [new(0, 1)],
                StartLifetime = 0.5f,
                StartSize = size,
                StartColor = Color.Hex(0xFF6A5E),
                SizeOverLife = [1, 0.7f, 0.45f],
                ColorOverLife = [Color.White, Color.Grey(1, 0.5f), Color.Grey(1, 0)],
                Facing = Facing.Up,
            },
        };

    /// <summary>A target that keeps closing on a lock, or on anything else that waits for the player.</summary>
    public static Node Lock(Vector3 at = default, float size = 0.5f, Color? color = null) =>
        ClosingTarget("DianaObjetos", at, size, color, lift: 0.5f);

    /// <summary>A target like <see cref="Lock"/> that lies across the node's up axis: a spot on the floor to aim for.</summary>
    public static Node Spot(Vector3 at = default, float size = 1, Color? color = null) =>
        ClosingTarget("Spot", at, size, color, facing: Facing.Up);

    private static Node ClosingTarget(
        string name,
        Vector3 at,
        float size,
        Color? color,
        float lift = 0,
        Facing facing = default
    ) =>
        new(name, at)
        {
            new Emitter
            {
                Material = Target,
                Duration = 0.8f,
                Bursts = [new(0, 1)],
                StartLifetime = 1.3f,
                StartSize = size,
                StartColor = color ?? Looks.Cyan,
                SizeOverLife = [1.25f, 0.9f, 0.72f, 0.62f],
                ColorOverLife = [Color.Grey(1, 0), Color.White, Color.White, Color.Grey(1, 0)],
                Spin = 50,
                Lift = lift,
                Facing = facing,
            },
        };

    /// <summary>Slow rings on the floor under something that is waiting to be picked up.</summary>
    public static Node Waiting(float size = 1.3f) =>
        new(nameof(Waiting))
        {
            new Emitter
            {
                Material = Ripple,
                Duration = 1,
                Bursts = [new(0, 1)],
                StartLifetime = 2,
                StartSize = size,
                StartColor = Color.Hex(0xFFC052),
                SizeOverLife = [0.45f, 0.8f, 1],
                ColorOverLife = [Color.Grey(1, 0), Color.Grey(1, 0.6f), Color.Grey(1, 0)],
                Facing = Facing.Up,
            },
        };
}
