/*
 * Builds the loading picture once, in the constructor, and leaves only the changing parts open:
 * ShowStage sets the number and the row of marks, Accent tints two images, and Title is handed out
 * for its text. Everything except the backdrop hangs under Node, so what is done to Node leaves
 * the night sky as it is.
 */
namespace Fractura.Game.Shell.Flow;

/// <summary>The loading scene's looks: the stage's number in a turning dial, its title, and the way come so far.</summary>
internal sealed class LoadingCard
{
    private readonly Label number;
    private readonly Image glow;
    private readonly Image innerDial;
    private readonly Node way;

    public LoadingCard(Node canvas)
    {
        canvas.Add(
            new Node("Backdrop")
            {
                new Image
                {
                    Texture = Backdrops.RingedNight,
                    Crops = true,
                    Blocks = true,
                },
            }
        );
        Node = canvas.AddGroup("Carga");

        var dial = Anchor.Center.At(0, 146);
        glow = Node.AddPicture("Glow", dial.OrSized(460, 460), Skins.Glow);
        Node.AddPicture("Dial", dial.OrSized(250, 250), Skins.Dial, Palette.Ice.WithAlpha(0.8f))
            .Node.Add(new Spinner(18));
        innerDial = Node.AddPicture("Dial", dial.OrSized(186, 186), Skins.Dial);
        innerDial.Node.Add(new Spinner(-42));
        number = Node.AddText("Number", dial.OrSized(130, 100), size: 72);
        number.Face = Typeface.Light;

        Title = Node.AddText("LoadTx", Anchor.Center.At(0, -32, 1100, 84), size: 58);
        (Title.Spacing, Title.Wraps) = (0.05f, false);
        way = Node.AddRow("Way", Anchor.Center.At(0, -102), gap: 6);
    }

    public Node Node { get; }
    public Label Title { get; }

    public Color Accent
    {
        // The alpha of the given colour is replaced: 0.85 for the inner dial, 0.14 for the glow.
        set => (innerDial.Color, glow.Color) = (value.WithAlpha(0.85f), value.WithAlpha(0.14f));
    }

    /// <summary>Shows a stage's number and its place among all; 0 shows neither.</summary>
    public void ShowStage(int stage)
    {
        (number.Text, way.Shown) = (stage == 0 ? "" : $"{stage:00}", stage != 0);
        for (var index = 0; index < StageTable.Last; index++)
        {
            // The first call creates the marks one by one; later calls find them in place and only
            // restyle them, so repeated calls add none.
            if (index == way.Children.Count)
                way.AddPicture("Mark", default, null);
            // For stage 4, index 3 is tall and white, 0 to 2 are at 0.7 and the rest at 0.16. For
            // stage 0 no index matches.
            var current = index == stage - 1;
            way.Children[index].Get<Widget>().Place = Place.Sized(12, current ? 6 : 2);
            way.Children[index].Get<Image>().Color = current
                ? Color.White
                : Palette.Ice.WithAlpha(index < stage ? 0.7f : 0.16f);
        }
    }
}
