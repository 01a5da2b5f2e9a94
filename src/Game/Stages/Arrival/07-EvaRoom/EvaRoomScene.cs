/*
 * Registers stage 7 and builds it: the room, Tom on his carrier, the camera, the sky and the panel
 * with the gate's lock. Build makes the pieces in order of need, since the carrier takes its place
 * from the room's lift, and the controller takes the room, the panel and the lock. AddLock fills
 * the panel and returns the lock, whose callbacks Build ties to the controller once both exist.
 * LightCode serves the postcard alone, where the code has to show without the script that fades
 * it.
 */
namespace Fractura.Game.Stages.Arrival.EvaRoom;

/// <summary>Stage 7: Tom takes a jetpack from the locker room, and opens the outer gate.</summary>
public static class EvaRoomScene
{
    /// <summary>
    /// A layer's number, not a mask: the set's lamp for Tom turns it into one with 1 &lt;&lt; 9 =
    /// 512. His carrier has to be on this layer for that lamp to reach him.
    /// </summary>
    public const int TomLayer = 9;
    public const int SkyLayer = 14;
    public const int BlackHoleLayer = 17;

    private const int Number = 7;

    public static void Register(Content content) =>
        content.AddStage(
            Number,
            Build,
            new Postcard(new(2.6f, 1.3f, -4.6f), new(6.2f, 1.6f, 1.2f), 36)
            {
                Layers = SieteArranca.IndoorLayers,
                Arrange = LightCode,
            }
        );

    /// <summary>
    /// While CodeDisplay runs, each late frame sets the figures' alpha again from the main camera's
    /// distance. So it is switched off here, and the colour set beside it stays. The world must
    /// already hold a node named "Code" with both components, as the result of Find is used
    /// unchecked.
    /// </summary>
    private static void LightCode(World world)
    {
        var code = world.Scenes.Find("Code")!;
        (code.Get<CodeDisplay>().Enabled, code.Get<Model>().Material.Color) = (false, EvaRoomSet.Go);
    }

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);

        // Louder than most: the music follows the prologue.
        stage.volMusica = 0.9f;
        var room = new EvaRoomSet();
        var tom = new Tom(at: new(0, -EvaRoomSet.Waist, 0), turn: new(0, 102, 0), name: "Model");
        // Starts at the lift's origin, below the floor. It is no child of the lift, so the two
        // stay together only while both are moved alike.
        var carrier = new Node(Landmarks.Tom, room.Lift.Position) { tom.Node }.OnLayer(TomLayer);

        // With and without perspective, it frames the gate alike.
        var camera = new Camera
        {
            OrthographicSize = 3,
            FieldOfView = 30,
            Layers = SieteArranca.IndoorLayers,
        };
        // The gate stands at z 1.1, so 11.1 from here. Half the field of view spans 11.1 × tan 15°
        // = 2.97 at that distance, close to the orthographic size of 3. A change to this z or to
        // either lens value upsets the match.
        var rig = new Node("CAM", new(-1.6f, 1.28f, -10)) { camera };
        var hole = BlackHole.InSky(new(0.03f, 0.015f, 1), 17);
        scene.Add(room.Node, carrier, rig, EvaRoomSet.Lighting());
        // Stars and black hole get layers of their own, so a camera's Layers can take them in or
        // leave them out apart from the room.
        scene.Add(Stars.Create().OnLayer(SkyLayer), hole.Node.OnLayer(BlackHoleLayer));

        var panel = stage.Canvas.AddPanel(
            "PanelPassword",
            Anchor.Bottom.At(70, 116, 860, 196),
            shown: false,
            EvaRoomSet.Go
        );
        var clave = stage.Codigo.Add(AddLock(stage, panel));
        // Declared ahead of its value because the rocket panel's callback, written inside the
        // initializer, refers to it. The callback reads the variable when it is called, not when
        // it is made.
        SieteArranca? controller = null;
        controller = stage.Codigo.Add(
            new SieteArranca
            {
                Stage = stage,
                TOM = carrier.Add(new Glide { Rate = 3, Lead = 0.1f }),
                Animator = tom.Animator,
                CAM = camera,
                Pan = rig.Add(new Glide { Rate = 1, Lead = 0.15f }),
                Room = room,
                PanelRocket = stage.AddItemPanel(
                    "PanelRocket",
                    Icons.Of(Item.Jetpack),
                    texts => texts.EvaP3,
                    () => controller!.cogeRocket()
                ),
                PanelPassword = panel,
                Clave = clave,
                disco = hole.disco,
                tomsound = stage.AddSpeaker("LisTom", loop: true),
            }
        );
        (clave.Patras.Clicked, clave.Accepted) = (controller.miraClave, controller.aciertaClave);
        stage.AddPrologue(texts => texts.EvaP1, controller.PrologOut);
        stage.Hooks.Graphics = controller.partGraf;
    }

    /// <summary>Where the last of the eight places stands in the row of tiles.</summary>
    private const float GapHomeX = 56 - 340 + 7 * 86 + 38;

    /// <summary>
    /// The texts are passed as functions, so the language is picked when a label asks for its text
    /// and not while the panel is laid out.
    /// </summary>
    private static SieteClave AddLock(StageFrame stage, Node panel)
    {
        var texts = stage.World.Textos;
        panel.AddText("Mensaje", Anchor.Top.At(0, -42, 800, 40), () => texts.EvaP2, 21);
        panel.AddHeading(
            "Look",
            Anchor.BottomLeft.At(84, 34, 130, 22),
            () => texts.Pick("VER CÓDIGO", "SEE CODE"),
            14,
            EvaRoomSet.Go
        );
        panel.AddText(
            "LookShuffles",
            Anchor.BottomLeft.At(84, 16, 150, 18),
            () => texts.Pick("baraja las fichas", "shuffles the tiles"),
            12,
            EvaRoomSet.Go.WithAlpha(0.8f)
        );
        // The gap's own place is the last one, and it stays marked wherever the gap is.
        panel.Add(
            new Node("GapHome")
            {
                Anchor.Bottom.At(GapHomeX, 74, 88, 88),
                Skins.Slot.Image(EvaRoomSet.Go.WithAlpha(0.9f)),
            }
        );
        // The right code is told in green, whatever colour the tiles blink in.
        var solved = panel.AddGroup("GapSolved", shown: false);
        solved.AddIcon(Icon.Check, Anchor.Bottom.At(GapHomeX, 74, 56, 56), EvaRoomSet.Go);
        // This caption has the same place and size as "Reshuffled" further down, so the two would
        // cover each other if shown together.
        solved
            .AddCaption(
                "Accepted",
                Anchor.Top.At(0, 26, 420, 38),
                () => texts.Pick("CÓDIGO CORRECTO", "CODE ACCEPTED"),
                20
            )
            .Label.Color = EvaRoomSet.Go;
        panel.AddHeading(
            "GapLabel",
            Anchor.Bottom.At(GapHomeX, 22, 140, 16),
            () => texts.Pick("HUECO AL FINAL", "GAP ENDS HERE"),
            11,
            EvaRoomSet.Go
        );
        // Eight places of 76 with seven gaps of 10 take 678 of the 680. The last one's middle is
        // then 56 - 340 + 7 × 86 + 38 = 356, the sum in GapHomeX, so a change to the row, the tile
        // size or the gap belongs there too.
        var row = panel.AddRow("Tiles", Anchor.Bottom.At(56, 74, 680, 76), gap: 10);
        var size = Place.Sized(76, 76);
        var clave = new SieteClave
        {
            Stage = stage,
            Tiles = [.. Lore.GateCode.Select((letter, index) => row.AddTile($"C{index + 1}", size, $"{letter}"))],
            C8 = row.Add(new Node("C8") { size, Skins.Slot.Image(EvaRoomSet.Go.WithAlpha(0.45f)) }),
            Patras = panel.AddIconButton("Patras", Anchor.BottomLeft.At(84, 86, 72, 72), Icon.Eye),
            Solved = solved,
            Reshuffled = panel
                .AddCaption(
                    "Reshuffled",
                    Anchor.Top.At(0, 26, 420, 38),
                    () => texts.Pick("Las fichas se han barajado", "The tiles have been shuffled"),
                    17,
                    shown: false
                )
                .Node,
            carac = stage.AddSpeaker("LisCarac", Sfx.DesDown),
            premio = stage.AddSpeaker("LisPremio", Sfx.Premio, loop: true),
        };
        // Each pass has its own index, so each handler keeps its own number. The lock counts
        // places from 1: the tile "C1" sends 1, not 0.
        foreach (var (index, tile) in clave.Tiles.Index())
            tile.Clicked = () => clave.cambiaBoton(index + 1);
        clave.Patras.Image.Color = EvaRoomSet.Go;
        return clave;
    }
}
