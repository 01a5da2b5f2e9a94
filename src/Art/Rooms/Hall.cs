using Fractura.Art.Shapes;
using Fractura.Art.Surfaces;

namespace Fractura.Art.Rooms;

/// <summary>The plan of a round hall. Its walls are flat sides at a radius; side 0 is north and they count clockwise.</summary>
public sealed record Hall(float Radius, float Height, int Sides = 12)
{
    /// <summary>How far the dome rises above the walls; 0 leaves the hall without a roof.</summary>
    public float Dome { get; init; } = Radius * 0.35f;

    /// <summary>The opening of each side that has one, placed from the side's middle.</summary>
    public Dictionary<int, Opening> Openings { get; init; } = [];
    public IReadOnlyList<Opening> Floor { get; init; } = [];

    /// <summary>The strength of the hall's own lamps; 0 to light it by hand.</summary>
    public float Brightness { get; init; } = 1;

    public float SideWidth => 2 * Radius * MathF.Tan(MathF.PI / Sides);
}
