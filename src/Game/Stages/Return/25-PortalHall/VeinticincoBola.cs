namespace Fractura.Game.Stages.Return.PortalHall;

/// <summary>The billiard ball: it rolls down a portal's track, and out again on the receiver's.</summary>
public sealed class VeinticincoBola : Script, ITriggerEntered
{
    public const string ReceiverTag = "Receptor";
    public const float Radius = 0.15f;

    /// <summary>The rolling sound's pitch follows the ball's speed.</summary>
    private bool modula;

    public required Speaker bolaSound { get; init; }

    /// <summary>Runs when it has rolled into a portal.</summary>
    public Action? Vanished { get; set; }

    /// <summary>Runs when it has reached the receiver.</summary>
    public Action? Arrived { get; set; }

    private Body Body => field ??= Node.Get<Body>();

    /// <summary>Drops it on the head of a portal's track.</summary>
    public void Release(BallPortal portal)
    {
        var dice = World.Dice;
        Node.Position = portal.Node.ToWorld(new(0, 1.3f, 9.75f));
        Node.Rotation = portal.Node.Rotation * Turn.Euler(0, 0, dice.Between(-80, -10) - (dice.Chance(0.5f) ? 90 : 0));
        Node.Shown = true;
        bolaSound.Play(Sfx.MetalBotas);
    }

    public void Rumble()
    {
        (bolaSound.Loop, bolaSound.Volume, modula) = (true, 0.5f, true);
        bolaSound.Play(Sfx.Bola1);
    }

    /// <summary>Puts it at the head of the receiver's track, heading down it whichever way it went in.</summary>
    public void ComeOut()
    {
        Node.Position = new(0, 1.3f, -14.5f);
        Node.Angles = new(World.Dice.Between(180, 225), 0, World.Dice.Between(20, 60));
        (Body.Velocity, Body.AngularVelocity) = (Vector3.Forward * Body.Speed, Vector3.Zero);
    }

    public void TriggerEntered(Collider other)
    {
        if (other.Node.Tag == BallPortal.Tag)
        {
            bolaSound.Loop = modula = false;
            bolaSound.Play(Sfx.Bola2, 1);
            Vanished?.Invoke();
        }
        else if (other.Node.Tag == ReceiverTag)
        {
            bolaSound.Play();
            bolaSound.Time = 1.75f;
            Node.Get<Collider>().Friction = 0.1f;
            Arrived?.Invoke();
        }
    }

    protected override void Step()
    {
        if (modula)
            bolaSound.Pitch = Body.Speed - 0.4f;
    }
}
