namespace Fractura.Game.Stages.Arrival.Exchanger;

/// <summary>One of the exchanger's frames. Its marks light up while it stands upside down.</summary>
public sealed class Octahedron : Script
{
    /// <summary>The pose that the levers have given it, and that it turns into.</summary>
    public Quaternion cubo { get; set; } = Turn.None;

    public required IReadOnlyList<Node> Marks { get; init; }

    /// <summary>
    /// Whether it has made a half turn about z, whichever way it faces. This asks where its tip points: an angle
    /// read back from many turns may be a hair off 180.
    /// </summary>
    public bool IsInverted => PointsDown(Node.Rotation);

    /// <summary>Whether a frame in that pose stands upside down.</summary>
    public static bool PointsDown(Quaternion pose) => Vector3.Transform(Vector3.Up, pose).Y < -0.99f;

    /// <summary>Adds a turn about its own axes.</summary>
    public void TurnBy(float x, float z) => cubo = After(x, z);

    /// <summary>The pose that such a turn would give it.</summary>
    public Quaternion After(float x, float z) => Quaternion.Normalize(cubo * Turn.Euler(x, 0, z));

    protected override void Step()
    {
        for (var index = 0; index < Marks.Count; index++)
            Marks[index].Shown = IsInverted;
    }
}
