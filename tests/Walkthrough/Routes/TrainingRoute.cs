/*
 * Solves the four exercises in turn: fitting a viewfinder, walking to a circle, exploring a demo
 * menu and opening a door with an item. Each method starts by waiting for an object of its own
 * exercise, which ties it to the end of the one before. The first is steered by feedback from
 * positions on the screen; the menu and door exercises are fixed sequences of presses.
 */
using Fractura.Game.Shell.Help.Exercises;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes;

/// <summary>The way through the training's four exercises.</summary>
public static class TrainingRoute
{
    public static void Play(SimulatedPlayer player)
    {
        FitTheViewfinder(player);
        WalkToTheCircle(player);
        ExploreTheMenu(player);
        OpenTheDoor(player);
    }

    /// <summary>
    /// ShellRoute also calls this on its own from the training page, so it must not rely on the
    /// viewfinder exercise having been played first.
    /// </summary>
    public static void WalkToTheCircle(SimulatedPlayer player)
    {
        var circle = player.WaitFor("TomTarget", 6);
        player.Look("training-walk");
        // The click takes a point on the screen, so the circle's place in the world is projected
        // through the main camera.
        player.Click(Camera.Main(player.World)!.ToScreen(circle.Position).AsVector2());
        player.WaitUntil(() => player.Find<WalkExercise>().IsSolved, "Tom to reach the circle", 6);
        player.Look("training-circle");
    }

    private static void FitTheViewfinder(SimulatedPlayer player)
    {
        var (viewfinder, target) = (player.WaitFor("JoyTom", 3), player.Find("JoyObjetivo"));
        player.Look("training-stick");
        var camera = Camera.Main(player.World)!;

        // Lined up on the screen by the stick, then in by the depth gauge, as the eye judges them.
        Vector2 OnScreen() => (camera.ToScreen(target.Position) - camera.ToScreen(viewfinder.Position)).AsVector2();
        // This check also steers: each time WaitUntil asks, the stick is corrected by the gap that
        // remains. A gap of 20 gives a push of 0.5, and anything under 3 counts as lined up.
        bool LinedUp()
        {
            player.Correct("JoyStick", OnScreen() / 40);
            return OnScreen().Length() < 3;
        }
        player.WaitUntil(LinedUp, "the viewfinders to line up", 6);
        // The stick stays in use after the last correction, so it is let go before the depth
        // button is held.
        player.Release();
        float Depth(string mark) => player.World.Interface.RectOf(player.Find(mark)).Center.Y;
        // Hiding the target ends the hold too, as the exercise may be solved before the marks are
        // seen to meet. The next wait then insists on the target being hidden.
        player.HoldUntil(
            "Avance",
            () => !target.Shown || Depth("ViewfinderDepth") >= Depth("TargetDepth"),
            "the depth gauge's marks to meet",
            4
        );
        player.WaitUntil(() => !target.Shown, "the viewfinders to fit", 1);
    }

    private static void ExploreTheMenu(SimulatedPlayer player)
    {
        player.WaitFor("MenuDemo", 6);
        player.Look("training-menu-button");
        player.Press("MenuDemo");
        player.Press("Zona");
        player.Look("training-menu");
        player.Press("InfoBoton");
        player.Press("InfoBoton");
        player.Press("SolBot", 1);
        player.Look("training-tools");
        player.Press("Volver");
        player.Press("Cierra");
        player.Press("Cierra");
    }

    private static void OpenTheDoor(SimulatedPlayer player)
    {
        player.WaitFor("UsoInventarioPorton", 3);
        player.Look("training-door");
        // MenuDemo is pressed before each of the two items, so the second choice does not depend
        // on the menu staying open after the first.
        player.Press("MenuDemo");
        player.Look("training-inventory");
        player.Press("BotPelota");
        player.Press("MenuDemo");
        player.Press("BotTarjeta");
        player.Wait(3);
        player.Look("training-door-open");
    }
}
