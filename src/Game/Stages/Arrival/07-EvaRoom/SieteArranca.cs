namespace Fractura.Game.Stages.Arrival.EvaRoom;

/// <summary>Stage 7's controller: Tom's way past the jetpack to the code panel, the looks at the gate, and the way out.</summary>
public sealed class SieteArranca : StageScript
{
    /// <summary>What the camera sees of the room, and once the gate opens, of space as well.</summary>
    public const int IndoorLayers = 1 | 1 << EvaRoomScene.TomLayer;
    private const int AllLayers = IndoorLayers | 1 << EvaRoomScene.SkyLayer | 1 << EvaRoomScene.BlackHoleLayer;
    private const float volPrologo = StageFrame.MusicVolume;

    private static readonly Vector3 GateView = new(7.79f, 1.28f, -10);
    private static readonly Vector3 PanelView = new(15.474f, 1.28f, -10);
    private static readonly Vector3 GateOpen = new(7.863f, 2.27f, 1.1f);
    private static readonly Vector3 OuterSpace = new(7.8f, 10, 200);

    private Phase phase;

    /// <summary>The camera's present speed.</summary>
    private float velAcelCam;

    /// <summary>The speed of the gate, and then of Tom's drift.</summary>
    private float velPorton;

    /// <summary>The code has been accepted.</summary>
    private bool aciertoActivado;

    private enum Phase
    {
        Idle,
        Rising,
        Walking,
        LookingAtGate,
        LookingBack,
        GateOpening,
        Drifting,
    }

    /// <summary>Carries Tom by his middle.</summary>
    public required Glide TOM { get; init; }
    public required Animator Animator { get; init; }
    public required Camera CAM { get; init; }
    public required Glide Pan { get; init; }
    public required EvaRoomSet Room { get; init; }

    /// <summary>The panel that gives the jetpack.</summary>
    public required Node PanelRocket { get; init; }

    /// <summary>The code panel.</summary>
    public required Node PanelPassword { get; init; }

    /// <summary>The code puzzle.</summary>
    public required SieteClave Clave { get; init; }

    /// <summary>The black hole's disc, beyond the gate.</summary>
    public required Emitter disco { get; init; }

    /// <summary>Tom's footsteps.</summary>
    public required Speaker tomsound { get; init; }

    /// <summary>Fits the black hole's particles to the graphics quality.</summary>
    public void partGraf()
    {
        disco.Rate = World.Progress.Graphics switch
        {
            Quality.High => 25,
            Quality.Medium => 20,
            Quality.Low => 8,
            _ => disco.Rate,
        };
        disco.Refill();
    }

    /// <summary>The briefing has been read.</summary>
    public void PrologOut()
    {
        Stage.PlayMusic(Tunes.SalaEva);
        if (Inventory[Item.Jetpack] == 1)
        {
            colocaenPass();
            return;
        }
        phase = Phase.Rising;
        TOM.Braked = () => efectos.Play(Sfx.GolpePuerta, 1);
        TOM.To(Vector3.Up, EvaRoomSet.TomHeight, () => After(1, WalkToJetpack));
        efectos.Play(Sfx.AbrePuerta01, 1);
    }

    /// <summary>The jetpack's panel has been closed.</summary>
    public void cogeRocket()
    {
        Inventory[Item.Jetpack] = 1;
        Room.Rocket.Shown = Stage.Menu.IsLocked = false;
        Walk(10.8f);
        Pan.To(Vector3.Right, 15.475f, () => After(0.5f, () => PanelPassword.Shown = true));
        efectos.Play(Sfx.PulsaMenu3, 1);
    }

    /// <summary>A look at the code on the gate, which costs the order of the tiles.</summary>
    public void miraClave()
    {
        LookAtGate();
        Clave.Revuelve();
    }

    /// <summary>The code is right: Tom stands before the gate, which is about to open.</summary>
    public void aciertaClave()
    {
        aciertoActivado = true;
        (TOM.Node.Position, TOM.Node.Rotation) = (new Vector3(7.8f, EvaRoomSet.TomHeight, 0.5f), Turn.Yaw(-90));
        CAM.OrthographicSize = 0;
        LookAtGate();
    }

    protected override void Created() => partGraf();

    protected override void Start()
    {
        Stage.Menu.IsLocked = !Inventory.Holds(Item.Jetpack);
        Stage.Menu.MenIm.Color = EvaRoomSet.Go;
        Stage.FadeInMusic(Tunes.Prologos, 2, volPrologo);
    }

    protected override void Step()
    {
        switch (phase)
        {
            case Phase.Rising:
                Room.Lift.Position = TOM.Node.Position;
                break;
            case Phase.Walking when TOM.Remaining <= 0.05f:
                phase = Phase.Idle;
                Animator.Set("IsWalking", false);
                tomsound.Stop();
                break;
            case Phase.LookingAtGate when HasSwungTo(GateView):
                if (aciertoActivado)
                    After(0.5f, OpenGate);
                else
                    After(0.8f, () => phase = Phase.LookingBack);
                break;
            case Phase.LookingBack when HasSwungTo(PanelView):
                PanelPassword.Shown = true;
                Clave.Announce();
                break;
            case Phase.GateOpening:
                RaiseGate();
                break;
            case Phase.Drifting:
                Drift();
                break;
        }
    }

    /// <summary>With the jetpack already held, the stage begins at the code panel.</summary>
    private void colocaenPass()
    {
        CAM.Node.Position = PanelView with { X = 15.475f };
        TOM.Node.Position = new Vector3(10.8f, EvaRoomSet.TomHeight, 0.51f);
        Room.Lift.Position = Room.Lift.Position with { Y = EvaRoomSet.TomHeight };
        (PanelPassword.Shown, Room.Rocket.Shown) = (true, false);
    }

    private void WalkToJetpack()
    {
        Walk(-0.4f, () => After(1.5f, OfferJetpack));
        Pan.To(Vector3.Right, 1);
    }

    private void OfferJetpack()
    {
        PanelRocket.Shown = true;
        efectos.Play(Sfx.Coge, 1);
    }

    private void Walk(float x, Action? then = null)
    {
        (phase, TOM.Braked) = (Phase.Walking, null);
        TOM.To(Vector3.Right, x, then);
        Animator.Set("IsWalking", true);
        tomsound.Play(Sfx.PaSordo, 1);
    }

    private void LookAtGate()
    {
        (PanelPassword.Shown, phase) = (false, Phase.LookingAtGate);
        efectos.Play(Sfx.DesUp, 1);
    }

    private bool HasSwungTo(Vector3 view)
    {
        var distance = CAM.Node.Position.DistanceTo(view);
        velAcelCam = Maths.Lerp(velAcelCam, 4, Dt);
        CAM.Node.Position = Maths.Lerp(CAM.Node.Position, view, velAcelCam * Dt);
        if (distance > 0.01f)
            return false;
        (velAcelCam, phase) = (0, Phase.Idle);
        return true;
    }

    private void OpenGate()
    {
        (phase, CAM.Layers, Room.Draught.Shown) = (Phase.GateOpening, AllLayers, true);
        efectos.Play(Sfx.CierraPuerta02, 0.3f);
    }

    private void RaiseGate()
    {
        var distance = Room.Porton.Position.DistanceTo(GateOpen);
        velPorton = Maths.Lerp(velPorton, distance < 0.15f ? 0 : 0.2f, Dt);
        Room.Porton.Move(0, velPorton * Dt, 0);
        Room.LowerLeaf.Move(0, -velPorton * Dt, 0);
        if (distance <= 0.01f)
            despide();
    }

    /// <summary>The escaping air takes Tom with it.</summary>
    private void despide()
    {
        phase = Phase.Drifting;
        Animator.Set("Cae", true);
        Animator.Set("Flota", true);
        efectos.Play(Sfx.Aleja, 1);
    }

    private void Drift()
    {
        var distance = TOM.Node.Position.DistanceTo(OuterSpace);
        velPorton = Maths.Lerp(velPorton, 0.2f, Dt);
        TOM.Node.Position = Maths.Lerp(TOM.Node.Position, OuterSpace, velPorton * Dt);
        TOM.Node.Rotate(1, 1, -1);
        if (distance <= 50)
            Stage.sale(8);
    }
}
