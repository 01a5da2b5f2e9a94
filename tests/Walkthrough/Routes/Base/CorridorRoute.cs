/*
 * Plays the corridor stage from Tom's entry to the accepted beam, naming a moment at each step.
 * Play turns him to the tiles with FaceTiles, sets two of them with Place, then turns him further
 * left until the controller reports a hit.
 */
using Fractura.Art.Items;
using Fractura.Game.Stages.Base.Corridor;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Base;

public sealed class CorridorRoute() : Route(10)
{
    /// <summary>Takes out the pointer and turns Tom round until the tiles are in view.</summary>
    public static void FaceTiles(SimulatedPlayer player)
    {
        player.UseItem(Item.LaserPointer);
        player.HoldUntil("GiraIzquierda", () => player.Sees("botonesColumnas"), "the tiles to come into view");
    }

    /// <summary>
    /// Taps the tile before it presses the button; Play does this for V2 with ColBotUno, then for
    /// V1 with ColBotDos.
    /// </summary>
    public static void Place(SimulatedPlayer player, string button, string tile)
    {
        player.Tap(tile);
        player.Press(button);
    }

    public override void Play(SimulatedPlayer player)
    {
        var controller = player.Find<DiezArranca>();
        player.WaitUntil(() => player.Tom.Position.Z > -3, "Tom to come in");
        player.Moment("arrival");
        player.WaitForMenu("Tom to reach the terminal");
        player.Moment("terminal");
        FaceTiles(player);
        Place(player, "ColBotUno", "V2");
        player.Moment("tiles");
        Place(player, "ColBotDos", "V1");
        // Ends on the controller's own flag and not at a fixed angle, so the turn lasts as long as
        // the beam needs.
        player.HoldUntil("GiraIzquierda", () => controller.laserAcertado, "the beam to reach the sensor");
        player.Wait(1);
        player.Moment("sensor");
        player.Wait(5);
        player.Moment("accepted");
    }
}
