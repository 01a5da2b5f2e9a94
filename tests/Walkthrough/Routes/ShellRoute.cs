using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes;

/// <summary>The way through the screens that come before and around the stages.</summary>
public static class ShellRoute
{
    /// <summary>From the title of an empty save to the loading screen of stage 1.</summary>
    public static void FirstRun(SimulatedPlayer player, int language, Quality quality) =>
        throw player.Failure("the first run has no route");

    /// <summary>From the loading screen, through every page that the in-game menu leads to.</summary>
    public static void VisitEveryPage(SimulatedPlayer player) => throw player.Failure("the pages have no route");
}
