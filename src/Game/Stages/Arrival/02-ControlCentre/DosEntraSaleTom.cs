namespace Fractura.Game.Stages.Arrival.ControlCentre;

/// <summary>Stage 2's controller: Tom's way in through the double door, and his way down by the lift.</summary>
public sealed class DosEntraSaleTom : StageScript
{
    /// <summary>The volume of the briefing's music.</summary>
    private const float volPrologo = StageFrame.MusicVolume;
    private const float DoorTravel = 1.43f;
    private const float InsideZ = -4.8f;
    private const float BottomY = -7;

    /// <summary>The lift's stride at which its motor can no longer be heard.</summary>
    private const float SilentStride = 0.08f;

    private readonly DoorRamp ramp = new(rate: 0.02f);
    private Phase w1;

    private enum Phase
    {
        Idle,
        Opening,
        WalkingIn,
        Closing,
        Descending,
    }

    public required Tom TOM { get; init; }

    /// <summary>The lift's door.</summary>
    public required Door Pascensor { get; init; }

    /// <summary>The lift that Tom stops on.</summary>
    public required Node Ascensor { get; init; }

    /// <summary>The black hole.</summary>
    public required BlackHole Agujero { get; init; }
    public required DosPanel Puzzle { get; init; }
    public required HallCamera View { get; init; }

    /// <summary>Tom's footsteps.</summary>
    public required Speaker tomsound { get; init; }

    /// <summary>The briefing has been read.</summary>
    public void PrologOut()
    {
        Stage.StopMusic();
        After(1, () => Begin(Phase.Opening, Sfx.AbrePuerta01));
    }

    /// <summary>Thins the black hole's gas and jets to suit the graphics quality.</summary>
    public void partGraf() => Agujero.Refill(World.Progress.Graphics);

    /// <summary>The light show is over: the lift goes down.</summary>
    public void Adios()
    {
        TOM.Node.MoveUnder(Ascensor);
        efectos.Pitch = 0.7f;
        Begin(Phase.Descending, Sfx.AbrePuerta01);
    }

    protected override void Start()
    {
        partGraf();
        Stage.FadeInMusic(Tunes.Prologos, 2, volPrologo);
        Stage.Menu.IsLocked = true;
    }

    protected override void Step()
    {
        switch (w1)
        {
            case Phase.Opening when SlideDoors(DoorTravel):
                Begin(Phase.WalkingIn, Sfx.GolpePuerta);
                TOM.Animator.Set("IsWalking", true);
                tomsound.Play();
                View.DrawBack();
                break;
            case Phase.WalkingIn when TOM.Node.Position.Z > InsideZ:
                Begin(Phase.Closing, Sfx.CierraPuerta01);
                TOM.Animator.Set("IsWalking", false);
                tomsound.Stop();
                break;
            case Phase.Closing when SlideDoors(0):
                Begin(Phase.Idle, Sfx.GolpePuerta);
                Stage.FadeInMusic(Tunes.SalaAG, 2);
                Puzzle.activia();
                Stage.Menu.IsLocked = false;
                break;
            case Phase.Descending:
                Descend();
                break;
        }
    }

    private void Begin(Phase phase, string sound)
    {
        w1 = phase;
        efectos.Play(sound);
    }

    private bool SlideDoors(float x) => ramp.Slide(Pascensor.Right, new(x, 0, 0), Pascensor.Left);

    private void Descend()
    {
        if (!ramp.Slide(Ascensor, Ascensor.LocalPosition with { Y = BottomY }))
        {
            efectos.Volume = 1 - ramp.Acel / SilentStride;
            return;
        }
        w1 = Phase.Idle;
        efectos.Stop();
        Stage.sale(3);
    }
}
