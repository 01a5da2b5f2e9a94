namespace Fractura.Game.Shell.Help.Exercises;

/// <summary>Fit the green viewfinder into the blue one, with the stick and two buttons.</summary>
public sealed class StickExercise : Exercise
{
    /// <summary>The viewfinder's speed.</summary>
    private const float VelDesplaza = 10;
    private const float FitDistance = 2;

    private static readonly Vector3 StartPoint = new(0, 0, -100);
    private static readonly Vector3 JoyTarget = new(7.5f, 3, -93);
    private static readonly Vector3 Eye = new(0, 0, -122);

    /// <summary>
    /// Both viewfinders face the eye along the line to the target, and the green one moves along that line and
    /// across it: once the two line up on the screen, moving in and out keeps them lined up.
    /// </summary>
    private static readonly Quaternion Facing = Turn.Look(JoyTarget - Eye);

    /// <summary>How far from the eye, along the line to the target, the depth gauge reaches.</summary>
    private const float NearestDepth = 18,
        FarthestDepth = 40;

    /// <summary>The depth gauge's track, beside the buttons that move the viewfinder in and out.</summary>
    private static readonly Place Track = Anchor.BottomRight.At(-236, 210, 8, 250);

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

    /// <summary>The depth gauge's mark of the green viewfinder.</summary>
    private Node depthMark = null!;

    /// <summary>The forward and the backward button are held.</summary>
    private bool palante,
        patras;

    protected override string Instruction => World.Textos.Demo4;

    protected override void Build(Node elements)
    {
        elements.AddCamera(Eye, StartPoint);
        elements.Add(TrainingSets.Orbit());
        JoyTom = elements.Add(TrainingSets.Viewfinder("JoyTom", StartPoint, JoyApuntaMat, 6));
        JoyTom.Rotation = Facing;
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
        JoyObjetivo.Rotation = Facing;

        Node.AddStick("JoyStick", joystick);
        Node.AddHoldButton("Avance", Anchor.BottomRight.At(-110, 210), Icon.Up, avance, avancePara);
        Node.AddHoldButton("Retroceso", Anchor.BottomRight.At(-110, 90), Icon.Down, retoceso, retocesoPara);
        JoyFlecha1 = Node.AddHintArrow("JoyFlecha1", Anchor.BottomRight.At(-110, 270));
        AddDepthGauge();
        joystick.JoyFlecha2 = Node.AddHintArrow("JoyFlecha2", Anchor.BottomLeft.At(258, 170), Pointing.Left);
    }

    protected override void Reset()
    {
        (JoyTom.Position, JoyObjetivo.Shown, JoyApuntaMat.Emission) = (StartPoint, true, Green);
        ShowDepth();
    }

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
        JoyTom.Position = Range.Nearest(JoyTom.Position + Facing * push * VelDesplaza * Dt);
        ShowDepth();
        if (JoyTom.Position.DistanceTo(JoyTarget) >= FitDistance)
            return;
        JoyObjetivo.Shown = false;
        Solve();
    }

    /// <summary>How far in the viewfinder is, which the picture alone tells poorly.</summary>
    private void AddDepthGauge()
    {
        var gauge = Node.AddGroup("Profundidad");
        gauge.AddPicture("Track", Track, null, Palette.Ice.WithAlpha(0.35f));
        var far = Track.Offset.Y + Track.Size.Y / 2 + 20;
        var near = Track.Offset.Y - Track.Size.Y / 2 - 20;
        var texts = World.Textos;
        gauge.AddText("Far", Anchor.BottomRight.At(Track.Offset.X, far, 120, 24), () => texts.Pick("LEJOS", "FAR"), 16);
        gauge.AddText(
            "Near",
            Anchor.BottomRight.At(Track.Offset.X, near, 120, 24),
            () => texts.Pick("CERCA", "NEAR"),
            16
        );
        gauge.AddPicture("TargetDepth", MarkAt(JoyTarget, 9), null, Color.Hex(0x2C8CFF));
        depthMark = gauge.AddPicture("ViewfinderDepth", MarkAt(StartPoint, 5), null, Green).Node;
    }

    private void ShowDepth() => depthMark.Get<Widget>().Place = MarkAt(JoyTom.Position, 5);

    /// <summary>A mark across the gauge's track at the depth of a point.</summary>
    private static Place MarkAt(Vector3 point, float thickness)
    {
        var depth = Vector3.Dot(point - Eye, Facing * Vector3.Forward);
        var along = Math.Clamp((depth - NearestDepth) / (FarthestDepth - NearestDepth), 0, 1) - 0.5f;
        return Anchor.BottomRight.At(Track.Offset.X, Track.Offset.Y + along * Track.Size.Y, 44, thickness);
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
