namespace Fractura.Art.Interface;

/// <summary>A hint arrow's motion: it slides down its parent's y and jumps back.</summary>
public sealed class Flecha : Script
{
    private const float Stride = 0.35f;
    internal const float Travel = 25;

    /// <summary>The height that it starts from.</summary>
    private float griega;
    private float moving;

    protected override void Start() => griega = Node.LocalPosition.Y;

    protected override void Step()
    {
        moving -= Stride;
        Node.LocalPosition = Node.LocalPosition with { Y = griega + moving };
        if (moving < -Travel)
            moving = 0;
    }
}

/// <summary>The way that a hint arrow points, as its turn from straight down in degrees.</summary>
public enum Pointing
{
    Down = 0,
    Right = 90,
    Up = 180,
    Left = 270,
}

/// <summary>Adds hint arrows to a canvas.</summary>
public static class HintArrows
{
    /// <summary>An amber arrow that keeps nudging toward a place, and stops with its tip there.</summary>
    public static Node AddHintArrow(this Node parent, string name, Place tip, Pointing pointing = Pointing.Down)
    {
        var arrow = parent.Add(new Node(name, turn: new Vector3(0, 0, (int)pointing)) { tip });
        arrow
            .AddPicture("Arrow", Anchor.Center.At(0, 34 + Flecha.Travel, 80, 96), Skins.Arrow, Palette.Amber)
            .Node.Add(new Flecha());
        return arrow;
    }

    /// <summary>A hint arrow that stays over something in the scene, as a camera sees it.</summary>
    /// <param name="keepsOnScreen">While the thing is out of view the arrow waits at the edge, pointing towards it.</param>
    public static Node AddHintArrow(
        this Node parent,
        string name,
        Node target,
        Camera camera,
        bool keepsOnScreen = false
    )
    {
        var arrow = parent.AddHintArrow(name, Anchor.BottomLeft.At(0, 0));
        arrow.Add(
            new ScreenPin
            {
                Target = target,
                Camera = camera,
                KeepsOnScreen = keepsOnScreen,
            }
        );
        return arrow;
    }
}
