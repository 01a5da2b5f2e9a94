namespace Fractura.Game.Stages.Arrival.Bedroom;

/// <summary>Stage 3's controller: Tom's way in by the lift, and his way out by it again.</summary>
public sealed class TresArranca : StageScript
{
    /// <summary>The volume of the briefing's music.</summary>
    private const float volPrologo = StageFrame.MusicVolume;
    private const float OpenX = -0.8f;
    private const float InsideZ = -2.5f;
    private const float InLiftZ = -5.6f;

    private readonly DoorRamp door = new(rate: 0.02f);
    private Phase w1;

    /// <summary>Where the lift's door is when shut.</summary>
    private Vector3 coordenadaInicial;
    private bool musicIsFalling;

    private enum Phase
    {
        Idle,
        OpeningToEnter,
        WalkingIn,
        ClosingBehind,
        OpeningToLeave,
        WalkingOut,
        ClosingForGood,
    }

    public required Tom TOM { get; init; }
    public required ClickToMove Walker { get; init; }
    public required TresCoge PickUps { get; init; }
    public required HintTimer Hints { get; init; }

    /// <summary>The lift's sliding door.</summary>
    public required Node Pascensor { get; init; }

    /// <summary>The doors' sounds.</summary>
    public required Speaker puertas { get; init; }

    /// <summary>The footsteps of the two scripted walks.</summary>
    public required Speaker tomsound { get; init; }

    private FootstepFade Footsteps => field ??= new FootstepFade(tomsound, fall: 1.2f);

    /// <summary>The briefing has been read.</summary>
    public void PrologOut()
    {
        Stage.StopMusic();
        After(1, () => OpenDoor(Phase.OpeningToEnter));
    }

    /// <summary>The key has been used on the lift.</summary>
    public void Adios() => OpenDoor(Phase.OpeningToLeave);

    protected override void Start()
    {
        coordenadaInicial = Pascensor.LocalPosition;
        Stage.FadeInMusic(Tunes.Prologos, 2, volPrologo);
        Stage.Menu.IsLocked = true;
    }

    protected override void Step()
    {
        if (w1 is Phase.OpeningToEnter or Phase.OpeningToLeave && SlideDoor(coordenadaInicial with { X = OpenX }))
        {
            Footsteps.Begin();
            w1++;
        }
        if (w1 == Phase.WalkingIn && WalkUntil(TOM.Node.Position.Z > InsideZ))
            tomsound.Stop();
        if (w1 == Phase.ClosingBehind && SlideDoor(coordenadaInicial))
            BeginPlay();
        if (w1 == Phase.WalkingOut && WalkUntil(TOM.Node.Position.Z < InLiftZ))
        {
            Footsteps.End();
            musicIsFalling = true;
        }
        if (w1 == Phase.ClosingForGood && SlideDoor(coordenadaInicial))
        {
            Stage.sale(4);
            w1 = Phase.Idle;
        }

        Footsteps.Step();
        if (musicIsFalling && !tomsound.IsPlaying)
            musica.Volume -= 0.3f * Dt;
    }

    private void OpenDoor(Phase phase)
    {
        puertas.Play(Sfx.AbrePuerta01);
        w1 = phase;
    }

    private bool SlideDoor(Vector3 target)
    {
        var arrived = door.Slide(Pascensor, target);
        if (arrived)
            puertas.Play(Sfx.GolpePuerta);
        return arrived;
    }

    /// <summary>Keeps Tom walking until he is through the door, which then starts to close.</summary>
    private bool WalkUntil(bool isThrough)
    {
        TOM.Animator.Set("IsWalking", !isThrough);
        if (isThrough)
        {
            puertas.Play(Sfx.CierraPuerta01);
            w1++;
        }
        return isThrough;
    }

    private void BeginPlay()
    {
        w1 = Phase.Idle;
        Stage.PlayMusic(Tunes.Dormitorio);
        Walker.loca();
        Hints.Begin();
        PickUps.AbreAscensor();
        Stage.Menu.IsLocked = false;
    }
}
