namespace Fractura.Game.Shell.Walking;

/// <summary>The first-person walker's controls: arrows on the left, the look stick on the right, and their switch.</summary>
public sealed class WalkControls
{
    private const float ArrowSize = 84;
    private const float ArrowSpacing = 76;

    private readonly Player player;
    private readonly Speaker click;

    internal WalkControls(Node canvas, Player player)
    {
        this.player = player;
        Node = canvas.AddGroup("Joystick");
        Joy = Node.AddStick("Joy", new Joystick(player), Anchor.BottomRight.At(-150, 146));
        Adelante = Node.AddGroup("Adelante");
        AddArrow(Adelante, WalkOrder.Forward, Icon.Up, 0, 1);
        AddArrow(Adelante, WalkOrder.Left, Icon.Left, -1, 0);
        AddArrow(Adelante, WalkOrder.Right, Icon.Right, 1, 0);
        AddArrow(Node, WalkOrder.Back, Icon.Down, 0, -1);
        JoyOn = canvas.AddIconButton("JoyOn", Anchor.TopLeft.At(68, -64, 76, 76), Icon.Stick, joyOn);
        click = JoyOn.Node.Add(new Speaker());

        // The switch says what it will do, and while the controls are away a plate says how to bring them back.
        var named = JoyOn.Node.AddText(
            "Tx",
            Anchor.Bottom.At(0, -16, 150, 26),
            () => canvas.World.Textos.Pick(joysOn ? "PARAR" : "ANDAR", joysOn ? "STOP" : "WALK"),
            17
        );
        named.Shadowed = true;
        Parado = JoyOn.Node.AddCaption(
            "Parado",
            Anchor.Right.At(250, 0, 420, 64),
            () =>
                canvas.World.Textos.Pick(
                    "Tom está quieto. Toca este botón para volver a andar.",
                    "Tom stands still. Tap this button to walk again."
                ),
            20,
            shown: false
        );
    }

    /// <summary>The plate beside the switch while the controls are away.</summary>
    public Caption Parado { get; }

    /// <summary>The stick and all the arrows, to show and hide as one.</summary>
    public Node Node { get; }

    public Joystick Joy { get; }

    /// <summary>The arrows that are put away before a panel. The back arrow stays, so that he can step away.</summary>
    public Node Adelante { get; }

    /// <summary>The button that switches the controls on and off. Hide it where a stage has none.</summary>
    public Button JoyOn { get; }

    /// <summary>Whether the player has the controls switched on.</summary>
    public bool joysOn { get; private set; } = true;

    /// <summary>Switches the controls on or off.</summary>
    public void joyOn()
    {
        Node.Shown = joysOn = !joysOn;
        (JoyOn.Selected, Parado.Node.Shown) = (!joysOn, !joysOn);
        click.Play(joysOn ? Sfx.DesUp : Sfx.DesDown);
        if (joysOn)
            player.muevePlayer();
        else
            Joy.aCero();
    }

    private void AddArrow(Node parent, WalkOrder order, Icon icon, int column, int row) =>
        parent.AddHoldButton(
            order.ToString(),
            Anchor.BottomLeft.At(160 + column * ArrowSpacing, 146 + row * ArrowSpacing, ArrowSize, ArrowSize),
            icon,
            () => player.mobe(order),
            () => player.mobe(WalkOrder.Stop)
        );
}
