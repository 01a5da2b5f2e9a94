namespace Fractura.Game.Stages.Arrival.ShortCircuit;

/// <summary>Stage 4's puzzle: aiming the basketball and throwing it. It is switched on when Tom has arrived.</summary>
public sealed partial class CuatroEncesta : StageScript, IBallThrow
{
    public static readonly Vector3 InHand = new(-0.11f, 0.21f, 0);

    /// <summary>Where, from Tom's feet and in his frame, his throw lets the ball go.</summary>
    private static readonly Vector3 Release = new(0.24f, 1.91f, 0.59f);

    /// <summary>The size of the marker at its smallest, and how much it grows.</summary>
    public const float escMin = 0.2f,
        Swell = 0.3f;

    /// <summary>The bounds that the force is worked out from, for each unit of the ball's mass.</summary>
    private const float minforza = 10000,
        maxforza = 25000;

    /// <summary>The ball is ready to be aimed; it is being aimed; the aim is on the floor, so a release will throw.</summary>
    private bool pulsa,
        apunta,
        dispara;

    /// <summary>The pointer is heeded: no menu or page is open.</summary>
    private bool accion = true;

    /// <summary>Tom is turning back to face forward.</summary>
    private bool vuelve;

    /// <summary>The direction and the force of the throw.</summary>
    private Quaternion newRotation;
    private float forza;

    public required Tom TOM { get; init; }
    public required LookHead Gaze { get; init; }

    /// <summary>The camera that throws are aimed through.</summary>
    public required Camera CAMPelota { get; init; }

    /// <summary>The ball.</summary>
    public required Body Pelota { get; init; }

    /// <summary>The ball's skin, which doesn't turn with the aim.</summary>
    public required Node PelSub { get; init; }

    /// <summary>The marker of the aim and its strength.</summary>
    public required Node Diana { get; init; }

    /// <summary>The path that the aimed throw would take.</summary>
    public required ThrowArc Arc { get; init; }

    /// <summary>The words that tell how to throw, while the ball is in hand.</summary>
    public required Node Consejo { get; init; }

    /// <summary>A throw is being aimed.</summary>
    public bool IsAiming => apunta;

    /// <summary>Tom has arrived and the ball is still in the inventory: the words say what the room asks.</summary>
    public bool AwaitsBall => Inventory[Item.Basketball] > 0 && !pulsa && !apunta;

    /// <summary>A tap on the scene was answered before the ball was out: the words say that Tom stays put.</summary>
    public bool TapWasRefused { get; private set; }

    /// <summary>Shuts the passage behind Tom while the ball is in play.</summary>
    public required Collider Parapeto { get; init; }

    /// <summary>The trigger round Tom that catches a ball on its way back.</summary>
    public required Collider ColTOM { get; init; }

    /// <summary>The basketball has been chosen in the menu.</summary>
    public void CogePelota()
    {
        Pelota.Node.Shown = true;
        TOM.Animator.Set("PelotaEspera", true);
        Inventory[Item.Basketball] = 0;
        Hold();
        Node.Get<CuatroArranca>().paraDiana();
    }

    /// <param name="act">False to pause, true to resume.</param>
    public void desactiva(bool act) => accion = act;

    public void Lanzamiento()
    {
        Run(WaitColisionador());
        Pelota.Node.MoveUnder(null);
        PointBall();
        Pelota.Kinematic = false;
        Pelota.AddForce(Pelota.Node.Forward * Dt * forza);
        vuelve = true;
        Gaze.activa(true);
    }

    public void Recoge()
    {
        TOM.Animator.Set("PelotaAgacha", false);
        Hold();
        Gaze.activa(false);
    }

    protected override void Step()
    {
        if (accion)
            HeedPointer();
        Consejo.Shown = accion && (pulsa || apunta || AwaitsBall) && compruebaGua;
        WatchBall();
        if (pasillo)
            LightCorridor();
        if (plataforma)
            Rise();
        if (luxrouge)
            DimRedLight();
    }

    private void Hold()
    {
        Pelota.Kinematic = true;
        Pelota.Node.MoveUnder(TOM.BallHand, keepWorldPose: false);
        Pelota.Node.LocalPosition = InHand;
        Run(WaitPulsa());
    }

    /// <summary>Lets the player aim after a moment.</summary>
    private IEnumerable<Wait> WaitPulsa()
    {
        yield return Wait.Seconds(0.1f);
        (Parapeto.Enabled, pulsa) = (false, true);
    }

    private void HeedPointer()
    {
        if (Input.Primary.WasPressed && pulsa && FindsFloor(out _) && !Overlays.AreOpen(World))
            (TOM.Node.Rotation, apunta) = (Turn.None, true);
        else if (Input.Primary.WasPressed && AwaitsBall && !Overlays.AreOpen(World))
            TapWasRefused |= RefusedTap.Answer(World, CAMPelota, Input.Primary.Position, efectos);
        if (apunta)
            Aim();
        if (Input.Primary.WasReleased && dispara)
            Throw();
        if (vuelve)
            TOM.Node.Rotation = Maths.Slerp(TOM.Node.Rotation, Turn.None, Dt);
    }

    private bool FindsFloor(out RayHit hit) =>
        World.Physics.Cast(CAMPelota.RayThrough(Input.Primary.Position), out hit, 1000, Layers.Mask(Layers.Floor));

    private void Aim()
    {
        Diana.Shown = dispara = FindsFloor(out var hit);
        if (!dispara)
        {
            Arc.Hide();
            return;
        }
        var escDiana = Maths.PingPong(Now * 0.3f, Swell);
        forza = Pelota.Mass * (minforza + (escDiana + 0.1f) * (maxforza + minforza));
        (Diana.Position, Diana.Rotation) = (hit.Point, Turn.Between(Vector3.Up, hit.Normal));
        Diana.LocalScale = new(escDiana + escMin, 1, escDiana + escMin);
        newRotation = Turn.Look(hit.Point + Vector3.Up * 6 - Pelota.Node.Position);
        PointBall();
        TOM.Node.TurnTowards(hit.Point, 4);
        var launch = newRotation * Vector3.Forward * (forza / Pelota.Mass * Dt * Dt);
        Arc.Show(Pelota.Node.Position, TOM.Node.Position + TOM.Node.Rotation * Release, launch, Palette.Success);
    }

    private void PointBall()
    {
        var skin = PelSub.Rotation;
        Pelota.Node.Rotation = newRotation;
        PelSub.Rotation = skin;
    }

    private void Throw()
    {
        Diana.Shown = pulsa = apunta = dispara = false;
        Arc.Hide();
        Diana.LocalScale = Vector3.One;
        Run(WaitParada(), nameof(WaitParada));
        TOM.Animator.Set("PelotaEspera", false);
        TOM.Animator.Set("PelotaLanza", true);
        Stage.Menu.IsLocked = true;
    }
}
