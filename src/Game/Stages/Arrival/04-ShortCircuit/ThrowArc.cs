namespace Fractura.Game.Stages.Arrival.ShortCircuit;

/// <summary>
/// The path that a throw would take, drawn while it is aimed: a dotted arc from Tom's hand to where the ball first
/// lands, and a ring there.
/// </summary>
public sealed class ThrowArc : Script
{
    private const int Dots = 28;

    /// <summary>The share of the arc over which it leaves the ball in the hand for the flight.</summary>
    private const float HandStretch = 0.15f;
    private const float LongestFlight = 3;

    private readonly Halo[] dots =
    [
        .. Enumerable.Range(0, Dots).Select(_ => new Halo(Looks.Luminous(Sprites.Dot, 3.5f), 0.15f)),
    ];
    private readonly Node[] dotNodes = new Node[Dots];
    private readonly List<Vector3> path = [];
    private Node ring = null!;

    /// <summary>What the arc passes through without stopping: the thrower and the ball.</summary>
    public required Node Thrower { get; init; }

    /// <summary>The ball's radius. It touches down when its lowest point does.</summary>
    public required float Radius { get; init; }

    protected override void Start()
    {
        for (var dot = 0; dot < Dots; dot++)
            dotNodes[dot] = Node.Add(new Node("Dot", shown: false) { dots[dot] });
        ring = Node.Add(Landing());
        ring.Shown = false;
    }

    public void Hide()
    {
        foreach (var dot in dotNodes)
            dot.Shown = false;
        ring.Shown = false;
    }

    /// <summary>
    /// Draws the flight of a ball that leaves a point at a velocity, as the physics will fly it. The dots are spread
    /// over the whole flight, so the last one meets the ring; the first ones come out of the ball where it is held.
    /// </summary>
    public void Show(Vector3 held, Vector3 from, Vector3 velocity, Color color)
    {
        var (at, dt, gravity) = (from, Clock.StepTime, World.Physics.Gravity);
        var landed = false;
        path.Clear();
        path.Add(at);
        velocity += gravity * dt;
        for (var step = 1; step <= LongestFlight / dt && !landed; step++)
        {
            var next = at + velocity * dt;
            velocity += gravity * dt;
            // The ball is round: it touches down by its lowest point, or meets an edge by its leading one.
            foreach (var rim in new[] { Vector3.Down * Radius, velocity.Unit * Radius })
            {
                if (
                    landed
                    || !World.Physics.CastLine(at + rim, next + rim, out var hit, ignoring: Thrower)
                    || hit.Collider.IsTrigger
                )
                    continue;
                (ring.Position, ring.Rotation) = (hit.Point + hit.Normal * 0.03f, Turn.Between(Vector3.Up, hit.Normal));
                (next, landed) = (hit.Point - rim, true);
            }
            at = next;
            path.Add(at);
        }
        for (var dot = 0; dot < Dots; dot++)
        {
            var along = (dot + 1f) / Dots;
            var onPath = path[(int)MathF.Round(along * (path.Count - 1))];
            // From the ball in the hand, the line bends into the flight over its first stretch.
            var fromHand = MathF.Max(0, 1 - along / HandStretch);
            (dotNodes[dot].Position, dotNodes[dot].Shown) = (Maths.Lerp(onPath, held, fromHand * fromHand), true);
            dots[dot].Color = color.WithAlpha(Maths.Lerp(1, 0.65f, along));
        }
        ring.Shown = landed;
    }

    private static Node Landing()
    {
        var glow = Looks.Luminous(null, 2.4f, Palette.Snow) with { Fogged = false };
        return new Node("Landing") { Shape.Disc(0.32f, 0.26f, 32, 4).ToModel(glow) };
    }
}
