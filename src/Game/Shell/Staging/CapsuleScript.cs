namespace Fractura.Game.Shell.Staging;

/// <summary>What the two steps of the launch sequence have in common: the capsule, its hatch and Tom's walk along its aisle.</summary>
public abstract class CapsuleScript : StageScript
{
    /// <summary>Where Tom stands at the console, within the capsule.</summary>
    public static readonly Vector3 Helm = new(0, ResearchCapsule.FloorLevel, 0.75f);

    /// <summary>Fuchsia.</summary>
    protected static readonly Color fucsia = new(1, 0, 0.37f);

    /// <summary>Rings the blinking labels, whose blink goes down to black, so they stay legible on the dark consoles.</summary>
    public static readonly Color BlinkRing = Palette.Snow.WithAlpha(0.35f);

    private bool isWaiting;

    /// <summary>The walk: where it leads, his speed, how hard he brakes and what follows. It runs while there is a sequel.</summary>
    private Vector3 pos2;
    private float vel;
    private float braking;
    private Action? arrived;

    public required Tom TOM { get; init; }

    /// <summary>The capsule.</summary>
    public required ResearchCapsule Capsula { get; init; }
    public required BlackHole Hole { get; init; }

    /// <summary>The cameras, of which one shows at a time.</summary>
    public required Node[] Camaras { get; init; }

    /// <summary>The hum.</summary>
    public required Speaker zumbido { get; init; }

    /// <summary>Tom's footsteps.</summary>
    public required Speaker tomsound { get; init; }

    /// <summary>Tom's walking speed.</summary>
    public required float velocidad { get; init; }

    /// <summary>Whether the console's texts blink, and its hum wavers.</summary>
    protected bool textParpa { get; set; }

    /// <summary>How far Tom still has to walk; infinite while he stands.</summary>
    protected float WalkLeft => arrived is null ? float.PositiveInfinity : TOM.Node.LocalPosition.DistanceTo(pos2);

    private FootstepFade Footsteps => field ??= new(tomsound);

    /// <summary>Fits the black hole's particles to the graphics quality.</summary>
    public void partGraf() => Hole.Refill(World.Progress.Graphics);

    protected override void Created()
    {
        Capsula.Compuerta.Add(new EasedMove());
        Capsula.LightScreens(1);
        partGraf();
    }

    protected override void Step()
    {
        if (arrived is not null)
            Walk();
        Footsteps.Step();
    }

    /// <summary>Runs the next step of the sequence.</summary>
    protected abstract void Advance();

    /// <summary>Runs the next step after a wait. Asking again meanwhile, as a double click does, skips nothing.</summary>
    protected void waitAvanza(float seconds)
    {
        if (isWaiting)
            return;
        isWaiting = true;
        After(
            seconds,
            () =>
            {
                isWaiting = false;
                Advance();
            }
        );
    }

    /// <summary>Cuts to the camera of that number.</summary>
    protected void cambCam(int numCam)
    {
        for (var index = 0; index < Camaras.Length; index++)
            Camaras[index].Shown = index == numCam;
    }

    /// <summary>Unlocks or locks the menu.</summary>
    protected void cambMenu(bool men) => Stage.Menu.IsLocked = !men;

    /// <summary>A colour as it blinks at this moment.</summary>
    protected Color Blinking(Color color) => Maths.Lerp(color, Color.Black, Maths.PingPong(2 * Now, 0.7f));

    /// <summary>Slides the hatch open or shut; the sequence goes on half a second after its thud.</summary>
    protected void SlideHatch(bool open, float speed)
    {
        const float Scale = ResearchCapsule.HatchScale;
        var pace = new Easing(speed, braking: 0.2f * Scale, window: 0.01f * Scale);
        Capsula
            .Compuerta.Get<EasedMove>()
            .Slide(open, new(open ? -1.9f : 0, 0, 0), pace, efectos, () => waitAvanza(0.5f));
    }

    /// <summary>Walks Tom straight ahead to a z of the aisle; the sequence goes on a second after he stops.</summary>
    protected void walking(float z, float brakingRate, Action then)
    {
        (pos2, braking, arrived) = (Helm with { Z = z }, brakingRate, then);
        TOM.Animator.Speed = 1;
        TOM.Animator.Set("IsWalking", true);
        Footsteps.Begin();
    }

    private void Walk()
    {
        var (distance, hasPassed) = (WalkLeft, Vector3.Dot(pos2 - TOM.Node.LocalPosition, TOM.Node.Forward) < 0);
        if (distance < 0.5f)
            (vel, TOM.Animator.Speed) = (Maths.Lerp(vel, 0, braking * Dt), Maths.Lerp(1, 0, 3 * Dt));
        else
            vel = Maths.Lerp(vel, velocidad, 2.5f * Dt);
        TOM.Node.Position += TOM.Node.Forward * vel * Dt;
        if (!hasPassed && (distance > 0.1f || vel >= 0.02f))
            return;

        TOM.Animator.Set("IsWalking", false);
        Footsteps.End();
        arrived!();
        (arrived, vel) = (null, 0);
        waitAvanza(1);
    }
}
