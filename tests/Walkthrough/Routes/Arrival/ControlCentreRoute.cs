using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Arrival;

public sealed class ControlCentreRoute() : Route(2)
{
    /// <summary>The pattern as the console shows it, row by row: blue and red.</summary>
    private const string Pattern = "BBRBB" + "RBBBR" + "RRBBR" + "BBRBB" + "BRRBR";

    /// <summary>The panels to turn: on the red wall those that must be blue, and on the blue wall the rest.</summary>
    public static string[] Answer { get; } =
    [.. Pattern.Select((color, index) => $"02-{(color == 'B' ? "PD" : "PI")}{index + 1:00}")];

    /// <summary>Reads the briefing and waits until the doors have closed behind Tom.</summary>
    public static void Arrive(SimulatedPlayer player)
    {
        player.Wait(1.5f);
        player.Press("Prologo");
        player.Wait(3.3f);
        player.Moment("entrance");
        player.WaitForMenu("Tom to come in");
    }

    public override void Play(SimulatedPlayer player)
    {
        Arrive(player);
        player.Moment("walls");
        foreach (var panel in Answer)
        {
            if (panel == Answer[^1])
                player.Moment("code");
            player.Tap(panel);
            player.Wait(0.3f);
        }
        player.Wait(3);
        player.Moment("light-show");
        player.WaitUntil(() => player.Tom.Position.Y < -0.7f, "the lift to go down");
        player.Moment("lift");
    }
}
