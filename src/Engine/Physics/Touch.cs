namespace Fractura.Engine.Physics;

/// <summary>How near a body's collider is to one piece of another. The normal points out of the other.</summary>
internal readonly record struct Touch(Collider Mine, Collider Other, Vector3 Point, Vector3 Normal, float Gap)
{
    /// <summary>Surfaces this near touch.</summary>
    public const float Meeting = 0.002f;

    /// <summary>Surfaces that touched go on touching until they are this far apart, so that contacts never flicker.</summary>
    public const float Parting = 0.03f;

    /// <summary>The body's velocity as seen from the other collider.</summary>
    public Vector3 RelativeVelocity => Mine.Body!.Velocity - (Other.Body?.Velocity ?? Vector3.Zero);

    public float ClosingSpeed => -Vector3.Dot(RelativeVelocity, Normal);
}
