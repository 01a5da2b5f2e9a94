namespace Fractura.Game.Stages.Arrival.Exchanger;

/// <summary>Stage 6: Tom floats in the heart of the exchanger, whose three frames must be turned over to move on.</summary>
public static class ExchangerScene
{
    private const int Number = 6;

    /// <summary>How far below its place the platform starts.</summary>
    private const float Drop = 7;

    public static void Register(Content content)
    {
        var view = new Postcard(ExchangerSet.Eye, Vector3.Zero, 42) { Arrange = world => Pose(world, Turn.None) };
        content.AddStage(Number, Build, view);
        content.AddGuidePicture(
            "Im06",
            Build,
            view with
            {
                FieldOfView = 48,
                Arrange = world => Pose(world, Turn.Euler(0, 0, 180)),
            }
        );
    }

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);

        // Louder than most: the music only comes in once the platform has arrived.
        stage.volMusica = 1;
        stage.Codigo.Add(new MusicRepeat(stage.musica, 5, 19));
        var set = new ExchangerSet();
        var tom = new Tom(at: new(0, -0.95f, 0), turn: new(0, 185, 0));
        tom.Shadow.Hide();
        tom.Animator.Set("Flota", true);
        set.Platform.Add(tom.Node);
        set.Platform.Position = Vector3.Down * Drop;
        scene.Add(set.Node, set.Surroundings, Camera.At("CAM", ExchangerSet.Eye, Vector3.Zero, 50).Node);

        var panel = stage.Canvas.AddPanel(
            "Panel",
            Anchor.BottomRight.At(-166, 196, 288, 348),
            shown: false,
            ExchangerSet.Lime
        );
        var texts = stage.World.Textos;
        var advice = panel.AddText("Advice", Anchor.Bottom.At(-42, 52, 168, 64), null, 16, ExchangerSet.Lime);
        // The goal, beside the sign that shows it; it comes and goes with the levers.
        panel
            .AddCaption(
                "Goal",
                Anchor.Top.At(-944, 212, 330, 64),
                () =>
                    texts.Pick(
                        "Objetivo: cada punta encendida hacia abajo, como en este letrero.",
                        "Goal: every lit tip pointing down, as on this sign."
                    ),
                16
            )
            .Label.Color = ExchangerSet.Lime;
        var controller = stage.Codigo.Add(
            new SeisArranca
            {
                Stage = stage,
                Panel = panel,
                OctaUnoP = set.Platform,
                EntryUno = set.Shutters[0],
                EntryDos = set.Shutters[1],
                SalUno = set.Iris[0],
                SalDos = set.Iris[1],
                SalTres = set.Iris[2],
                correcto = stage.AddSpeaker("LisCorrecto", Sfx.Bien),
                Fine = set.Fine,
                Coarse = set.Coarse,
            }
        );
        var puzzle = stage.Codigo.Add(
            new SeisRompecabezas
            {
                Stage = stage,
                Controller = controller,
                Frames = set.Frames,
                Levers = [.. Enumerable.Range(1, 3).Select(number => AddLever(panel, number))],
                Vuelve = panel.AddIconButton("Inicio", Anchor.Bottom.At(84, 52, 64, 64), Icon.Restart),
                mecanismo = stage.AddSpeaker("LisMecanismo", loop: true),
            }
        );
        foreach (var lever in puzzle.Levers)
            lever.Pushed = puzzle.moveCubos;
        TipBoard.AddTo(panel, puzzle, texts);
        advice.Source = () =>
            puzzle.Vuelve.Interactable
                ? texts.Pick(
                    "Arrastra una palanca. El botón redondo lo devuelve todo al inicio.",
                    "Drag a lever. The round button turns all back to the start."
                )
                : texts.Pick("Arrastra una palanca arriba o abajo.", "Drag a lever up or down.");
        (puzzle.Vuelve.Clicked, puzzle.Vuelve.Image.Color) = (puzzle.Inicio, ExchangerSet.Lime);
        stage.Hooks.Skip = puzzle.Truco;
        stage.Hooks.Graphics = controller.partGraf;
    }

    private static SeisJoystick AddLever(Node panel, int number)
    {
        var (x, caption) = ((number - 2) * 84, $"{number}");
        panel.AddHeading("Number", Anchor.Top.At(x, -36, 60, 36), () => caption, 26, ExchangerSet.Lime).Spacing = 0;
        var lever = panel.AddStick($"C{number}", new SeisJoystick(), Anchor.Top.At(x, -154, 72, 190));
        lever.CGiro.Color = ExchangerSet.Lime;
        // The lever sends its move once the knob's rim reaches one of these notches.
        var reach = 190 * 0.125f + 72 * 0.76f / 2;
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
            panel.AddPicture("Notch", Anchor.Top.At(x, -154 + side * reach, 36, 3), null, ExchangerSet.Lime);
        // A dot in a frame's colour under the lever for each frame that it turns, in the order of the sign.
        var colors = ExchangerSet.FrameColors;
        foreach (var (frame, _, _) in SeisRompecabezas.Linkage[number - 1])
            panel.AddPicture("Dot", Anchor.Top.At(x + (frame - 1) * 18, -259, 12, 12), null, colors[frame]);
        return lever;
    }

    /// <summary>Sets the scene for a picture: the platform in place, the shutters open and the frames in a pose.</summary>
    private static void Pose(World world, Quaternion pose)
    {
        var puzzle = world.StageScript<SeisRompecabezas>();
        var controller = puzzle.Controller;
        controller.Enabled = false;
        controller.OctaUnoP.Position =
            controller.EntryUno.LocalPosition =
            controller.EntryDos.LocalPosition =
                Vector3.Zero;
        foreach (var frame in puzzle.Frames)
        {
            frame.Node.Rotation = pose;
            foreach (var mark in frame.Marks)
                mark.Shown = frame.IsInverted;
        }
    }
}
