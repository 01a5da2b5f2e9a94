/*
 * Plays the lounge from the lobby down to the grotto. FaceExit brings Tom to the middle and turns
 * him to 0 degrees, which StepUpToSign relies on, as it only walks forward. Once the sign is on,
 * Touch taps its cells.
 */
using Fractura.Game.Shell.Texts;
using Fractura.Game.Stages.Base.Lounge;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Base;

public sealed class LoungeRoute() : Route(11)
{
    /// <summary>Walks from the lobby to the middle of the lounge and turns to the exit.</summary>
    public static void FaceExit(SimulatedPlayer player)
    {
        player.HoldUntil("Forward", () => player.Tom.Position.X < 7.5f, "Tom to come in");
        player.Moment("lounge");
        player.HoldUntil("Forward", () => player.Tom.Position.X < 0.1f, "Tom to reach the middle");
        player.Moment("saturn");
        player.Face(235);
        player.Moment("five");
        player.Face(0);
        player.Moment("exit");
    }

    public static void StepUpToSign(SimulatedPlayer player)
    {
        var controller = player.Find<OnceArranca>();
        // The walk ends when Forward itself disappears, so no position is compared.
        player.HoldUntil("Forward", () => !player.Sees("Forward"), "Tom to reach the exit");
        player.WaitUntil(() => controller.actPan, "the sign to switch on");
    }

    public static void Touch(SimulatedPlayer player, params IEnumerable<int> cells)
    {
        foreach (var cell in cells)
            player.Tap($"PS{cell}");
    }

    public override void Play(SimulatedPlayer player)
    {
        FaceExit(player);
        StepUpToSign(player);
        // Leaves the last cell for later, so that "sign" is named before the puzzle is solved: of
        // five cells, four would be tapped here.
        Touch(player, Lore.ExitCells[..^1]);
        player.Moment("sign");
        Touch(player, Lore.ExitCells[^1]);
        player.Wait(1);
        player.Moment("solved");
        player.WaitUntil(() => player.Tom.Position.Y < -6, "Tom to sink");
        player.Moment("grotto");
    }
}
