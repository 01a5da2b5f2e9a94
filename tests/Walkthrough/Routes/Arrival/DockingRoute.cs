using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Arrival;

public sealed class DockingRoute() : Route(1)
{
    /// <summary>The stick's push that brings the vessel from its starting point towards the axis.</summary>
    private static readonly Vector2 Inwards = new(0.6f, -0.5f);

    /// <summary>One push to set the vessel drifting towards the axis, and an equal one to stop it there.</summary>
    public static void Centre(SimulatedPlayer player)
    {
        foreach (var push in new[] { Inwards, -Inwards })
        {
            player.Steer("JoyStick", push);
            player.Wait(1.5f);
            player.Release();
        }
    }

    public override void Play(SimulatedPlayer player)
    {
        var vessel = player.Tom.Get<Body>();
        void CoastTo(float z) => player.WaitUntil(() => vessel.Node.Position.Z < z, $"the vessel to reach {z}");

        player.Wait(1.5f);
        player.Press("Prologo");
        player.Moment("station");
        Centre(player);
        player.Hold("Avance");
        player.Wait(5);
        player.Moment("approach");
        player.Release();
        CoastTo(14);
        player.Hold("Retroceso");
        player.Wait(3.5f);
        player.Moment("braking");
        player.Release();
        CoastTo(5.6f);
        player.Moment("port");
        player.WaitFor("CartelAcople");
        player.Wait(1);
        player.Moment("docked");
    }
}
