namespace Fractura.Game.Shell.Help.Exercises;

/// <summary>Fit the green viewfinder into the blue one, with the stick and two buttons.</summary>
public sealed class StickExercise : Exercise
{
    /// <summary>The viewfinder's speed.</summary>
    private const float VelDesplaza = 10;
    private const float FitDistance = 2;

    private static readonly Vector3 StartPoint = new(0, 0, -100);
    private static readonly Vector3 JoyTarget = new(7.5f, 3, -93);

    /// <summary>Keeps the viewfinder on the screen.</summary>
    private static readonly Box Range = new(new(-10, -6, -103), new(12, 6, -82));

    private static readonly Color Green = Color.Hex(0x30FF60);

    /// <summary>The viewfinder's material.</summary>
    private readonly Material JoyApuntaMat = new() { Color = Color.Hex(0x103818), Glow = 2.4f };
    private readonly UnoJoystick joystick = new();
    private Node JoyTom = null!;

    /// <summary>The target.</summary>
    private Node JoyObjetivo = null!;

    /// <summary>The arrow at the forward button.</summary>
    private Node JoyFlecha1 = null!;

    /// <summary>The forward and the backward button are held.</summary>
    private bool palante,
        patras;

    protected override string Instruction => World.Textos.Demo4;

    protected override void Build(Node elements)
    {
        elements.AddCamera(new(0, 0, -122), StartPoint);
        elements.Add(TrainingSets.Orbit());
        JoyTom = elements.Add(TrainingSets.Viewfinder("JoyTom", StartPoint, JoyApuntaMat, 6));
        JoyObjetivo = elements.Add(
            TrainingSets.Viewfinder(
                "JoyObjetivo",
                JoyTarget,
                new Material
                {
                    Color = Color.Black,
                    Emission = Color.Hex(0x2C8CFF),
                    Glow = 3.5f,
                },
                6.8f
            )
        );

        Node.AddStick("JoyStick", joystick);
        Node.AddHoldButton("Avance", Anchor.BottomRight.At(-110, 210), Icon.Up, avance, avancePara);
        Node.AddHoldButton("Retroceso", Anchor.BottomRight.At(-110, 90), Icon.Down, retoceso, retocesoPara);
        JoyFlecha1 = Node.AddHintArrow("JoyFlecha1", Anchor.BottomRight.At(-110, 270));
        joystick.JoyFlecha2 = Node.AddHintArrow("JoyFlecha2", Anchor.BottomLeft.At(258, 170), Pointing.Left);
    }

    protected override void Reset() =>
        (JoyTom.Position, JoyObjetivo.Shown, JoyApuntaMat.Emission) = (StartPoint, true, Green);

    protected override void Step()
    {
        if (IsSolved)
        {
            JoyApuntaMat.Emission = Maths.Lerp(Color.Black, Green, Pulse());
            return;
        }

        var push = new Vector3(
            0.3f * joystick.diresion.X,
            0.3f * joystick.diresion.Z,
            patras ? -0.4f
                : palante ? 0.4f
                : 0
        );
        JoyTom.Position = Range.Nearest(JoyTom.Position + push * VelDesplaza * Dt);
        if (JoyTom.Position.DistanceTo(JoyTarget) >= FitDistance)
            return;
        JoyObjetivo.Shown = false;
        Solve();
    }

    /// <summary>Forward is pressed.</summary>
    private void avance() => (palante, JoyFlecha1.Shown) = (true, false);

    /// <summary>Forward is released.</summary>
    private void avancePara() => palante = false;

    /// <summary>Reverse is pressed.</summary>
    private void retoceso() => patras = true;

    /// <summary>Reverse is released.</summary>
    private void retocesoPara() => patras = JoyFlecha1.Shown = false;
}
