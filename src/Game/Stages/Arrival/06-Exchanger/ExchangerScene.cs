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
        panel.AddText(
            "Advice",
            Anchor.Bottom.At(-42, 52, 160, 60),
            () => texts.Pick("Arrastra una palanca arriba o abajo.", "Drag a lever up or down."),
            16,
            ExchangerSet.Lime
        );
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
        AddReadout(panel, puzzle, texts);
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

    /// <summary>
    /// A board over the levers that says where each frame's lit tip points as seen from here, toward the eye and away
    /// from it too, what the dots under the levers mean, and the moves made since the last reset.
    /// </summary>
    private static void AddReadout(Node panel, SeisRompecabezas puzzle, Textos texts)
    {
        var board = panel.AddCaption("Tips", Anchor.Top.At(0, 112, 288, 208), () => "", 16).Node;
        var colors = ExchangerSet.FrameColors;
        string[][] names =
        [
            ["Punta verde", "Green tip"],
            ["Punta azul", "Blue tip"],
            ["Punta naranja", "Orange tip"],
        ];
        for (var index = 0; index < puzzle.Frames.Length; index++)
        {
            var (frame, name) = (puzzle.Frames[index], names[index]);
            board.AddText(
                "Tip",
                Anchor.Top.At(0, -22 - 24 * index, 256, 24),
                () => $"{texts.Pick(name[0], name[1])}: {Pointing(frame.Node.Up, texts)}",
                16,
                colors[index]
            );
        }
        board.AddText("Lever", Anchor.Top.At(0, -122, 264, 72), () => Preview(puzzle, texts), 14, ExchangerSet.Lime);
        board.AddText("Moves", Anchor.Top.At(0, -182, 256, 36), () => Record(puzzle.Moves, texts), 14);
    }

    /// <summary>Where the tips of the frames that a lever turns would go, while the pointer is on it.</summary>
    public static string Preview(SeisRompecabezas puzzle, Textos texts)
    {
        var lever = Array.FindIndex(puzzle.Levers, lever => lever.IsPointedAt);
        if (lever < 0 || !puzzle.IsReady)
            return texts.Pick(
                "Los puntos bajo cada palanca: los marcos que gira. Pon el puntero en una para ver qué haría.",
                "The dots under each lever: the frames it turns. Point at one to see what it would do."
            );
        string[] colors = texts.Pick("verde azul naranja", "green blue orange").Split(' ');
        string Way(bool up) =>
            string.Join(
                ", ",
                SeisRompecabezas
                    .Linkage[lever]
                    .Select(link =>
                    {
                        var sign = up ? 90 : -90;
                        var pose = puzzle.Frames[link.Frame].After(link.X * sign, link.Z * sign);
                        return $"{colors[link.Frame]} {Pointing(Vector3.Transform(Vector3.Up, pose), texts, brief: true)}";
                    })
            );
        return texts.Pick(
            $"Palanca {lever + 1} arriba: {Way(true)}.\nAbajo: {Way(false)}.",
            $"Lever {lever + 1} up: {Way(true)}.\nDown: {Way(false)}."
        );
    }

    /// <summary>Where a tip points, in words, as the eye sees it.</summary>
    public static string Pointing(Vector3 tip, Textos texts, bool brief = false)
    {
        var (toward, right) = ExchangerSet.Viewer;
        (float Along, string Es, string En)[] ways =
        [
            (-tip.Y, brief ? "abajo" : "abajo, en su sitio", brief ? "down" : "down, in place"),
            (tip.Y, "arriba", "up"),
            (Vector3.Dot(tip, toward), "hacia ti", brief ? "to you" : "toward you"),
            (-Vector3.Dot(tip, toward), brief ? "al fondo" : "al fondo, lejos de ti", brief ? "away" : "away from you"),
            (Vector3.Dot(tip, right), brief ? "derecha" : "a la derecha", "right"),
            (-Vector3.Dot(tip, right), brief ? "izquierda" : "a la izquierda", "left"),
        ];
        var way = ways.MaxBy(way => way.Along);
        return texts.Pick(way.Es, way.En);
    }

    /// <summary>The moves so far, the latest last.</summary>
    public static string Record(IReadOnlyList<(int Lever, bool Up)> moves, Textos texts)
    {
        if (moves.Count == 0)
            return texts.Pick("Movimientos: ninguno", "Moves: none");
        var shown = moves
            .TakeLast(5)
            .Select(move => $"{move.Lever} {(move.Up ? texts.Pick("arriba", "up") : texts.Pick("abajo", "down"))}");
        var lead = moves.Count > 5 ? "… " : "";
        return $"{texts.Pick("Movimientos", "Moves")} ({moves.Count}): {lead}{string.Join(" · ", shown)}";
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
