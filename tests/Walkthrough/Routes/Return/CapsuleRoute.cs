/*
 * Launches the capsule, from the launch bay to its flight out of the tube. ReachCipher brings up
 * the keypad by using the encrypted code; Play then types the capsule code, confirms it and
 * follows the launch by the story's phase and the capsule's position.
 */
using Fractura.Art.Items;
using Fractura.Game.Shell.Texts;
using Fractura.Game.Stages.Return.Capsule;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Return;

public sealed class CapsuleRoute() : Route(28)
{
    /// <summary>Waits until Tom is aboard, and inserts the encrypted code.</summary>
    public static void ReachCipher(SimulatedPlayer player)
    {
        player.Wait(3.5f);
        player.Moment("launch-bay");
        player.WaitFor("Texto");
        player.Wait(0.5f);
        player.Moment("cockpit");
        player.UseItem(Item.EncryptedCode);
        // Returns only with Enter on show, so the caller can start typing at once.
        player.WaitFor("Enter");
    }

    public override void Play(SimulatedPlayer player)
    {
        ReachCipher(player);
        foreach (var digit in Lore.CapsuleCode)
            player.Press($"Key{digit}");
        player.Wait(0.5f);
        player.Moment("cipher");
        player.Press("Enter");
        player.Press("Siguiente");
        player.Press("Lanzamiento");

        var (story, capsule) = (player.Find<VeintiochoArranca>(), player.Find("Capsula"));
        player.Wait(7);
        player.Moment("covers");
        player.WaitUntil(() => story.avance == VeintiochoArranca.Phase.Flight, "the launch");
        player.Moment("rail");
        player.WaitUntil(() => capsule.Position.Z > 110, "the capsule to leave the tube");
        player.Moment("launch");
    }
}
