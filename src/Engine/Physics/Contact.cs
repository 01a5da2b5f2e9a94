namespace Fractura.Engine.Physics;

/// <summary>A meeting of two solid colliders, as one of them sees it.</summary>
/// <param name="Normal">Points out of the other collider: up, for a floor.</param>
/// <param name="RelativeVelocity">This side's velocity as the other side saw it, before the impact.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
