namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>One end of a garden tunnel. The two ends of a pair share a colour.</summary>
/// <param name="Area">The area just inside its mouth, which guides Tom to <paramref name="Depth"/>.</param>
/// <param name="Portal">The trigger at its far end.</param>
/// <param name="Landing">Where Tom appears when he comes from the other end, to walk out to <paramref name="Rest"/>.</param>
public sealed record GardenTunnel(
    int Area,
    string Portal,
    Color Color,
    Vector3 Mouth,
    Vector3 Depth,
    Vector3 Landing,
    Vector3 Rest
)
{
    public Vector3 Heading => (Depth - Mouth).Unit;
    public Vector3 End => Depth + Heading * 0.6f;
}

/// <summary>The garden: hedges cut it into four courts, which only its tunnels join.</summary>
public static class GardenPlan
{
    public const float Level = -2;

    public static readonly Vector3 Centre = At(92.5f, -153);
    public static readonly Deck Lawn = Deck.Level(Centre, Contour.Chamfered(33, 28, 2.5f), Hues.Mint);

    /// <summary>Where the avenue leaves the garden, and where it ends.</summary>
    public static readonly (Vector3 Start, Vector3 End) Avenue = (At(91.5f, -139), At(91.5f, -110));

    public static readonly GardenTunnel[] Tunnels =
    [
        Tunnel(42, "PTunel32", Hues.Magenta, At(82.5f, -167), Vector3.Back, depth: 8, landing: 5, rest: 2),
        Tunnel(41, "PTunel31", Hues.Magenta, At(109, -160.5f), Vector3.Right, depth: 11, landing: 6.7f, rest: 4),
        Tunnel(40, "PTunel22", Hues.Orange, At(94.5f, -167), Vector3.Back, depth: 8, landing: 4.2f, rest: 2),
        Tunnel(39, "PTunel21", Hues.Orange, At(109, -145.5f), Vector3.Right, depth: 11, landing: 6.7f, rest: 4),
        Tunnel(38, "PTunel12", Hues.Cyan, At(103.5f, -139), Vector3.Forward, depth: 9, landing: 4, rest: 2),
        Tunnel(37, "PTunel11", Hues.Cyan, At(85.5f, -139), Vector3.Forward, depth: 9, landing: 5, rest: 2),
    ];

    public static readonly (Vector3 From, Vector3 To)[] Hedges =
    [
        (At(88.5f, -167), At(88.5f, -147)),
        (At(76, -147), At(97, -147)),
        (At(97, -153), At(97, -139)),
        (At(88.5f, -153), At(109, -153)),
        (At(76, -159.5f), At(84, -159.5f)),
        (At(100, -167), At(100, -158)),
    ];

    /// <summary>
    /// The way through the garden, drawn on its lawn, a leg for each court: from the entrance round the hedges to the
    /// tunnel that leads on, and from where each such tunnel comes out to the next, and at last down the avenue.
    /// </summary>
    public static readonly Vector3[][] Route =
    [
        [At(77.5f, -153), At(86.3f, -155.5f), At(86.3f, -162.5f), At(82.5f, -164.5f)],
        [At(104.5f, -160.5f), At(102.5f, -156), At(96.5f, -156), At(94.5f, -164.5f)],
        [At(104.5f, -145.5f), At(103.5f, -141.5f)],
        [At(85.5f, -141.5f), At(91.5f, -141.5f), At(91.5f, -131)],
    ];

    /// <summary>Whether a tunnel goes on toward the exit rather than back toward the entrance.</summary>
    public static bool LeadsOn(GardenTunnel tunnel) => Route.Any(leg => leg[^1].DistanceTo(tunnel.Mouth) < 3);

    /// <summary>Whether a tunnel comes out in the court of the avenue, so that the exit lies straight ahead of it.</summary>
    public static bool LeadsToTheExit(GardenTunnel tunnel) =>
        Tunnels.First(other => other != tunnel && other.Color == tunnel.Color).Rest.DistanceTo(Route[^1][0]) < 3;

    public static IEnumerable<Deck> Decks =>
        [
            Lawn,
            Deck.Strip([Avenue.Start + Vector3.Back / 2, Avenue.End + Vector3.Forward], Hues.Ice),
            .. Tunnels.Select(tunnel =>
                Deck.Strip([tunnel.Mouth - tunnel.Heading / 2, tunnel.End], tunnel.Color) with
                {
                    Tag = VeinticuatroMoveTom.UnmarkedFloorTag,
                }
            ),
        ];

    /// <summary>Where the camera follows Tom: everywhere but in the tunnels and just inside the entrance.</summary>
    public static IEnumerable<Zone> FollowedZones =>
        [
            Zone.Over(At(94.9f, -153), 28.2f, 28),
            Zone.Over(At(78.4f, -144), 4.8f, 10),
            Zone.Over(At(78.4f, -162), 4.8f, 10),
            Zone.Along(Avenue.Start, Avenue.End),
        ];

    public static Zone Entrance => Zone.Over(At(78.4f, -153), 4.8f, 8);

    public static IEnumerable<Threshold> Thresholds
    {
        get
        {
            foreach (var tunnel in Tunnels)
            {
                var twin = Tunnels.First(other => other != tunnel && other.Color == tunnel.Color);
                var mouth = Zone.Across(tunnel.Mouth + tunnel.Heading * 1.9f, tunnel.Heading, 1.4f);
                yield return new(Area.NameOf(tunnel.Area), ThresholdKind.Guide, mouth)
                {
                    Target = (tunnel.Depth.X, tunnel.Depth.Z),
                };
                yield return new(tunnel.Portal, ThresholdKind.Tunnel, Zone.Across(tunnel.Depth, tunnel.Heading, 1.6f))
                {
                    Target = (twin.Rest.X, twin.Rest.Z),
                    Landing = twin.Landing with { Y = -1.95f },
                };
            }
            yield return new("AreaFinal", ThresholdKind.Approach, Zone.Across(At(91.5f, -130), Vector3.Forward, 1.5f))
            {
                Target = (Avenue.End.X, Avenue.End.Z),
            };
            yield return new("Sale", ThresholdKind.Exit, Zone.Across(At(91.5f, -116), Vector3.Forward, 2));
        }
    }

    public static Vector3 At(float x, float z) => new(x, Level, z);

    private static GardenTunnel Tunnel(
        int area,
        string portal,
        Color color,
        Vector3 mouth,
        Vector3 heading,
        float depth,
        float landing,
        float rest
    ) => new(area, portal, color, mouth, mouth + heading * depth, mouth + heading * landing, mouth - heading * rest);
}
