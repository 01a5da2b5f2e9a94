using Fractura.Art.Shapes;
using Fractura.Art.Surfaces;

namespace Fractura.Art.Rooms;

[Flags]
public enum Wall
{
    None = 0,

    /// <summary>Towards +z.</summary>
    North = 1,

    /// <summary>Towards +x.</summary>
    East = 2,
    South = 4,
    West = 8,
    Roof = 16,
    Floor = 32,
    Sides = East | West,
    Ends = North | South,
    All = Sides | Ends,
}

/// <summary>The plan of a rectangular room or corridor: its width along x, its height, and its length along z.</summary>
public sealed record Room(float Width, float Height, float Length)
{
    /// <summary>How far the roof comes down to meet the side walls; 0 for a square section.</summary>
    public float Corner { get; init; } = MathF.Min(MathF.Min(Width, Height) * 0.25f, MathF.Max(0.2f, Height - 3));

    /// <summary>Whether the roof curves over, rather than being cut off straight at its corners.</summary>
    public bool Vaulted { get; init; }

    /// <summary>About how far apart the ribs stand; 0 for none.</summary>
    public float Bay { get; init; } = 3.2f;

    public IReadOnlyList<Opening> North { get; init; } = [];
    public IReadOnlyList<Opening> East { get; init; } = [];
    public IReadOnlyList<Opening> South { get; init; } = [];
    public IReadOnlyList<Opening> West { get; init; } = [];
    public IReadOnlyList<Opening> Floor { get; init; } = [];
    public IReadOnlyList<Opening> Roof { get; init; } = [];

    /// <summary>What is left out so that a camera can look in. It still stops a walker.</summary>
    public Wall Unseen { get; init; }

    /// <summary>What isn't there at all, where the room runs on into another.</summary>
    public Wall Open { get; init; }

    public string FloorName { get; init; } = "Floor";
    public int FloorLayer { get; init; } = 8;

    /// <summary>The strength of the room's own lamps; 0 to light it by hand.</summary>
    public float Brightness { get; init; } = 1;

    /// <summary>The height of the side walls.</summary>
    public float Shoulder => Height - Corner;

    internal bool Shows(Wall wall) => ((Unseen | Open) & wall) == 0;

    internal int BaysAlong(float span) => Bay > 0 ? Math.Max(1, (int)MathF.Round(span / Bay)) : 1;

    /// <summary>The line of the roof, from the top of the east wall over to the west one.</summary>
    internal Vector2[] RoofLine()
    {
        float half = Width / 2;
        if (Corner <= 0)
            return [new(half, Height), new(-half, Height)];
        if (Vaulted)
            return
            [
                .. Contour.Arc(1, 0, 180, 11).Select(point => new Vector2(point.X * half, Shoulder + point.Y * Corner)),
            ];
        float flat = MathF.Max(half * 0.3f, half - Corner * 1.35f);
        return [new(half, Shoulder), new(flat, Height), new(-flat, Height), new(-half, Shoulder)];
    }
}
