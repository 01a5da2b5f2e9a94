namespace Fractura.Game.Stages.Return.Passage;

/// <summary>Tom's dash down the passage: one burst a try, and then a slot lets him in or the wall throws him back.</summary>
public sealed class VeintidosVuela : Script, IContactBegan
{
    public const float HullRadius = 0.4f;

    /// <summary>Past this z, the torus has him.</summary>
    public const float CaptureZ = -2.8f;

    private const float Thrust = 50;
    private const float SlimCentre = -0.2f;

    /// <summary>He has stalled when he has made less than this speed along the passage for this many seconds.</summary>
    private const float StallSpeed = 0.5f,
        StallSeconds = 1;

    /// <summary>Where he docks, upright and facing the way that the floor goes.</summary>
    private static readonly Vector3 finalPoint = new(0, -11.5f, 0);
    private static readonly Quaternion FinalTurn = Turn.Yaw(-90);

    private Flight flight;

    /// <summary>The strength of the pull to the origin, which grows toward 1.</summary>
    private float tempo;

    /// <summary>The point of the passage's axis that he lines up on.</summary>
    private Vector3 orPoint;

    /// <summary>His capsule's radius and the z of its centre, as it swells round him in a tumble.</summary>
    private float rad,
        cen;

    /// <summary>The hum of his arrival is still rising.</summary>
    private bool arriveSound = true;
    private float stalledFor;

    private enum Flight
    {
        Held,
        Aligning,
        Thrusting,
        Drifting,
        KnockedBack,
        Docking,
        Docked,
    }

    /// <summary>The stage's controller.</summary>
    public required VeintidosArranca Codigo { get; init; }
    public required Tom TOM { get; init; }
    public required Body Body { get; init; }

    /// <summary>His collider, on a node of its own so that it can swell.</summary>
    public required Collider Capsule { get; init; }

    /// <summary>The torus.</summary>
    public required Node Donut { get; init; }
    public required JetBurst Burst { get; init; }

    /// <summary>The nozzle's glow.</summary>
    public required NozzleHeat tobera { get; init; }

    /// <summary>The sound of a bump.</summary>
    public required Speaker golpe { get; init; }
    public required Speaker arrive { get; init; }

    /// <summary>The jet's button.</summary>
    public Button botJet { get; set; } = null!;

    /// <summary>Feels when the end of the passage is shut, and so when to fire.</summary>
    public VeintidosZumbido Hum { get; set; } = null!;

    /// <summary>Tells of a throw back from the wall.</summary>
    public Notice Avisos { get; set; } = null!;

    /// <summary>What to do, shown while he hovers at the mouth.</summary>
    public Node Goal { get; set; } = null!;

    /// <summary>Tom's animator.</summary>
    private Animator anim => TOM.Animator;

    /// <summary>The jet button. Letting go of it doesn't shorten the burst.</summary>
    public void empuja(bool acc)
    {
        if (!acc || flight != Flight.Held)
            return;
        orPoint = new(0, PassageSet.altura, Node.Position.Z);
        Body.Velocity = Body.AngularVelocity = Vector3.Zero;
        (flight, botJet.Interactable) = (Flight.Aligning, false);
        Avisos.foraAviso();
        Burst.Ignite();
        tobera.Heat(true);
    }

    public void ContactBegan(Contact contact)
    {
        golpe.Play();
        if (contact.Other.Node.Name != PassageSet.WallName || flight is not (Flight.Drifting or Flight.KnockedBack))
            return;
        anim.Speed = 1;
        anim.Set("Cae", true);
        Pose(flying: false);
        var dice = World.Dice;
        var (aside, over, back) = (dice.Between(2000, 2200), dice.Between(500, 700), dice.Between(2500, 3000));
        Body.Velocity = Vector3.Zero;
        Body.AddForce(-(Node.Right * aside + Node.Forward * over + Node.Up * back) * Dt);
        Body.AddTorque((Node.Right * dice.Between(500, 700) + Node.Forward * dice.Between(500, 700)) * Dt);
        flight = Flight.KnockedBack;
        TellMiss();
    }

    /// <summary>Says which door he met, and how to lead the opening.</summary>
    private void TellMiss()
    {
        var door = $"{SlottedWheel.DoorNear(Donut, Node.Position):00}";
        Avisos.Show(texts =>
            texts.Pick(
                $"Tom ha chocado con la puerta {door}. La rueda gira mientras vuela, así que pulsa el jet cuando su botón se ponga verde: con una puerta aún cerrando el paso, justo antes de que llegue la abertura",
                $"Tom hit door {door}. The wheel turns while he flies, so press the jet when its button turns green: while a door still blocks the way, just before the opening comes round"
            )
        );
    }

    protected override void Start()
    {
        botJet.Interactable = false;
        Recall(animationSpeed: 0.5f);
        arrive.Play();
    }

    protected override void Step()
    {
        var posTOMz = Node.Position.Z;
        Goal.Shown = flight == Flight.Held;
        botJet.Image.Color =
            flight == Flight.Held && botJet.Interactable && Hum.IsTimeToFire ? Palette.Success : Color.White;
        switch (flight)
        {
            case Flight.Held:
                Hover();
                break;
            case Flight.Aligning:
                flight = Node.Position.DistanceTo(orPoint) < 0.05f ? Flight.Thrusting : flight;
                Node.Position = Maths.Slerp(Node.Position, orPoint, Dt);
                break;
            case Flight.Thrusting:
                Body.AddForce(Node.Up * (Thrust * Dt));
                break;
            case Flight.Drifting when HasStalled(Body.Velocity.Z):
                // Stopped against a panel without a throw: still a miss, and told as one.
                golpe.Play();
                TellMiss();
                Recall(animationSpeed: 0.2f);
                break;
            case Flight.KnockedBack when posTOMz < -11 || HasStalled(-Body.Velocity.Z):
                Recall(animationSpeed: 0.2f);
                break;
            case Flight.KnockedBack:
                (rad, cen) = (Maths.Lerp(rad, 0.8f, Dt), Maths.Lerp(cen, 0, Dt));
                FitCapsule(rad, cen);
                break;
        }
        if (arriveSound)
            RaiseHum();
        if (Burst.RunsOut())
            EndBurst();
        if (posTOMz > CaptureZ && flight < Flight.Docking)
            Capture();
        if (posTOMz > -1.3f)
            TOM.Node.LocalPosition = Maths.Slerp(TOM.Node.LocalPosition, new(0, -1.4f, 0), Dt);
        if (flight == Flight.Docking)
            Dock();
    }

    private void Hover()
    {
        var origen = Codigo.Origen;
        Body.AngularVelocity *= 1 - Dt;
        Body.Velocity *= 1 - Dt;
        tempo = Maths.Lerp(tempo, 1, 0.3f * Dt);
        Node.Position = Maths.Slerp(Node.Position, origen.Position, Dt * tempo);
        Node.Rotation = Maths.Slerp(Node.Rotation, origen.Rotation, Dt * tempo);
        if (Node.DistanceTo(origen) >= 0.1f)
            return;
        botJet.Interactable = true;
        Codigo.accMenu(true);
        anim.Speed = 0.5f;
    }

    private void RaiseHum()
    {
        arrive.Volume = Maths.Lerp(arrive.Volume, 1, Dt * tempo);
        arriveSound = arrive.Volume <= 0.98f;
        if (!arriveSound)
            Run(FadeMusica.Out(arrive, 0.5f, 1));
    }

    private void EndBurst()
    {
        Burst.Cut();
        tobera.Heat(false);
        if (flight is Flight.Aligning or Flight.Thrusting)
            (flight, Capsule.Enabled) = (Flight.Drifting, true);
    }

    private bool HasStalled(float headway) => (stalledFor = headway < StallSpeed ? stalledFor + Dt : 0) > StallSeconds;

    /// <summary>Hands him to the origin, which draws him back to the mouth.</summary>
    private void Recall(float animationSpeed)
    {
        (flight, Capsule.Enabled, stalledFor, anim.Speed) = (Flight.Held, false, 0, animationSpeed);
        Pose(flying: true);
        FitCapsule(HullRadius, SlimCentre);
    }

    private void Pose(bool flying)
    {
        anim.Set("Vuela", flying);
        anim.Set("Flota", !flying);
    }

    private void FitCapsule(float radius, float centre)
    {
        Capsule.Node.LocalScale = new(radius / HullRadius, 1, radius / HullRadius);
        Capsule.Node.LocalPosition = new(0, 0.1f, centre);
    }

    private void Capture()
    {
        anim.Speed = 1;
        anim.Play("VuelaStop", from: 0.25f);
        anim.Set("Vuela", false);
        anim.Set("Flota", false);
        (flight, Body.Kinematic, Capsule.Enabled) = (Flight.Docking, true, false);
        Codigo.accMenu(false);
    }

    private void Dock()
    {
        Node.Position = Maths.Slerp(Node.Position, finalPoint, 3 * Dt);
        Node.Rotation = Maths.Slerp(Node.Rotation, FinalTurn, 3 * Dt);
        if (anim.State != "Idle")
            return;
        (flight, Node.Rotation) = (Flight.Docked, FinalTurn);
        Node.MoveUnder(Donut);
        Codigo.waitSale();
    }
}
