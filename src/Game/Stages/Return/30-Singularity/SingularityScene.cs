namespace Fractura.Game.Stages.Return.Singularity;

/// <summary>Stage 30: Tom falls through the black hole and opens the container on the other side.</summary>
public static class SingularityScene
{
    private const int Number = 30;

    /// <summary>The fall ends 18 units from the camera, so Tom is far larger than life here.</summary>
    private const float TomScale = 4.2f;

    /// <summary>The second at which the stage's button is photographed.</summary>
    private const float TunnelInFullFlow = 30;

    /// <summary>Slowed down this far, a clang of metal is a long boom.</summary>
    private const float ShockPitch = 0.45f;

    public static void Register(Content content)
    {
        TunnelPictures.Register(content);
        content.AddStage(
            Number,
            Build,
            new Postcard(new(0, 0, -247), new(0, 0, 0))
            {
                Arrange = world =>
                {
                    while (world.Clock.Now < TunnelInFullFlow)
                        world.Frame();
                },
            }
        );
    }

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);
        var tom = new Tom(at: new(0, -1.295f, 0), name: "Model");
        tom.Shadow.Hide();
        var carrier = scene.Add(new Node(Landmarks.Tom, scale: TomScale) { tom.Node });
        var (fall, genesis) = (new FallSet(), new Genesis());
        fall.Sky.Add(Horizon.For(carrier));
        var tunnel = new TunnelWalls();
        scene.Add(fall.Cam1, fall.Sky, fall.Hole, fall.Infall, FallSet.Lighting(), genesis.Outside);
        scene.Add(new Node("Tunel", shown: false) { tunnel, tunnel.Tube, tunnel.Source });

        var controller = stage.Codigo.Add(
            new TreintaArranca
            {
                Stage = stage,
                TOM = carrier,
                anim = tom.Animator,
                azulTom = tom.Lights,
                BMO = tom.BothHands.Add(FallSet.Container()),
                Cam1 = fall.Cam1,
                Indicacion = AddPrompt(stage),
                Hole = fall.Hole,
                CamHole = fall.Infall,
                CamStar = fall.Sky,
                colScript = tunnel.Stream,
                Genesis = genesis,
                zumbido = stage.AddSpeaker("LisZumbido", Sfx.Agujero, loop: true, volume: 0),
                explo = stage.AddSpeaker("LisExplo", Sfx.MetalBotas),
            }
        );
        controller.explo.Pitch = ShockPitch;
        tunnel.Stream.zumPitch = controller.zumPitch;
        stage.Hooks.Items[Item.FullContainer] = new(controller.poneBMO);
        stage.Hooks.Graphics = controller.partGraf;
    }

    /// <summary>Says, once the menu opens, that the container is used from it.</summary>
    private static Node AddPrompt(StageFrame stage)
    {
        var prompt = stage.Canvas.AddGroup("Indicacion", shown: false);
        var texts = stage.Canvas.World.Textos;
        prompt.AddCaption(
            "Texto",
            Anchor.Top.At(0, -60, 620, 64),
            () =>
                texts.Pick(
                    "Usa el contenedor: abre el menú (ME) y pulsa \"Contenedor lleno\".",
                    "Use the container: open the menu (ME) and click \"Full container\"."
                ),
            21
        );
        prompt.AddHintArrow("Flecha", Anchor.TopRight.At(-120, -64), Pointing.Right);
        return prompt;
    }
}
