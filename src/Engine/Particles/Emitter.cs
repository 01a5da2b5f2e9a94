using System.Runtime.InteropServices;

namespace Fractura.Engine.Particles;

/// <summary>A particle system. Hiding its node clears it; showing the node again plays it from the start.</summary>
public sealed partial class Emitter : Listed<Emitter>
{
    private readonly List<Particle> particles = [];
    private ParticleModel? model;
    private bool running;
    private float cycleStart,
        owed;
    private Vector3? lastOrigin;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>True while a cycle runs or any particle lives.</summary>
    public bool IsPlaying => running || particles.Count > 0;

    /// <summary>The particles were set by hand, and neither move nor age.</summary>
    internal bool IsStill { get; private set; }

    /// <summary>The seconds that the emitter has been advanced, on which births and deaths are dated.</summary>
    internal float Time { get; private set; }

    /// <summary>Starts the first cycle, unless a cycle is running. On a hidden node it does nothing.</summary>
    public void Play()
    {
        if (running || !IsLive)
            return;
        if (IsStill)
            Clear();
        (running, cycleStart, owed, lastOrigin) = (true, Time + Delay, 0, null);
        if (Prewarm && Looping)
            for (var played = 0f; played < StartLifetime; played += Clock.FrameTime)
                Advance();
    }

    /// <summary>Lets no more go. The living particles play out.</summary>
    public void Stop() => running = false;

    public void Clear()
    {
        particles.Clear();
        IsStill = false;
    }

    /// <summary>Stops, clears and plays again prewarmed, so that a new rate shows at once.</summary>
    public void Refill()
    {
        Stop();
        Clear();
        Prewarm = true;
        Play();
    }

    /// <summary>Replaces the particles by ones that stay as they are set.</summary>
    public void SetParticles(ReadOnlySpan<Particle> still)
    {
        Stop();
        particles.Clear();
        particles.AddRange(still);
        IsStill = true;
    }

    internal void Advance()
    {
        if (IsStill || !IsPlaying)
            return;
        var before = Time;
        Time += Clock.FrameTime;
        if (running)
            Emit(before);
        if (Collides)
            Collide();
        Retire();
    }

    /// <summary>Where a particle is at an age, in the particles' space.</summary>
    internal Vector3 PositionOf(in Particle particle, float age)
    {
        var travel = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var position = particle.Position + particle.Velocity * travel + Acceleration * (age * age / 2);
        if (Wander > 0)
            position +=
                Wander * Vector3.Sin(new Vector3(0.5f, 0.37f, 0.61f) * age + new Vector3(91, 173, 257) * particle.Lot);
        return Orbit == 0 ? position : Turn.About(Vector3.Forward, Orbit * age) * position;
    }

    protected override void Woke()
    {
        model ??= Node.Add(new ParticleModel(this));
        model.Enabled = true;
        if (PlaysWhenShown && !IsStill)
            Play();
    }

    protected override void Slept()
    {
        model?.Enabled = false;
        Stop();
        if (!IsStill)
            Clear();
    }

    private void Emit(float since)
    {
        while (running && cycleStart < Time)
        {
            var cycleEnd = cycleStart + MathF.Max(Duration, Clock.FrameTime);
            if (Emitting)
                EmitWithinCycle(MathF.Max(since, cycleStart), MathF.Min(Time, cycleEnd));
            if (cycleEnd > Time)
                break;
            (cycleStart, running) = (cycleEnd, Looping);
        }
        if (WorldSpace)
            lastOrigin = Node.DrawMatrix.Translation;
    }

    private void EmitWithinCycle(float from, float to)
    {
        foreach (var burst in Bursts)
            if (cycleStart + burst.Time is var due && due >= from && due < to)
                Release(burst.Count, due, due);
        owed += Rate * (to - from);
        var count = (int)owed;
        owed -= count;
        Release(count, from, to);
    }

    /// <summary>Births are spread over the time they fell due in, so that a fast stream shows no beads.</summary>
    private void Release(int count, float from, float to)
    {
        if (StartLifetime <= 0)
            return;
        var dice = World.Decor;
        for (var i = 0; i < count; i++)
        {
            var born = Maths.Lerp(from, to, (i + 0.5f) / count);
            var (position, direction) = Shape.Pick(dice, Bearing(born, i / (float)count));
            var (velocity, size, lifetime) = (direction * Varied(StartSpeed), Varied(StartSize), Varied(StartLifetime));
            if (WorldSpace)
            {
                var pose = Node.DrawMatrix;
                var lag = ((lastOrigin ?? pose.Translation) - pose.Translation) * (Time - born) / Clock.FrameTime;
                (position, velocity) = (
                    Vector3.Transform(position, pose) + lag,
                    Vector3.TransformNormal(velocity, pose)
                );
                size *= Node.Scale.X;
            }
            particles.Add(
                new Particle(position, size, StartColor)
                {
                    Velocity = velocity,
                    Born = born,
                    Lifetime = lifetime,
                    Dies = born + lifetime,
                    Lot = dice.Next(),
                }
            );
        }
    }

    private float Varied(float value) => value * (1 - Variety * World.Decor.Next());

    private float Bearing(float born, float shareOfBatch) =>
        ArcMode switch
        {
            ArcMode.Loop => born * ArcSpeed,
            ArcMode.PingPong => Maths.PingPong(born * ArcSpeed, 360),
            ArcMode.BurstSpread => shareOfBatch * 360,
            _ => World.Decor.Between(0, 360),
        };

    private void Collide()
    {
        var space = WorldSpace ? Matrix4x4.Identity : Node.Matrix;
        var bearer = Node.Above<Body>()?.Node;
        // By index, because whatever is hit may stop or clear this emitter.
        for (var i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            var age = Time - particle.Born;
            var from = Vector3.Transform(PositionOf(particle, MathF.Max(0, age - Clock.FrameTime)), space);
            var to = Vector3.Transform(PositionOf(particle, MathF.Min(age, particle.Lifetime)), space);
            if (!World.Physics.CastLine(from, to, out var hit, ignoring: bearer))
                continue;
            particles[i] = particle with { Dies = Time };
            for (var k = 0; k < hit.Node.Components.Count; k++)
                (hit.Node.Components[k] as IParticleHit)?.ParticleHit(this);
        }
    }

    private void Retire()
    {
        var all = CollectionsMarshal.AsSpan(particles);
        var kept = 0;
        foreach (ref var particle in all)
            if (particle.Dies > Time)
                all[kept++] = particle;
        CollectionsMarshal.SetCount(particles, kept);
    }
}
