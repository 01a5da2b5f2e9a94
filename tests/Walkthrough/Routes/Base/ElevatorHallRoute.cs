/*
 * Looks left and right in the elevator hall, keys in the elevator's number and rides the platform
 * up. Enter only types, so Play can name a moment with the number keyed in before it presses
 * Confirma itself.
 */
using Fractura.Game.Shell.Texts;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Base;

public sealed class ElevatorHallRoute() : Route(13)
{
    /// <summary>Opens the panel and keys a number in, without confirming it.</summary>
    public static void Enter(SimulatedPlayer player, string number)
    {
        player.Press("BotInput");
        // Presses one key per character, in order: "407" would press Key4, Key0 and Key7.
        foreach (var digit in number)
            player.Press($"Key{digit}");
    }

    public override void Play(SimulatedPlayer player)
    {
        player.WaitFor("Interfaz");
        player.Moment("hall");
        foreach (var (arrow, side) in new[] { ("Izquierda", "left"), ("Derecha", "right") })
        {
            player.Press(arrow);
            player.Wait(3.5f);
            player.Moment(side);
        }
        Enter(player, Lore.ElevatorNumber);
        player.Wait(1);
        player.Moment("number");
        player.Press("Confirma");

        var platform = player.Find("Plataforma");
        player.WaitUntil(() => platform.Position.Y > 14.9f, "the platform to rise");
        player.Moment("ride");
    }
}
