/*
 * Plays the bedroom from the briefing to the lift, where each item opens the next step: the card
 * from the drawer is used at the wardrobe, and the key from there at the lift. A card or key that
 * the inventory already holds is not fetched again, so the route can also start with either in
 * hand.
 */
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Arrival;

public sealed class BedroomRoute() : Route(3)
{
    private static readonly (string Thing, string Panel)[] LooseThings =
    [
        ("Pelota", "panPelota"),
        ("Botas", "panBotas"),
        ("Zapatillas", "panZapas"),
        ("Bola", "panBola"),
    ];

    /// <summary>Reads the briefing and waits until Tom is inside.</summary>
    public static void Arrive(SimulatedPlayer player)
    {
        player.Wait(1.5f);
        player.Moment("prologue");
        player.Press("Prologo");
        player.WaitForMenu("Tom to come in");
    }

    public override void Play(SimulatedPlayer player)
    {
        var inventory = player.World.Inventory;
        Arrive(player);
        player.Moment("cabin");
        // The filter is lazy: whether a thing shows is asked only when its turn comes. One that
        // does not show is skipped, where WalkTo would wait for it and then fail.
        foreach (var (thing, panel) in LooseThings.Where(loose => player.Sees(loose.Thing)))
        {
            player.WalkTo(thing);
            player.Moment("first-item");
            player.Press(panel);
        }

        if (!inventory.Holds(Item.RfidCard))
        {
            player.WalkTo("AnteCajon");
            player.Wait(0.5f);
            player.Moment("drawer");
            player.Press("panTarjeta");
        }
        if (!inventory.Holds(Item.DigitalKey))
        {
            player.WalkTo("AnteArmario");
            player.UseItem(Item.RfidCard);
            player.Wait(1.2f);
            player.Moment("wardrobe");
            player.Press("panLaser");
            player.Press("panLlave");
        }
        player.WalkTo("AnteAscensor");
        player.Moment("lift");
        player.UseItem(Item.DigitalKey);
    }
}
