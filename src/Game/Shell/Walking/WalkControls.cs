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
    }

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
