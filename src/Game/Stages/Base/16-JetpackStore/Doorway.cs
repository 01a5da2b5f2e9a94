namespace Fractura.Game.Stages.Base.JetpackStore;

/// <summary>One of the store's two ways in and out.</summary>
/// <param name="Name">The name of the trigger on the floor before it.</param>
/// <param name="Side">1 in the east wall, -1 in the west one.</param>
/// <param name="Link">The stage that lies behind it.</param>
public sealed record Doorway(string Name, int Side, float Z, int Link)
{
    public static readonly Doorway ToHall = new("Sal1", 1, -7, 15);
    public static readonly Doorway ToTree = new("Sal2", -1, 0.7f, 17);

    /// <summary>Where Tom stands to leave.</summary>
    public Vector3 Pad => At(2.5f);

    public Quaternion Outwards => Turn.Yaw(90 * Side);

    /// <summary>A point on the line through the door, so far from the middle of the room towards it.</summary>
    public Vector3 At(float distance) => new(Side * distance, 0, Z);
}
