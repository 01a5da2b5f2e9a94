namespace Fractura.Game.Stages.Return.PortalHall;

/// <summary>One of the nine portals. Its node turns about the middle of the ring, and bears the trigger before it.</summary>
public sealed class BallPortal : Component
{
    /// <summary>The tag of its triggers.</summary>
    public const string Tag = "Portal";

    /// <summary>The one that leads to the receiver.</summary>
    public const int Right = 8;

    /// <summary>How far from the middle of the ring Tom stands to throw.</summary>
    public const float SpotRadius = 8.8f;

    /// <summary>1 to 9.</summary>
    public required int Number { get; init; }

    public Vector3 ThrowingSpot => Node.ToWorld(new(0, 0.02f, SpotRadius));
}
