/*
 * Registers stage 12 and builds it: the set comes first, because Tom starts at its lift and the
 * controller, DoceArranca, is handed its nodes and its line material. The controller also receives
 * both cameras, the card picture and the diary. Input reaches it by two routes set up at the end
 * of Build: the diary's button calls PulsaNext, and the card in the item hooks calls cogeTarjeta.
 */
namespace Fractura.Game.Stages.Base.ReportRoom;

/// <summary>Stage 12: one of six sleeping terminals still holds the captain's diary.</summary>
public static class ReportRoomScene
{
    private const int Number = 12;

    public static void Register(Content content) =>
        content.AddStage(
            Number,
            Build,
            new Postcard(new(2.8f, 1.7f, 6.6f), new(-6, 1.6f, 10.2f), 46) { Arrange = LightLine }
        );

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);
        var set = new ReportRoomSet(scene.World.Textos);
        var tom = new Tom(at: set.Lift.LocalPosition, rootMotion: true);
        // The starting x comes from AisleDolly, so the camera stands at the dolly's own first
        // position; the height and depth are set here.
        var cam1 = new Node("CAM1", new(AisleDolly.FirstX, 1.35f, 5.6f), new(-8, 232, 0))
        {
            new Camera { FieldOfView = 56 },
            new AisleDolly { Tom = tom.Node },
        };
        scene.Add(set.Node, tom.Node, cam1);

        var diary = AddDiary(stage);
        var controller = stage.Codigo.Add(
            new DoceArranca
            {
                Stage = stage,
                TOM = tom,
                CAM1 = cam1,
                CAM2 = set.CloseView,
                Ascensor = set.Lift.Add(new EasedMove()),
                Linea = set.Line,
                puertaF1 = set.FarDoor.Left.Add(new EasedMove { Twin = set.FarDoor.Right }),
                Air = set.Air,
                Primera = AddCardPicture(stage),
                Diario = diary,
                pasos = stage.AddSpeaker("LisTom", Sfx.PaLejos, volume: 0),
            }
        );
        // The button is wired after both objects exist: the controller needs the diary when it is
        // made, and the click needs the controller.
        diary.Panel.Button.Clicked = controller.PulsaNext;
        stage.Codigo.Add(
            new CardPrompt
            {
                Stage = stage,
                Camera = cam1.Get<Camera>(),
                MenuArrow = AddMenuArrow(stage),
                SlotMark = set.Node.Add(Markers.Lock(new(0, 1.72f, 10.05f), 0.8f, Palette.Amber)),
            }
        );
        stage.Hooks.Items[Item.RfidCard] = new(controller.cogeTarjeta);
    }

    private static Node AddCardPicture(StageFrame stage)
    {
        var texts = stage.World.Textos;
        var picture = stage.Canvas.AddPanel("Primera", Place.Sized(480, 400), shown: false);
        picture.AddPicture("Dial", Anchor.Top.At(0, -170, 280, 280), Skins.Dial, Palette.Ice).Node.Add(new Spinner(90));
        picture.AddPicture("Card", Anchor.Top.At(0, -170, 170, 170), Icons.Of(Item.RfidCard));
        picture.AddHeading("terPTx", Anchor.Bottom.At(0, 52, 400, 40), () => texts.SalaRepP2, 24);
        return picture;
    }

    /// <summary>The card, and an arrow from it to the menu.</summary>
    private static Node AddMenuArrow(StageFrame stage)
    {
        var group = stage.Canvas.AddGroup("FlechaMenu", shown: false);
        group.AddHintArrow("Flecha", Anchor.TopRight.At(-120, -64), Pointing.Right);
        group.AddPicture("Tarjeta", Anchor.TopRight.At(-262, -64, 84, 84), Icons.Of(Item.RfidCard));
        return group;
    }

    /// <summary>
    /// Makes the panel and one dot per page, since MarkPage indexes LastPage of them. The dots lie
    /// at page * 24 - 60, from -60 to 60, and the 60 is half of five steps of 24, so it must change
    /// with LastPage. The label's text and colour are left to MissionDiary.Start.
    /// </summary>
    private static MissionDiary AddDiary(StageFrame stage)
    {
        var panel = stage.Canvas.AddMessage("Diario", null, () => "", null, Anchor.Center.At(0, 0, 880, 400));
        panel.Label.Size = 26;
        return stage.Codigo.Add(
            new MissionDiary
            {
                Stage = stage,
                Panel = panel,
                PageMarks =
                [
                    .. Enumerable
                        .Range(0, MissionDiary.LastPage)
                        .Select(page =>
                            panel.Node.AddPicture("Page", Anchor.Top.At(page * 24 - 60, -28, 10, 10), Skins.Dot)
                        ),
                ],
            }
        );
    }

    /// <summary>
    /// Finds the line through the stage's controller, so it needs a world in which Build has
    /// already added that script.
    /// </summary>
    private static void LightLine(World world) => world.StageScript<DoceArranca>().Linea.Emission = Color.Green * 0.63f;
}
