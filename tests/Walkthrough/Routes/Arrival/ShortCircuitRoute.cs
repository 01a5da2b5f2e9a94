using Fractura.Art.Items;
using Fractura.Game.Stages.Arrival.ShortCircuit;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Arrival;

public sealed class ShortCircuitRoute() : Route(4)
{
    /// <summary>Holds the aim on a point of the floor until the swelling marker shows a strength, from 0 to 1.</summary>
    public static void Aim(SimulatedPlayer player, Vector3 point, float strength)
    {
        player.Wait(0.8f);
        player.HoldAt(player.Aim(point));
        var marker = player.WaitFor("Diana", 1);
        player.Wait(0.5f);
        player.WaitUntil(
            () => MathF.Abs((marker.LocalScale.X - CuatroEncesta.escMin) / CuatroEncesta.Swell - strength) < 0.03f,
            "the marker to reach its size",
            3
        );
    }

    /// <summary>Lets go and sees the throw out. True if the ball has shorted the field.</summary>
    public static bool Throw(SimulatedPlayer player)
    {
        player.Release();
        player.Wait(0.2f);
        player.WaitUntil(() => !player.Sees("CampoFuerza") || !player.IsMenuLocked, "the ball to settle", 20);
        return !player.Sees("CampoFuerza");
    }

    /// <summary>A throw of middling strength, straight at the hole.</summary>
    public static void Score(SimulatedPlayer player)
    {
        Aim(player, MachineRoomSet.Hole with { Y = -0.2f }, strength: 0.45f);
        player.Moment("aim");
        if (!Throw(player))
            throw player.Failure("a fair throw missed");
    }

    public override void Play(SimulatedPlayer player)
    {
        player.Wait(3);
        player.Moment("door");
        player.WaitUntil(() => player.Tom.Position.Z > -1, "Tom to come down the passage");
        player.Moment("passage");
        player.WaitUntil(() => player.Tom.Position.Z > 6.5f, "Tom to come in");
        player.Moment("entrance");
        player.UseItem(Item.Basketball);
        Score(player);
        player.Wait(3);
        player.Moment("green-light");
        player.WaitUntil(() => player.Tom.Position.Y > 2, "the lift to rise");
        player.Moment("lift");
    }
}
