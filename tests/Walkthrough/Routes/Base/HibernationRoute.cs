/*
 * Plays one visit to the hibernation hall, choosing its course from the saved visit count and the
 * inventory. On visit 0, Revive opens the console and plays five rounds, feeding what WatchPattern
 * returns straight to Answer. On a later visit without the empty container, Tom goes up to the
 * captain and presses through the speech; then, as when he already holds the container, Leave
 * takes him out. The walking is done by Walk and Face, which work from the position and heading of
 * the Rig.
 */
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Stages.Base.Hibernation;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Base;

/// <summary>One visit to the hall: the patterns the first time, the captain's gifts after that.</summary>
public sealed class HibernationRoute() : Route(15)
{
    private static readonly Vector3 Doorway = new(-6.4f, 0, 6.4f);
    private static readonly Vector3[] WestSide = [new(-7.6f, 0, 0), new(-5.5f, 0, -5)];

    public static void OpenConsole(SimulatedPlayer player)
    {
        Walk(player, new(7.6f, 0, -1), new(6.3f, 0, 5), new(2.2f, 0, 9.2f));
        Face(player, new(0.6f, 0, 5.3f));
        player.Moment("coffin");
        player.Tap("BotGo");
        player.Press("Continuar");
    }

    /// <summary>Watches the pads light up until it is the player's turn, and returns their names.</summary>
    public static List<string> WatchPattern(SimulatedPlayer player)
    {
        var (pads, seen) = (player.Find<QuinceGo>().Puzzle.Controls.Take(9).ToList(), new List<string>());
        Button? last = null;
        player.WaitUntil(
            () =>
            {
                var lit = pads.Find(pad => pad.Image.Color == PatternPanel.Lit);
                // Adds a pad only when it differs from the one lit at the last check. Since last
                // also becomes null in a dark gap, A, dark, A gives two entries, while A seen lit
                // on two checks running gives one.
                if (lit is not null && lit != last)
                    seen.Add(lit.Node.Name);
                last = lit;
                return player.Sees("Turno");
            },
            "the pattern to end"
        );
        return seen;
    }

    public static void Answer(SimulatedPlayer player, IEnumerable<string> pads)
    {
        foreach (var pad in pads.Append("Confirma"))
            player.Press(pad);
    }

    /// <summary>Walks in from the corridor, and up to the captain.</summary>
    public static void ApproachCaptain(SimulatedPlayer player)
    {
        Walk(player, new Vector3(-8.5f, 0, 8.5f));
        player.Moment("darkness");
        Walk(player, [Doorway, .. WestSide, new(-2, 0, -7.8f)]);
        // Heads for TRIP up to three times while Forward still shows, reading its position anew
        // for each try.
        for (var tries = 0; tries < 3 && player.Sees("Forward"); tries++)
            Walk(player, player.Find("TRIP").Position);
    }

    public static void Leave(SimulatedPlayer player)
    {
        // A negative Z puts Tom at the captain's end, so he goes back through the same points in
        // reverse; otherwise he heads straight for the way out.
        if (player.Find("Rig").Position.Z < 0)
            Walk(player, [new(-2, 0, -7.8f), .. WestSide.Reverse(), Doorway]);
        Face(player, new(-15, 0, 15));
        player.Moment("way-out");
        Walk(player, new Vector3(-15, 0, 15));
    }

    public override void Play(SimulatedPlayer player)
    {
        player.Wait(1.5f);
        if (player.World.Store.GetInt(StageKeys.HibernationVisit) == 0)
        {
            Revive(player);
            return;
        }
        if (!player.World.Inventory.Holds(Item.EmptyContainer))
        {
            ApproachCaptain(player);
            player.WaitFor("Bocadillo", 3);
            player.Wait(2);
            for (var ronda = 1; player.Sees("Bocadillo"); ronda++)
            {
                // ronda counts the bubbles: the third gives "captain" and the sixth "gift".
                if (ronda is 3 or 6)
                    player.Moment(ronda == 3 ? "captain" : "gift");
                player.Press("Next");
            }
        }
        Leave(player);
    }

    private static void Revive(SimulatedPlayer player)
    {
        player.Moment("hall");
        OpenConsole(player);
        for (var round = 1; round <= 5; round++)
        {
            var pattern = WatchPattern(player);
            if (round == 3)
                player.Moment("pattern");
            Answer(player, pattern);
        }
        player.WaitFor("RuedaTx", 5);
        player.Moment("wheel");
        player.WaitFor("Particulas");
        player.Wait(3);
        player.Moment("short-circuit");
        player.WaitUntil(() => player.Tom.Position.Z > 8.4f, "Tom to back off");
        player.Moment("awakening");
    }

    /// <summary>
    /// Stops early, without failing, once Forward is gone or the stage is no longer 15, and drops
    /// the points that remain. A point counts as reached when less than 0.1 of the way is left
    /// along Tom's heading, so 2 ahead is not there yet, but 0.3 past it is.
    /// </summary>
    private static void Walk(SimulatedPlayer player, params Vector3[] points)
    {
        var rig = player.Find("Rig");
        bool IsHeldUp() => !player.Sees("Forward") || player.World.Progress.Stage != 15;
        foreach (var point in points)
        {
            if (IsHeldUp())
                return;
            Face(player, point);
            // Asked again, as the state may have changed during the turn.
            if (!IsHeldUp())
                player.HoldUntil(
                    "Forward",
                    () => IsHeldUp() || Vector3.Dot(point - rig.Position, rig.Forward) < 0.1f,
                    $"Tom to reach {point}",
                    10
                );
        }
    }

    private static void Face(SimulatedPlayer player, Vector3 point) =>
        player.Face(Turn.Heading((point - player.Find("Rig").Position).Flat).Y);
}
