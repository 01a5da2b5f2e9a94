/*
 * Leads Tom past four screens, then to a portal where he uses the billiard ball, and waits for the
 * lift to raise him. Play reads the screens in two pairs through Read, returning to the centre
 * line after each pair, and StandAt must have him in position before the ball is used.
 */
using Fractura.Art.Items;
using Fractura.Game.Stages.Return.PortalHall;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Return;

public sealed class PortalHallRoute() : Route(25)
{
    public static void Arrive(SimulatedPlayer player) => player.WaitForMenu("Tom to come in");

    /// <summary>Walks from the entrance into the ring and up to a portal.</summary>
    public static void StandAt(SimulatedPlayer player, int portal)
    {
        player.HeadFor(new(0, 0, -19.5f));
        player.Moment("ring");
        player.HeadFor(PortalHallSet.Middle);
        player.HeadFor(player.Find($"P{portal}").Get<BallPortal>().ThrowingSpot);
        // Returns only once enPosicion is set, so the caller can use an item straight away.
        player.WaitUntil(() => player.Find<VeinticincoArranca>().enPosicion, "Tom to face the portal");
    }

    public override void Play(SimulatedPlayer player)
    {
        Arrive(player);
        player.Moment("hall");
        // The screens are read in the order 0, 3, 1, 2.
        foreach (var (near, far) in new[] { (0, 3), (1, 2) })
        {
            Read(player, near);
            player.Press("Volver");
            Read(player, far);
            player.Press("Volver");
            player.WaitUntil(() => !player.Find<VeinticincoMoveTom>().IsCloseUp, "Tom to turn back from the screen");
            // Each leg takes X from where Tom stands when it starts, so the factors compound: from
            // X = 10 he heads for 7, then from there for 3.5, and last for 0.
            player.HeadFor(new(player.Tom.Position.X * 0.7f, 0, 3));
            player.HeadFor(new(player.Tom.Position.X * 0.5f, 0, 3));
            player.HeadFor(new(0, 0, -3));
        }

        StandAt(player, BallPortal.Right);
        player.Moment("portal");
        player.UseItem(Item.BilliardBall);

        player.WaitFor("Tronera");
        player.Wait(5);
        player.Moment("verdict");
        player.WaitUntil(() => player.Tom.Position.Y > 5, "the lift to rise");
        player.Moment("lift");
    }

    private static void Read(SimulatedPlayer player, int clue)
    {
        var screen = player.Find($"Pantalla{clue}").Get<HologramScreen>();

        player.HeadFor(screen.ViewingSpot);
        // Alpha must be exactly 1, so a screen that is still fading in does not count as shown.
        player.WaitUntil(() => screen.Screen.Material.Color.A == 1, "the screen to show");
        player.Aim(screen.Node.Position);
        player.Moment("screen");
    }
}
