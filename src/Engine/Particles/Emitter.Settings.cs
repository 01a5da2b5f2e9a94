namespace Fractura.Engine.Particles;

// What an emitter lets go, and how that moves and looks. The start values apply to particles yet to be born.
public sealed partial class Emitter
{
    public required Material Material { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }
    public Burst[] Bursts { get; init; } = [];

    /// <summary>While false the emitter plays on, but lets nothing go.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>The length of one cycle, in seconds.</summary>
    public float Duration { get; set; } = 1;
    public bool Looping { get; set; } = true;

    /// <summary>Seconds from <see cref="Play"/> to the first cycle.</summary>
    public float Delay { get; init; }

    /// <summary>A looping emitter starts as if it had been playing for a whole lifetime.</summary>
    public bool Prewarm { get; set; }
    public bool PlaysWhenShown { get; init; } = true;

    public EmitterShape Shape { get; set; }
    public ArcMode ArcMode { get; set; }

    /// <summary>The degrees a second at which a looping or ping-pong arc goes round.</summary>
    public float ArcSpeed { get; init; } = 360;

    public float StartSize { get; set; } = 1;
    public float StartSpeed { get; set; }
    public float StartLifetime { get; set; } = 1;
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Each particle's size, speed and lifetime fall short of the start values by up to this share.</summary>
    public float Variety { get; init; }

    /// <summary>Particles stay where they were let go, instead of moving, turning and scaling with the node.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>In the particles' own space: the world's with <see cref="WorldSpace"/>, otherwise the node's.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>The rate at which the start speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second round the forward axis of the particles' space.</summary>
    public float Orbit { get; init; }

    /// <summary>How far each particle strays from its course, in slow loops.</summary>
    public float Wander { get; init; }

    /// <summary>Particles die on any collider but their own body's, and tell <see cref="IParticleHit"/> scripts.</summary>
    public bool Collides { get; init; }

    /// <summary>Multiplies the colour; the keys are spread evenly over a lifetime.</summary>
    public Color[] ColorOverLife { get; init; } = [];

    /// <summary>Multiplies the size; the keys are spread evenly over a lifetime.</summary>
    public float[] SizeOverLife { get; init; } = [];

    /// <summary>Each particle is tinted by its own mix of the two. A change shows on living particles too.</summary>
    public (Color First, Color Second) Tints { get; set; } = (Color.White, Color.White);

    public Facing Facing { get; init; }

    /// <summary>The degrees a second at which pictures roll. Unless it is 0, each starts at a roll of its own.</summary>
    public float Spin { get; init; }

    /// <summary>Draws each particle as a streak over the way it has come in so many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Draws each particle nearer to the camera by this share of its size, clear of the wall it is on.</summary>
    public float Lift { get; init; }

    /// <summary>The share of the particles that draw a trail.</summary>
    public float TrailRatio { get; set; }
    public float TrailWidth { get; set; } = 0.1f;

    /// <summary>The length of a trail, in seconds.</summary>
    public float TrailTime { get; set; } = 0.5f;
}
