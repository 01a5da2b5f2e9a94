/*
 * Builds the in-game menu: a bar of three buttons, a close button and an inventory panel. The
 * panel lays two grids over each other, one of fixed slot frames and one of items, which the
 * caller fills from the first cell on with AddItem or SkipSlot. ShowEmpty swaps the frames for a
 * notice. A refused item is crossed out by MarkError, and Shake then places its picture for each
 * moment of the animation.
 */
namespace Fractura.Game.Shell.Menus;

/// <summary>The in-game menu's looks, with nothing wired: the training shows it too.</summary>
public sealed class MenuFace
{
    private const int Columns = 7;
    private static readonly Place Cell = Place.Sized(136, 164);
    /// <summary>
    /// Both grids use this place, the same cell and the same column count, so that an item lands
    /// exactly on its slot's frame. Change them together.
    /// </summary>
    private static readonly Place Cells = Place.Inset(30, 78, 30, 30);
    private static readonly Place PicturePlace = Anchor.Top.At(0, -64, 110, 110);
    private static readonly Place ItemPicture = Anchor.Top.At(0, -64, 108, 108);
    private const float ShakeReach = 14;
    private const float ShakesPerSecond = 7;

    private readonly Textos textos;
    private readonly Node slots;
    private readonly Node items;

    /// <summary>Shown in place of the slots while the inventory is empty.</summary>
    private readonly Node InvFondo;

    public MenuFace(Node parent, Textos textos)
    {
        this.textos = textos;
        Node = parent.AddShade("MenuFace", darkness: 0.78f);

        MenSup = Node.AddRow("MenSup", Anchor.Center.At(0, 208, 1088, 60), gap: 16);
        // Three buttons and two gaps fill the row exactly: 3 × 352 + 2 × 16 = 1088, which is also
        // the width of the inventory panel.
        var bar = Place.Sized(352, 60);
        InfoBoton = MenSup.AddTextButton(
            "InfoBoton",
            bar,
            () => textos.Pick("HERRAMIENTAS", "TOOLS"),
            icon: Icon.Tools
        );
        Restart = MenSup.AddTextButton("NuevoJuego", bar, () => textos.MenGen1, icon: Icon.Restart);
        Exit = MenSup.AddTextButton("Sale", bar, () => textos.MenGen16, icon: Icon.Exit);
        Close = Node.AddIconButton("Cierra", Anchor.TopRight.At(-68, -64, 76, 76), Icon.Close);

        Inven = Node.AddPanel("Inven", Anchor.Center.At(0, -66, 1088, 452));
        Inven.AddHeading("Heading", Anchor.Top.At(0, -42, 400, 32), () => textos.Pick("INVENTARIO", "INVENTORY"));
        Inven.AddRule(Anchor.Top.At(-320, -42, 380), Palette.Ice.WithAlpha(0.35f));
        Inven.AddRule(Anchor.Top.At(320, -42, 380), Palette.Ice.WithAlpha(0.35f));
        slots = Inven.AddGrid("Slots", Cells, Columns);
        for (var slot = 0; slot < Global.invDim; slot++)
            slots.Add(new Node("Slot") { Cell, Skins.Slot.Image(Palette.Ice.WithAlpha(0.3f)) });
        items = Inven.AddGrid("Items", Cells, Columns);
        // The item grid may hold fewer cells than the slot grid, so both must start from the same
        // corner or the items would drift off their frames.
        slots.Get<Layout>().Align = items.Get<Layout>().Align = Anchor.TopLeft;

        InvFondo = Inven.AddGroup("InvFondo", shown: false);
        InvFondo.AddPicture("Dial", Anchor.Center.At(0, 6, 240, 240), Skins.Dial, Palette.Ice.WithAlpha(0.4f));
        InvFondo.AddIcon(Icon.Inventory, Anchor.Center.At(0, 6, 96, 96), Palette.Slate);
        InvFondo.AddText(
            "Text",
            Anchor.Bottom.At(0, 72, 700, 36),
            () => textos.Pick("Tom no lleva nada", "Tom is carrying nothing"),
            22,
            Palette.Slate
        );
    }

    public Node Node { get; }

    /// <summary>The upper bar.</summary>
    public Node MenSup { get; }

    /// <summary>The inventory panel.</summary>
    public Node Inven { get; }

    /// <summary>The button that leads to the help and options.</summary>
    public Button InfoBoton { get; }
    public Button Restart { get; }
    public Button Exit { get; }
    public Button Close { get; }

    /// <summary>Leaves the next slot empty, so that each item keeps its own slot whatever else is held.</summary>
    public void SkipSlot() => items.Add(new Node("Free") { Cell });

    /// <summary>Puts an item into the next slot.</summary>
    public Button AddItem(MenuItem item, Action<Button> chosen)
    {
        var button = items.AddPictureButton(item.ButtonName, Cell, item.Picture);
        // This is the rest position from which Shake measures, so the picture doesn't jump when a
        // shake begins.
        button.Node.Child("Picture").Get<Widget>().Place = ItemPicture;
        button.Node.AddText(
            "Text",
            Anchor.Bottom.At(0, 27, 122, 38),
            () => textos.Pick(item.Spanish, item.English),
            15
        );
        // Assigned after creation because the callback receives the button itself, ready to be
        // handed to MarkError or Shake.
        button.Clicked = () => chosen(button);
        return button;
    }

    /// <summary>
    /// Only the frames are hidden. The item grid is left as it is, so pass true only when no item
    /// has been added.
    /// </summary>
    public void ShowEmpty(bool empty) => (InvFondo.Shown, slots.Shown) = (empty, !empty);

    /// <summary>Crosses an item out in red.</summary>
    public void MarkError(Button item)
    {
        // Each call adds another overlay and nothing here removes it, so call it once per button.
        var TapaError = item.Node.Add(new Node("TapaError") { Skins.SlotGlow.Image(Palette.Danger) });
        TapaError.AddPicture("Veil", Place.Fill(2), null, Color.Hex(0xA00C0C, 0.72f));
        // Shake finds the cross by this name; rename it in both places or the cross will stay
        // still while the picture moves.
        TapaError.AddIcon(Icon.Close, PicturePlace, Color.Hex(0xFFE4E0)).Node.Name = "Cross";
    }

    /// <summary>Shakes a crossed-out item's picture from side to side, as a head says no, dying away over a while.</summary>
    public static void Shake(Button item, float seconds, float over)
    {
        // Falls evenly from 1 to 0 as the time reaches its end, then stays at 0, which leaves the
        // picture at rest. The duration must be above zero.
        var left = MathF.Max(0, 1 - seconds / over);
        // With a duration of 1, at 0.25 seconds the strength is 0.75 and the sine of 1.75 turns is
        // -1, so the offset is 14 × 0.75 × -1 = -10.5.
        var offset = ShakeReach * left * MathF.Sin(seconds * ShakesPerSecond * MathF.Tau);
        var aside = new Vector2(offset, 0);
        // Counted from the rest position, not the present one, so repeated calls don't add up.
        item.Node.Child("Picture").Get<Widget>().Place = ItemPicture with { Offset = ItemPicture.Offset + aside };
        // The cross sits inside the overlay, hence the search through the whole tree. Without one,
        // only the picture moves.
        if (item.Node.Tree().FirstOrDefault(node => node.Name == "Cross") is { } cross)
            cross.Get<Widget>().Place = PicturePlace with { Offset = PicturePlace.Offset + aside };
    }
}
