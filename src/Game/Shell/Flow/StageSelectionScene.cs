/*
 * Builds the page on which a passed stage is picked for replay. Register files Build under the
 * scene's name; Build asks StagesMode how many stages to offer, cuts them into pages, and lays the
 * pages side by side under one node in a clipped window. An Escena script holds that node, the
 * arrows and the dots, and receives the clicks: the arrows call avMen, a stage's button calls
 * escSel, the back button calls vuelve.
 */
namespace Fractura.Game.Shell.Flow;

/// <summary>Lays out the stage selection.</summary>
public static class StageSelectionScene
{
    /// <summary>
    /// Four cells and three gaps of 18 make a page's width, 4 × 252 + 54 = 1062, and two rows with
    /// one gap its height, 2 × 196 + 18 = 410. Change the cell and the grid's size together.
    /// </summary>
    private static readonly Place Cell = Place.Sized(252, 196);

    public static void Register(Content content) => content.AddScene(SceneNames.StageSelection, Build);

    /// <summary>Where a stage keeps the picture for its button.</summary>
    public static string PicturePath(int stage) => $"Imagenes/Escenas/e{stage}";

    private static void Build(Scene scene)
    {
        var (progress, texts) = (scene.World.Progress, scene.World.Textos);
        // Otherwise a replay that had run past the real stage would be lost by choosing that stage.
        if (progress.IsReplaying)
            progress.KeepFurthest();
        // Must follow KeepFurthest, since during a replay the highest stage offered is read from
        // RealStage. With nothing passed the range is empty, so there are no pages and no dots,
        // and the note at the end takes their place.
        var pages = Enumerable.Range(1, StagesMode.HighestOffered(progress)).Chunk(Escena.PageSize).ToList();

        var canvas = scene.AddCanvas(order: Overlays.PageOrder);
        canvas.AddBackdrop();
        canvas.AddPageTitle(() => texts.MenGen18);
        var window = canvas.Add(new Node("Window") { new Widget(Anchor.Center.At(0, 20, 1100, 460)) { Clips = true } });
        var dots = canvas.AddRow("Dots", Anchor.Bottom.At(0, 132, 200, 12));
        var screen = new Escena
        {
            menCont = window.Add(new Node("menCont")),
            BorIzq = canvas.AddIconButton("BorIzq", Anchor.Center.At(-588, 20, 68, 68), Icon.Left),
            BorDer = canvas.AddIconButton("BorDer", Anchor.Center.At(588, 20, 68, 68), Icon.Right),
            Dots = [.. pages.Select(_ => dots.AddPicture("Dot", Place.Sized(12, 12), Skins.Dot, Palette.Ice))],
        };
        // The arrows get their actions only now because these call back into the script, which had
        // to be given the arrows first.
        scene.Add(screen);
        screen.BorIzq.Clicked = () => screen.avMen(-1);
        screen.BorDer.Clicked = () => screen.avMen(1);
        canvas.AddTextButton(
            "BotVolver",
            Anchor.Bottom.At(0, 68),
            () => scene.World.SolTx.Bot1,
            screen.vuelve,
            Icon.Back
        );

        // Page 0 sits in the middle of the window and each further page one PagePitch to the right
        // of the last.
        foreach (var (index, stages) in pages.Index())
        {
            var page = screen.menCont.AddGrid(
                $"Esc{index + 1}",
                Anchor.Center.At(index * Escena.PagePitch, 0, 1062, 410),
                4,
                18
            );
            page.Get<Layout>().Align = Anchor.TopLeft;
            foreach (var stage in stages)
                AddStageButton(page, stage, screen);
        }
        if (pages.Count == 0)
            AddEmptyNote(window, texts);
    }

    private static void AddStageButton(Node page, int stage, Escena screen)
    {
        var world = page.World;
        var picture = world.Content.Get<Texture>(PicturePath(stage));
        var button = page.AddPictureButton($"BotEscena{stage}", Cell, picture, () => screen.escSel(stage));
        // The inset of 55 keeps a strip under the picture free for the number and the title; the
        // waiting group uses the same frame so that the two coincide.
        var frame = Place.Inset(7, 7, 7, 55);
        button.Node.Child("Picture").Get<Widget>().Place = frame;
        // Seen until the stage's picture has been taken, so that no button looks empty meanwhile.
        var waiting = button.Node.AddGroup("Revelando");
        waiting.Get<Widget>().Place = frame;
        waiting.AddPicture("Dial", Place.Sized(84, 84), Skins.Dial, Palette.Ice.WithAlpha(0.3f));
        waiting.AddIcon(Icon.Stages, Place.Sized(34, 34), Palette.Slate.WithAlpha(0.6f));
        // Taking the picture's own place among the siblings puts the group behind it, so the
        // picture covers the dial once it has something to show.
        waiting.SiblingIndex = button.Node.Child("Picture").SiblingIndex;

        // During a replay the button of the real stage is marked in amber, because choosing it
        // ends the replay instead of starting another.
        var isWayBack = world.Progress.IsReplaying && stage == world.Progress.RealStage;
        var (title, number) = (StagesMode.ShortTitle(stage, world.Textos), $"{stage:00}");
        button.Node.AddText("Text", Anchor.Bottom.At(22, 29, 180, 36), () => title, 21).Align = Anchor.Left;
        button.Node.AddHeading(
            "Number",
            Anchor.BottomLeft.At(32, 29, 40, 36),
            () => number,
            20,
            isWayBack ? Palette.Amber : Palette.Slate
        );
        if (isWayBack)
            button
                .Node.AddCaption("Mode", Anchor.Top.At(0, -32, 220, 40), () => world.Textos.MenGen19, 15)
                .Label.Color = Palette.Amber;
    }

    private static void AddEmptyNote(Node window, Textos texts)
    {
        window.AddPicture("Dial", Anchor.Center.At(0, 50, 220, 220), Skins.Dial, Palette.Ice.WithAlpha(0.4f));
        window.AddIcon(Icon.Stages, Anchor.Center.At(0, 50, 88, 88), Palette.Slate);
        window.AddText(
            "Text",
            Anchor.Center.At(0, -110, 800, 40),
            () => texts.Pick("Las etapas que superes aparecerán aquí", "The stages you pass will appear here")
        );
    }
}
