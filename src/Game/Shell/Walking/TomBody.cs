namespace Fractura.Game.Shell.Walking;

/// <summary>The body and capsule with which Tom meets walls and triggers.</summary>
public static class TomBody
{
    public const string Tag = "Player";
    public const float Radius = 0.3f;
    public const float Height = 1.8f;

    private const float FloorClearance = 0.15f;

    /// <summary>Fits them to a node whose origin is at Tom's feet.</summary>
    /// <param name="falls">
    /// True where he takes ramps, drops or flies. Otherwise he keeps whatever height he is given, and his capsule
    /// clears the floor, so only walls and furniture are contacts.
    /// </param>
    public static Body Fit(Node tom, bool falls = false)
    {
        var bottom = falls ? 0 : FloorClearance;
        tom.Tag ??= Tag;
        tom.Add(new CapsuleCollider(Radius, Height - bottom, new Vector3(0, (Height + bottom) / 2, 0)));
        return tom.Add(
            new Body
            {
                HasGravity = falls,
                Walks = falls,
                Frozen = falls ? Axes.Turn : Axes.Turn | Axes.MoveY,
            }
        );
    }
}
