/*
 * Plays the training and its exercises with a simulated player, both in a new game and over a
 * saved stage 3. Longer walks are left to the shared routes, which press through whole pages. The
 * other tests open the training with OpenOverAStage and then check single rules: leaving and
 * repeating an exercise, the time allowed between two taps, and the refusal of an item.
 */
using Fractura.Game;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Shell.Help;
using Fractura.Game.Shell.Help.Exercises;
using Fractura.Game.Shell.Menus;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Routes;

namespace Fractura.Tests.Game.Shell.Help;

public class TrainingTests
{
    [Theory]
    [InlineData(Progress.English)]
    [InlineData(Progress.Spanish)]
    public void AFirstRunLeadsThroughTheTrainingToTheFirstStage(int language)
    {
        var player = new SimulatedPlayer(Catalogue.NewGame(new Store(), 1));
        ShellRoute.FirstRun(player, language, Quality.Medium);
        var progress = player.World.Progress;
        Assert.Equal((1, language, Quality.Medium), (progress.Stage, progress.Language, progress.Graphics));
    }

    [Theory]
    [InlineData(Progress.English)]
    [InlineData(Progress.Spanish)]
    public void EveryPageOpensOverAStageAndGivesItBack(int language) =>
        ShellRoute.VisitEveryPage(Campaign.Load(Campaign.SaveAt(3, language)));

    [Fact]
    public void OverAStageItLeavesTheStageAloneAndReturnsToIt()
    {
        var player = OpenOverAStage();
        // Tom's place is noted before the training, whose walking exercise must not move him in
        // the stage beneath.
        var spot = player.Tom.Position;
        TrainingRoute.Play(player);
        player.WaitForPagesToClose();
        Assert.Equal((3, spot), (player.World.Progress.Stage, player.Tom.Position));
    }

    [Fact]
    public void ASolvedExerciseCanBeLeftAndDoneAgain()
    {
        var player = OpenOverAStage();
        player.Press("MoveTomBot");
        TrainingRoute.WalkToTheCircle(player);
        player.Press("UsoInventarioBot");
        // The walk is solved and left at once. The wait gives any late step of it time to act, and
        // the inventory lesson must still be the current one.
        player.Wait(6);
        Assert.Equal(Lesson.Inventory, player.Find<Training>().Current);

        player.Press("MoveTomBot");
        // Opening the exercise again clears its solved state, so the walk can be done from the
        // start.
        Assert.False(player.Find<WalkExercise>().IsSolved);
        TrainingRoute.WalkToTheCircle(player);
    }

    [Fact]
    public void TheMockMenuWantsTwoTapsInARowWithinTwoSeconds()
    {
        var player = OpenOverAStage();
        player.Press("UsoMenuBot");
        player.Press("MenuDemo");
        player.Press("InfoBoton");
        // The first tap is just over two seconds old when the next one comes, so it no longer
        // counts.
        player.Wait(2.1f);
        // The taps are now quick enough, but the two buttons alternate, so neither is pressed
        // twice in a row.
        foreach (var button in new[] { "InfoBoton", "Cierra", "InfoBoton", "Cierra" })
            player.Press(button, 1);
        Assert.False(player.Sees("SolBot"));
        Assert.Equal(Lesson.Menu, player.Find<Training>().Current);
    }

    [Theory]
    [InlineData(Progress.English)]
    [InlineData(Progress.Spanish)]
    public void TwoUnhurriedTapsWithinTwoSecondsCountAsTwiceAndTheStepSaysItIsDone(int language)
    {
        var player = OpenOverAStage(language);
        player.Press("UsoMenuBot");
        player.Press("MenuDemo");
        Assert.Empty(player.World.Interface.Misfits());
        player.Press("InfoBoton");
        Assert.Empty(player.World.Interface.Misfits());
        // At 1.8 seconds the first tap still counts, and the second one completes the pair.
        player.Wait(1.8f);
        player.Press("InfoBoton", 1);
        Assert.True(player.Sees("Volver"));

        // Going back returns to the mock menu, where the closing button needs a pair of its own.
        player.Press("Volver");
        player.Press("Cierra");
        Assert.Empty(player.World.Interface.Misfits());
        player.Wait(1.8f);
        player.Press("Cierra", 1);
        Assert.True(player.Sees("Hecho"));
        // The training moves on by itself after showing that the step is done; nothing is pressed.
        player.WaitUntil(() => player.Find<Training>().Current == Lesson.Inventory, "the next step");
    }

    [Fact]
    public void TheMockInventorySaysWhatItRefuses()
    {
        var player = OpenOverAStage();
        player.Press("UsoInventarioBot");
        player.Press("MenuDemo");
        player.Press("BotPelota");
        Assert.True(player.Sees(RefusedItem.NodeName));
        // A refused item shows its message but neither solves the lesson nor leaves it.
        Assert.Equal(Lesson.Inventory, player.Find<Training>().Current);
    }

    private static SimulatedPlayer OpenOverAStage(int language = Progress.English)
    {
        var player = Campaign.Load(Campaign.SaveAt(3, language));
        // The order matters: the stage must be running before its own button can be pressed, and
        // the training is reached only from the help page.
        player.WaitForStage();
        player.Press("Prologo");
        player.OpenHelp();
        player.Press("Entrenamiento");
        return player;
    }
}
