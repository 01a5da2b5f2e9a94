namespace Fractura.Engine.Particles;

/// <summary>A particle as it was born. Where it is later follows from its age, so it costs nothing while unseen.</summary>
public record struct Particle(Vector3 Position, float Size, Color Color)
{
    internal Vector3 Velocity { get; init; }
    internal float Born { get; init; }
    internal float Lifetime { get; init; }

    /// <summary>When it vanishes: at the end of its lifetime, or sooner if it hits something.</summary>
    internal float Dies { get; set; }

    /// <summary>Its own number in 0..1, which settles its roll, its tint and whether it has a trail.</summary>
    internal float Lot { get; init; }
}

/// <summary>A number of particles let go at once, so many seconds into each cycle of an emitter.</summary>
public record struct Burst(float Time, int Count);

/// <summary>How a particle's picture is turned.</summary>
public enum Facing
{
    Camera,

    /// <summary>Lying flat, across the emitter's up axis.</summary>
    Up,

    /// <summary>Standing across the emitter's forward axis.</summary>
    Forward,
}

/// <summary>Told when a particle of a colliding <see cref="Emitter"/> hits the node's collider.</summary>
public interface IParticleHit
{
    void ParticleHit(Emitter source);
}
