/*
 * Takes Tom through the laboratory, from the entrance to beyond the fan. Play fetches the magnetic
 * key from the drawer if needed, opens the gates with it, and has TakeStand place Tom with his
 * back to a motor. The jet then heats that motor until it is Hot, and after BotForaBotas is
 * pressed Tom passes the fan.
 */
using Fractura.Art.Interface;
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Stages.Base.Laboratory;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Base;

public sealed class LaboratoryRoute() : Route(18)
{
    public static void Arrive(SimulatedPlayer player)
    {
        player.Wait(4.5f);
        player.Moment("entrance");
        player.WaitUntil(() => player.Find<DieciochoMoveTom>().TakesTaps, "Tom to come in");
    }

    /// <summary>Walks from the gates up to the motor on one side, turns his back on it and puts the gear on.</summary>
    public static void TakeStand(SimulatedPlayer player, int side)
    {
        // side mirrors both points across X = 0: -1 gives X = -1.3, then -1.9.
        player.WalkTo(new Vector3(side * 1.3f, 0, -24.8f), new Vector3(side * 1.9f, 0, -24));
        player.UseItem(Item.Boots);
        player.UseItem(Item.Jetpack);
    }

    public override void Play(SimulatedPlayer player)
    {
        var inventory = player.World.Inventory;
        Arrive(player);
        player.WalkTo(new Vector3(-1.6f, 0, -11));
        player.Moment("laboratory");
        player.WalkTo(player.Find<DieciochoArranca>().Set.Puestos[^1]);
        if (inventory[Item.MagneticKey] == 0)
        {
            player.UseItem(Item.DigitalKey);
            player.Wait(1.4f);
            player.Moment("drawer");
            foreach (var panel in (string[])["panBMO", "panVial", "panMagKey"])
                player.Press(panel);
        }
        player.WalkTo(new Vector3(-1, 0, -21.2f));
        // A separate test, read after the drawer: a count of 0 that has become 1 goes on to the
        // gates, while a count other than 0 or 1 skips both steps.
        if (inventory[Item.MagneticKey] == 1)
        {
            player.UseItem(Item.MagneticKey);
            player.WaitForMenu("the gates to open");
        }

        TakeStand(player, side: -1);
        // The jet button turns green once the jet would reach the motor.
        var jet = player.Find<JetAim>().JetButton.Image;
        player.WaitUntil(() => jet.Color == Palette.Success, "the jet to face the motor", 1);
        // The button stays down until Release, so the jet burns through the whole wait for Hot.
        player.Hold("BotRocket");
        player.WaitUntil(
            () => player.Find<DieciochoCalienta>().temperatura == DieciochoCalienta.Hot,
            "the motor to heat",
            20
        );
        player.Moment("jet");
        player.Release();
        player.Press("BotForaBotas");
        player.WaitUntil(() => player.Tom.Position.Z < FanBay.FanZ, "Tom to pass the fan");
        player.Moment("passage");
    }
}
