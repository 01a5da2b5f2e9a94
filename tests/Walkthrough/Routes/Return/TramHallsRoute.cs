/*
 * Crosses the tunnel and then a chain of halls by numbered doors, with a switch to tap before door
 * 5. Pass enters a door and then waits until Tom takes taps again, so that the next step does not
 * come while he is out of the player's control. The moments are marked between these steps, once
 * control is back.
 */
using Fractura.Game.Stages.Return.TramHalls;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Return;

public sealed class TramHallsRoute() : Route(27)
{
    public static void CrossTheTunnel(SimulatedPlayer player)
    {
        player.Wait(2.5f);
        player.Moment("tunnel");
        player.Click(player.World.Display.Size / 2);
        WaitForControl(player);
    }

    /// <summary>Goes through doors and exits, by their numbers.</summary>
    public static void Pass(SimulatedPlayer player, params int[] doors)
    {
        foreach (var door in doors)
        {
            Enter(player, door);
            WaitForControl(player);
        }
    }

    /// <summary>
    /// The number is padded to two digits to make the node's name: door 2 is looked up as "p02" and
    /// door 16 as "p16".
    /// </summary>
    public static void Enter(SimulatedPlayer player, int door) =>
        player.HeadFor(player.WaitFor($"p{door:00}", 1).Position);

    public override void Play(SimulatedPlayer player)
    {
        CrossTheTunnel(player);
        player.Moment("azure");
        Pass(player, 2);
        player.Moment("coral");
        Pass(player, 7);
        player.Moment("mint");
        Pass(player, 4);
        player.Moment("orchid");
        Pass(player, 8);
        player.Moment("amber");
        TapTheSwitch(player);
        player.WaitFor("Bola");
        player.Wait(1.4f);
        player.Moment("switch");
        // The switch takes control from the player for a while, so door 5 has to wait for it as a
        // door would.
        WaitForControl(player);
        Pass(player, 5);
        player.Wait(1);
        player.Moment("fluorescent");
        // Enter is used in place of Pass, so the route ends here without waiting for Tom to take
        // taps again.
        Enter(player, 16);
    }

    /// <summary>Taps the red ring on the switch's stand, past the railing.</summary>
    public static void TapTheSwitch(SimulatedPlayer player) =>
        player.Tap(player.Find("Interruptor").Parent!.ToWorld(new(0, 1.1f, 0)));

    private static void WaitForControl(SimulatedPlayer player)
    {
        var walker = player.Find<VeintisieteMoveTom>();
        player.WaitUntil(() => walker.TakesTaps, "Tom to take taps again", 30);
    }
}
