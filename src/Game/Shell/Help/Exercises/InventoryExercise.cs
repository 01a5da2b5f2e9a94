/*
 * Runs the training step where the player opens a mock inventory and uses the RFID card on a
 * locked door. Build makes the corridor, the marker and the menu once, and Reset puts them back at
 * each opening. A chosen entry goes to UsoInventarioActiva, which either refuses it or calls
 * Solve. From then on IsSolved lets Step swing the door until the base class moves on to the next
 * exercise.
 */
namespace Fractura.Game.Shell.Help.Exercises;

/// <summary>Open a door with the right object from a mock-up of the inventory.</summary>
public sealed class InventoryExercise : Exercise
{
    private static readonly Vector3 Lock = new(-0.07f, -0.4f, -102);

    /// <summary>The target's beep.</summary>
    private readonly Speaker diana = new(Sfx.Diana)
    {
        Loop = true,
        Autoplay = true,
        Volume = 0.5f,
    };

    /// <summary>The marker on the lock.</summary>
    private Node DianaObjeto = null!;

    /// <summary>The arrow at the menu button.</summary>
    private Node JoyFlecha4 = null!;

    /// <summary>The exercise's menu.</summary>
    private Node UsoInventarioMenu = null!;

    /// <summary>The locked door.</summary>
    private Node UsoInventarioPorton = null!;

    protected override string Instruction => World.Textos.Demo6;

    protected override void Build(Node elements)
    {
        // Eye and aim are offsets from the lock, so the view follows if Lock moves: here the eye
        // is at (-2.37, 0.15, -106.6).
        elements.AddCamera(Lock + new Vector3(-2.3f, 0.55f, -4.6f), Lock + new Vector3(-0.9f, 0.2f, 0));
        (var corridor, UsoInventarioPorton) = TrainingSets.LockedDoor(Lock);
        elements.Add(corridor);
        DianaObjeto = elements.Add(Markers.Lock(Lock, 0.7f).OnLayer(Layers.Marker));
        DianaObjeto.Add(diana);

        Node.AddMenuButton(UsoInventarioMenuAct, "MenuDemo");
        JoyFlecha4 = Node.AddHintArrow("JoyFlecha4", Anchor.TopRight.At(-68, -108), Pointing.Up);
        UsoInventarioMenu = MenuExercise.AddMonitor(Node, "UsoInventarioMenu");
        var menu = new MenuFace(UsoInventarioMenu.Child("Screen"), World.Textos);
        // Only Close and the items are wired in this mock-up, so the other buttons are made inert.
        menu.InfoBoton.Interactable = menu.Restart.Interactable = menu.Exit.Interactable = false;
        menu.Close.Clicked = UsoInventarioMenuCierra;
        // The cut-off follows the order of the Item values. RfidCard must stay within it, since no
        // other entry solves the exercise.
        foreach (var entry in MenuItem.All.Where(entry => entry.Item <= Item.RfidCard))
            menu.AddItem(entry, _ => UsoInventarioActiva(entry));
    }

    protected override void Reset() =>
        (DianaObjeto.Shown, UsoInventarioMenu.Shown, UsoInventarioPorton.Rotation) = (true, false, Turn.None);

    protected override void Step()
    {
        // Each step covers a share of the angle that is left, so the door slows down as it nears
        // -30 degrees; in the five seconds after Solve it makes about nine tenths of the turn.
        if (IsSolved)
            UsoInventarioPorton.Rotation = Maths.Lerp(UsoInventarioPorton.Rotation, Turn.Yaw(-30), 0.5f * Dt);
    }

    /// <summary>Opens the mock-up inventory.</summary>
    private void UsoInventarioMenuAct()
    {
        (JoyFlecha4.Shown, UsoInventarioMenu.Shown) = (false, true);
        click.Play(Sfx.PulsaMenu1);
    }

    /// <summary>Closes the exercise's menu.</summary>
    private void UsoInventarioMenuCierra() => UsoInventarioMenu.Shown = false;

    /// <summary>Tries an item on the door.</summary>
    private void UsoInventarioActiva(MenuItem elemento)
    {
        UsoInventarioMenuCierra();
        // Once solved, the card no longer counts as opening, so a second use can't call Solve
        // again and schedule another finish.
        var opens = elemento.Item == Item.RfidCard && !IsSolved;
        click.Play(opens ? Sfx.AbrePuerta01 : Sfx.PulsaMenu4);
        if (!opens)
        {
            if (!IsSolved)
                RefusedItem.Show(World, elemento, Node);
            return;
        }
        DianaObjeto.Shown = false;
        Solve();
    }
}
