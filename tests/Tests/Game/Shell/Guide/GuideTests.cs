/*
 * Plays the guide page over a stage: the tip, the reminder of what a hint costs, the hint itself
 * and the buttons that pass a stage or grant its map. PageOverStage records what the stage is told
 * in Calls, so the tests can check both the calls and their order. The Guide helper spends some
 * earlier hints and then opens the page. The last tests walk through the stages to check that
 * texts fit and pictures exist.
 */
using Fractura.Art.Items;
using Fractura.Art.Sounds;
using Fractura.Game;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Shell.Guide;
using Fractura.Game.Shell.Texts;

namespace Fractura.Tests.Game.Shell.Guide;

public class GuideTests
{
    private static readonly int[] Stages = [.. Enumerable.Range(1, StageTable.Last)];

    [Fact]
    public void TheFirstHintIsExplainedCountedOnceAndThenFree()
    {
        var game = Guide(13);
        Assert.False(game.Canvas.Enabled);
        // Turning back at the reminder costs nothing. Only infoBotMas, the button that goes on to
        // the hint, counts it.
        game.Press("BotMas", "infoBotVolver");
        Assert.Equal(0, game.Progress.HintCount);

        game.Press("BotMas", "infoBotMas");
        // Stage 13 owns the fifth of fifteen entries, so the fifth turns to 1.
        Assert.Equal("0,0,0,0,1,0,0,0,0,0,0,0,0,0,0", game.World.Store.GetString("info"));
        Assert.Equal("1", game.TextOf("Count"));
        Assert.False(game.Player.Sees("BotPasa"));
        game.Press("BotVolver");
        Assert.True(game.Canvas.Enabled);
        Assert.Equal(["PageCloses True"], game.Calls);

        game.Open(SceneNames.Guide);
        // A hint already paid for opens with this one press, without the reminder in between.
        game.Press("BotMas");
        Assert.Contains(Lore.ElevatorNumber, game.TextOf("Page"));
        Assert.Equal(1, game.Progress.HintCount);
    }

    [Fact]
    public void NothingIsCountedOnceTheGameIsFinished()
    {
        var game = Guide(6);
        game.Progress.IsFinished = true;
        // The hint is read and the stage even passed, yet the count stays at 0.
        game.Press("BotMas", "infoBotMas", "BotPasa");
        Assert.Equal(0, game.Progress.HintCount);
    }

    /// <summary>
    /// The warning looks at the hint about to be taken. With 4 used the next is the fifth and still
    /// among the first five; with 5 used the limit is reached, and the encouraging last line is
    /// dropped. After a restart the same 5 gives another warning and the line returns.
    /// </summary>
    [Theory]
    [InlineData(4, false, "first five", true)]
    [InlineData(5, false, "at the limit", false)]
    [InlineData(6, false, "past the limit", true)]
    [InlineData(5, true, "restarted", true)]
    public void TheReminderSaysWhatOneMoreWouldCost(int used, bool restarted, string warning, bool encourages)
    {
        var game = Guide(28, used);
        if (restarted)
            game.World.Store.Set("reinicio", 1);
        game.Press("BotMas");

        Assert.Contains(warning, game.TextOf("infoRecText"));
        Assert.Equal(encourages, game.TextOf("infoRecText").EndsWith(game.World.SolTx.recorTx4));
        // Showing the reminder must not count as a hint.
        Assert.Equal(used, game.Progress.HintCount);
    }

    /// <summary>
    /// Passing a stage has to settle what playing it would have used up or found: the pointer and
    /// the ball go, the code is gained, and the short range jetpack stays at 2.
    /// </summary>
    [Theory]
    [InlineData(10, Item.LaserPointer, 1, 0)]
    [InlineData(19, Item.EncryptedCode, 0, 1)]
    [InlineData(25, Item.BilliardBall, 1, 0)]
    [InlineData(17, Item.Jetpack, 2, 2)]
    public void PassingAStageLeavesTheInventoryAsPlayingItWould(int stage, Item item, int before, int after)
    {
        var game = Guide(stage);
        game.World.Inventory[item] = before;
        game.Press("BotMas", "infoBotMas", "BotPasa");

        // The stage is skipped first and resumed afterwards, once each. The single scene left
        // shows that the guide has closed.
        Assert.Equal(["skip", "PageCloses True"], game.Calls);
        Assert.Equal((after, 1, 1), (game.World.Inventory[item], game.Progress.HintCount, game.World.Scenes.Count));
    }

    [Fact]
    public void TheTreeCannotBePassedWithoutTheShortRangeJetpack()
    {
        // Nothing is put into the inventory here, so the pass button is shown but dead. The same
        // stage can be passed once the jetpack entry is 2.
        var game = Guide(17);
        game.Press("BotMas", "infoBotMas", "Pagina2");
        Assert.True(game.Player.Sees("BotPasa"));
        Assert.False(game.Player.CanPress("BotPasa"));
    }

    [Fact]
    public void TheHibernationRoomsOnlyHelpIsToPassIt()
    {
        var game = Guide(15, used: 1);
        // In this stage the reminder carries the pass button itself, and pressing it still marks
        // the hint as used.
        game.Press("BotMas", "infoRecBotPasa");
        Assert.True(game.Progress.UsedHint(15));

        game.Open(SceneNames.Guide);
        Assert.Equal("PASS STAGE", game.Player.Find("BotMas").Get<Button>().Label.Text);
        // With the hint already used the first button passes the stage directly, which makes the
        // second skip.
        game.Press("BotMas");
        Assert.Equal(2, game.Calls.Count(call => call == "skip"));
    }

    [Fact]
    public void AStageThatIsFadingOutIsNeitherPassedNorResumed()
    {
        var game = new PageOverStage(9);
        // The stage on screen is 9 but the progress already says 10, which is how a stage that has
        // ended looks. Passing it must then neither call the stage nor take the pointer away.
        game.Progress.Stage = 10;
        game.World.Inventory[Item.LaserPointer] = 1;
        game.Open(SceneNames.Guide);
        game.Press("BotMas", "infoBotMas", "BotPasa");
        Assert.Empty(game.Calls);
        Assert.True(game.World.Inventory.Holds(Item.LaserPointer));
    }

    [Fact]
    public void TheMapIsGrantedAndTheStageResumed()
    {
        var game = Guide(24);
        game.Press("BotMas", "infoBotMas", "BotMapa");
        Assert.Equal(["map", "PageCloses True"], game.Calls);
    }

    [Theory]
    [InlineData(5, StageKeys.DuctMap)]
    [InlineData(24, StageKeys.CityMap)]
    public void AMapAlreadyTakenIsNotOfferedAgain(int stage, string key)
    {
        var game = new PageOverStage(stage);
        // The key has to be set before the guide opens, so the page is opened here and not through
        // the helper.
        game.World.Store.Set(key, 1);
        game.Open(SceneNames.Guide);
        game.Press("BotMas", "infoBotMas");
        Assert.True(game.Player.Sees("BotPasa"));
        Assert.False(game.Player.Sees("BotMapa"));
    }

    [Fact]
    public void OnlyFiveLongPressesInARowWipeTheProgress()
    {
        var game = Guide(5);
        void HoldTitle(int times, float seconds)
        {
            for (var time = 0; time < times; time++)
            {
                game.Player.Hold("Title");
                game.Player.Wait(seconds);
                game.Player.Release();
            }
        }

        // Eight long presses are made in all, but the short one in the middle starts the count
        // again. Without that reset the progress would be gone before the first check.
        HoldTitle(4, 5.2f);
        HoldTitle(1, 1);
        HoldTitle(4, 5.2f);
        Assert.Equal(5, game.Progress.Stage);

        // This is the fifth long press since the short one, so it wipes the progress and leads to
        // the title.
        HoldTitle(1, 5.2f);
        game.Player.WaitForScene(SceneNames.Title, 1);
        Assert.Equal((0, false), (game.Progress.Stage, game.Progress.WasRestarted));
    }

    [Theory]
    [InlineData(Progress.English)]
    [InlineData(Progress.Spanish)]
    public void EveryTipAndHintFitsBesideItsPicture(int language)
    {
        var content = new Content();
        Soundtrack.Register(content);
        GuideScene.Register(content);
        // Plain textures of one size take the place of the artwork, so the layout has something to
        // measure and no picture has to be loaded.
        foreach (var path in Stages.SelectMany(PicturesOf))
            content.Add(path, () => new CameraTexture(960, 540));

        foreach (var stage in Stages)
        {
            var game = new PageOverStage(stage, content);
            game.Progress.Language = language;
            game.Open(SceneNames.Guide);
            game.Player.Moment("tip");
            // A stage without a hint has only its tip, and there is nothing further to press.
            if (!Progress.HasHint(stage))
                continue;
            // The filter is lazy: each button is looked for only after the one before it has been
            // pressed. Turning this into a list first would miss the buttons that appear on later
            // pages.
            foreach (var button in new[] { "BotMas", "infoBotMas", "Pagina2", "Pagina3" }.Where(game.Player.Sees))
            {
                game.Press(button);
                game.Player.Moment(button);
            }
            // Proves that the presses really got as far as the hint and did not stop at the
            // reminder.
            Assert.True(game.Progress.UsedHint(stage));
        }
    }

    [Fact]
    public void EveryStageBringsItsButtonAndItsGuidePictures() =>
        Assert.All(
            Stages
                .Where(stage => stage <= StagesMode.LastReplayable)
                .SelectMany(stage => PicturesOf(stage).Append(StageSelectionScene.PicturePath(stage))),
            path => Assert.NotNull(Catalogue.Content.Get<Texture>(path))
        );

    /// <summary>
    /// A stage without an entry gives an empty sequence, and OfType drops the pages whose picture
    /// path is null.
    /// </summary>
    private static IEnumerable<string> PicturesOf(int stage) =>
        GuideEntry.Of(stage, new World().SolTx) is { } entry
            ? entry.Hint.Append(entry.Tip).Select(page => page.PicturePath).OfType<string>()
            : [];

    private static PageOverStage Guide(int stage, int used = 0)
    {
        var game = new PageOverStage(stage);
        // The earliest stages with a hint are marked first. Keep the number small enough to leave
        // out the stage under test, or its own hint would be free and the reminder would not
        // appear.
        foreach (var earlier in Stages.Where(Progress.HasHint).Take(used))
            game.Progress.MarkHint(earlier);
        game.Open(SceneNames.Guide);
        return game;
    }
}
