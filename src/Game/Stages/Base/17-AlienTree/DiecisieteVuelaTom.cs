namespace Fractura.Game.Stages.Base.AlienTree;

/// <summary>Tom in flight: one burst a press, up and a little forward, and none again until he has touched something.</summary>
public sealed class DiecisieteVuelaTom : Script, IContactBegan, IContactStayed, IContactEnded
{
    /// <summary>The upward thrust.</summary>
    public const float VelDesplaza = 17;
    public const float ForwardThrust = VelDesplaza / 6;
    public const float LongestBurst = 1;

    /// <summary>Below this height he is on the floor, and weighs nothing.</summary>
    public const float Aloft = 2.7f;

    private const float DegreesAStep = 2;

    /// <summary>How faint the jet button shows until Tom has touched down again.</summary>
    private const float Disarmed = 0.3f;

    /// <summary>Left is held.</summary>
    private bool ladoIzq;

    /// <summary>Right is held.</summary>
    private bool ladoDer;

    /// <summary>He is touching the tree, and a check that he stays there may start.</summary>
    private bool quieto = true;
    private bool quietoComp = true;

    public enum Side
    {
        Neither,
        Left,
        Right,
    }

    /// <summary>Tom's animator.</summary>
    public required Animator anim { get; init; }

    /// <summary>Tom's body.</summary>
    public required Body rigido { get; init; }
    public required JetBurst Burst { get; init; }

    /// <summary>The knock of a contact.</summary>
    public required Speaker apoya { get; init; }

    /// <summary>Shows where a whole burst would take him, while he stands.</summary>
    public required CourseArrow Course { get; init; }

    /// <summary>The jet button, faint while the jet is not armed.</summary>
    public Button? Boton { get; set; }

    /// <summary>Hides the notice.</summary>
    public required Action foraAviso { get; init; }

    /// <summary>Runs when he touches the laboratory.</summary>
    public Action? sale { get; set; }

    /// <summary>The jet is armed: a press starts a burst.</summary>
    public bool engine { get; private set; } = true;

    /// <summary>The jet button.</summary>
    public void Parriba(bool activo)
    {
        if (!activo || !engine)
        {
            para();
            return;
        }
        Burst.Ignite();
        anim.Speed = 1;
        anim.Set("Vuela", true);
        foraAviso();
    }

    /// <summary>The turn buttons.</summary>
    public void PalosLados(Side lado)
    {
        ladoIzq = lado == Side.Left || (ladoIzq && lado != Side.Neither);
        ladoDer = lado == Side.Right || (ladoDer && lado != Side.Neither);
    }

    /// <summary>Ends the flight, leaving nothing of it to carry a walker off.</summary>
    public void Ground()
    {
        para();
        PalosLados(Side.Neither);
        anim.Set("Cae", false);
        Stand();
        (rigido.Velocity, rigido.HasGravity) = (Vector3.Zero, true);
        Enabled = Course.Shown = false;
    }

    public void ContactBegan(Contact contact)
    {
        var other = contact.Other.Node.Name;
        if (other == TreeHall.Laboratory)
            sale?.Invoke();
        if (other == TreeHall.Tree && quietoComp)
        {
            quietoComp = false;
            After(2, CheckLanding);
        }
        if (!Enabled || other == TreeHall.FlightBounds)
            return;
        engine = true;
        if (contact.Normal.Y > 0)
            PutFeetDown();
        apoya.Play();
    }

    public void ContactStayed(Contact contact) => quieto |= contact.Other.Node.Name == TreeHall.Tree;

    public void ContactEnded(Collider other) => quieto &= other.Node.Name != TreeHall.Tree;

    protected override void Frame()
    {
        if (Input[Key.Up].WasPressed || Input[Key.Up].WasReleased)
            Parriba(Input[Key.Up].IsHeld);
        if (Input[Key.Left].WasPressed)
            PalosLados(Side.Left);
        if (Input[Key.Right].WasPressed)
            PalosLados(Side.Right);
        if (Input[Key.Left].WasReleased || Input[Key.Right].WasReleased)
            PalosLados(Side.Neither);
    }

    protected override void Step()
    {
        var rests = rigido.Velocity.Y == 0;
        rigido.HasGravity = Node.Position.Y > Aloft;
        if (Burst.temPulsa)
            rigido.AddForce(Node.Up * VelDesplaza + Node.Forward * ForwardThrust);
        if (ladoIzq != ladoDer)
            Node.Rotate(0, ladoIzq ? -DegreesAStep : DegreesAStep, 0);
        engine |= rests;
        if (engine && anim.State == "Flota")
            Stand();
        if (Burst.RunsOut())
            para();
        Course.Shown = rests;
        if (Boton is not null)
            Boton.Image.Color = Palette.Ice.WithAlpha(engine || Burst.temPulsa ? 1 : Disarmed);
    }

    /// <summary>Ends the burst, and disarms the jet.</summary>
    private void para()
    {
        if (World.Physics.Cast(new Ray(Node.Position, Vector3.Down), out var below, ignoring: Node))
            anim.Speed = Math.Clamp(MathF.Abs(below.Distance - 6) / 3, 0.9f, 2);
        if (Burst.temp > 0.25f)
        {
            anim.Set("Estate", false);
            anim.Set("Flota", true);
            anim.Set("Cae", true);
        }
        Burst.Cut();
        anim.Set("Vuela", false);
        engine = false;
    }

    private void CheckLanding()
    {
        if (quieto)
            Stand();
        quietoComp = true;
    }

    private void Stand()
    {
        PutFeetDown();
        anim.Speed = 1;
    }

    private void PutFeetDown()
    {
        anim.Set("Flota", false);
        anim.Set("Estate", true);
    }
}
