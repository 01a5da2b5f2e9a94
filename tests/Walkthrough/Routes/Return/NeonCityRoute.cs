/*
 * Plays the neon city from arrival to the far end of the garden, resuming from the keys and
 * checkpoint in the store. Play sends Tom from area to area with Travel, which asks PathBetween
 * for the plazas on the way and Head to reach each one. Head keeps tapping the floor that
 * FloorInView picks until Tom is there or the caller's own condition holds. Cross and CrossGarden
 * pass such a condition, to stop tapping once a portal or tunnel has taken Tom, and then wait for
 * him to come out.
 */
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Stages.Return.NeonCity;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Return;

public sealed class NeonCityRoute() : Route(24)
{
    /// <summary>
    /// Keyed by area; Travel passes through areas without an entry and names no moment.
    /// </summary>
    private static readonly Dictionary<int, string> Sights = new()
    {
        [1] = "harbour",

        [18] = "lagoon",
        [27] = "portal",
        [29] = "terraces",
    };

    /// <summary>From each court of the garden to the tunnel that leads on.</summary>
    private static readonly (float X, float Z)[][] GardenPaths =
    [
        [(86, -157), (86, -162.5f), (82.5f, -165)],
        [(102.5f, -155.7f), (97.5f, -155.7f), (94.5f, -164.5f)],
        [(103.5f, -141.5f)],
    ];

    /// <summary>Runs by the shortest way from the plaza nearest to Tom to the middle of an area.</summary>
    public static void Travel(SimulatedPlayer player, int area)
    {
        var here = CityPlan.Plazas.MinBy(plaza => plaza.Centre.DistanceTo(player.Tom.Position))!;
        foreach (var plaza in PathBetween(here, CityPlan.Of(area), null) ?? throw player.Failure($"no way to {area}"))
        {
            Head(player, plaza.Centre);
            if (Sights.TryGetValue(plaza.Area, out var sight))
                player.Moment(sight);
        }
    }

    /// <summary>Keeps tapping the furthest floor in view on the straight line to a point.</summary>
    public static void Head(SimulatedPlayer player, Vector3 goal, Func<bool>? until = null)
    {
        var deadline = player.World.Clock.Now + 30;
        // A given until replaces the arrival test altogether; without one, Tom must be within 1.7
        // on the flat and standing.
        bool IsDone() =>
            until?.Invoke()
            ?? (goal - player.Tom.Position).Flat.Length() < 1.7f && player.Find<VeinticuatroMoveTom>().IsStanding;
        while (!IsDone())
        {
            if (player.World.Clock.Now > deadline)
                throw player.Failure($"Tom is at {player.Tom.Position}, and gets no nearer to {goal}");
            if (FloorInView(player, goal) is { } floor)
                player.Tap(floor);
            // Gives the last tap up to 0.8 seconds before the loop taps afresh; with no floor in
            // view, it just waits and looks again.
            player.TryWaitUntil(IsDone, 0.8f);
        }
    }

    /// <summary>Goes through the portal of an area.</summary>
    public static void Cross(SimulatedPlayer player, int area)
    {
        var (gate, walker) = (CityPlan.Gates.Single(gate => gate.Area == area), player.Find<VeinticuatroMoveTom>());
        Head(player, gate.Foot, until: () => !walker.pulsable);
        player.WaitUntil(() => walker.pulsable, "the portal to put Tom down", 10);
        player.Wait(0.3f);
    }

    public override void Play(SimulatedPlayer player)
    {
        var store = player.World.Store;
        player.Wait(3.8f);
        player.Moment("arrival");
        player.UseItem(Item.Sneakers);
        // The store is read as each site comes up: with CityKeys at 1, site 1 is skipped and site
        // 2 still visited.
        foreach (var site in CityPlan.Keys.Where(site => store.GetInt(StageKeys.CityKeys) < site.Number))
        {
            Travel(player, site.Trail[^1]);
            player.Moment(site.Number == 1 ? "red-key" : "yellow-key");
        }
        if (store.GetInt(StageKeys.CityCheckpoint) < 3)
        {
            Travel(player, 27);
            Cross(player, 27);
        }
        if (store.GetInt(StageKeys.CityCheckpoint) < 4)
            Travel(player, 36);
        CrossGarden(player);
    }

    private static void CrossGarden(SimulatedPlayer player)
    {
        var walker = player.Find<VeinticuatroMoveTom>();
        Head(player, GardenPlan.At(82, -153));
        player.Moment("garden");
        foreach (var (index, path) in GardenPaths.Index())
        {
            foreach (var (x, z) in path)
                Head(player, GardenPlan.At(x, z));
            // Tunnels are entered at even indexes: paths 0, 1 and 2 lead to tunnels 0, 2 and 4.
            Head(player, GardenPlan.Tunnels[2 * index].Depth, until: () => player.IsMenuLocked);

            player.WaitUntil(
                () => walker.IsStanding && !player.IsMenuLocked,
                "Tom to come out of the other tunnel",
                15
            );
        }
        Head(player, GardenPlan.At(91.5f, -142));
        Head(player, GardenPlan.Avenue.End, until: () => !walker.pulsable);
        player.Moment("way-out");
    }

    /// <summary>
    /// Tries the ways that do not return to a plaza in behind, and keeps the path with the fewest
    /// plazas, whatever their distance. Only the first call has behind null, and it leaves its own
    /// start out: from A by B to C gives [B, C]. Where no way leads on, MinBy gets an empty
    /// sequence and returns null, which OfType drops one level up.
    /// </summary>
    private static Plaza[]? PathBetween(Plaza from, Plaza to, Plaza[]? behind) =>
        from == to
            ? [to]
            : CityPlan
                .Ways.Select(way =>
                    way.From == from ? way.To
                    : way.To == from ? way.From
                    : null
                )
                .Where(next => next is not null && behind?.Contains(next) != true)
                .Select(next => PathBetween(next!, to, [.. behind ?? [], from]))
                .OfType<Plaza[]>()
                .Select(rest => behind is null ? rest : [from, .. rest])
                .MinBy(path => path.Length);

    private static Vector3? FloorInView(SimulatedPlayer player, Vector3 goal)
    {
        var (from, walker) = (player.Tom.Position, player.Find<VeinticuatroMoveTom>());
        // Tries the goal first and comes back towards Tom by 1 each time: from 3.4 away it tries
        // 3.4, 2.4, 1.4 and 0.4.
        for (var reach = from.DistanceTo(goal); reach > 0; reach -= 1)
        {
            var down = new Ray(Maths.Approach(from, goal, reach) + Vector3.Up * 2.5f, Vector3.Down);
            // The walker must find this same spot, to within 0.2, from the aim of the tap;
            // otherwise the tap could send Tom to another piece of floor.
            if (
                player.World.Physics.Cast(down, out var floor, 5, Layers.Mask(Layers.Floor))
                && player.CanTap(floor.Point)
                && walker.FindsFloor(player.Aim(floor.Point), out var hit)
                && hit.Point.DistanceTo(floor.Point) < 0.2f
            )
                return floor.Point;
        }
        return null;
    }
}
