/*
 * Builds one panel, hidden at first, and switches it between two faces: a spoken line and a gift
 * with its picture. Say raises the panel with the line showing, and Offer swaps the line for the
 * gift inside it. The words come as functions of the Textos kept here, and the labels take them as
 * sources, not as finished strings.
 */
namespace Fractura.Game.Stages.Base.Hibernation;

/// <summary>The captain's words, and his gifts, along the foot of the screen.</summary>
public sealed class SpeechBubble
{
    private readonly Textos texts;

    /// <summary>What is being said.</summary>
    private readonly Label MensajeTx;

    /// <summary>The announcement of a gift.</summary>
    private readonly Node Obtienes;

    /// <summary>Its text.</summary>
    private readonly Label ObtienesTx;

    /// <summary>Its picture.</summary>
    private readonly Image Objeto;

    public SpeechBubble(Node canvas, Textos texts)
    {
        this.texts = texts;
        Node = canvas.AddPanel("Bocadillo", Anchor.Bottom.At(0, 134, 900, 170), shown: false, HallLighting.Spirit);
        MensajeTx = Node.AddText("Mensaje", Place.Inset(44, 18, 44, 36), size: 25);
        Obtienes = Node.AddGroup("Obtienes", shown: false);
        Obtienes.AddPicture("Glow", Anchor.Left.At(150, 0, 280, 220), Skins.Glow, HallLighting.Spirit.WithAlpha(0.4f));
        // It has no texture until Offer sets one, before the group is shown.
        Objeto = Obtienes.AddPicture("Objeto", Anchor.Left.At(150, 0, 140, 140), null);
        ObtienesTx = Obtienes.AddText("ObtienesTx", Place.Inset(260, 18, 60, 36), size: 27, color: Palette.Snow);
        Next = Node.AddTextButton("Next", Anchor.BottomRight.At(-150, 0, 220, 56), () => texts.MenGen4);
    }

    public Node Node { get; }
    public Button Next { get; }

    /// <summary>
    /// Hides the gift as well, so that a line after an Offer has the panel to itself.
    /// </summary>
    public void Say(Func<Textos, string> words)
    {
        MensajeTx.Source = () => words(texts);
        (Node.Shown, MensajeTx.Node.Shown, Obtienes.Shown) = (true, true, false);
    }

    /// <summary>
    /// Node.Shown is left alone: the gift appears only in a panel already raised, as by Say.
    /// </summary>
    public void Offer(Item gift, Func<Textos, string> words)
    {
        (ObtienesTx.Source, Objeto.Texture) = (() => words(texts), Icons.Of(gift));
        (MensajeTx.Node.Shown, Obtienes.Shown) = (false, true);
    }
}
