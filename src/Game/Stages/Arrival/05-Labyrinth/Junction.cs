namespace Fractura.Game.Stages.Arrival.Labyrinth;

public enum JunctionKind
{
    Crossing,

    /// <summary>A roomy one, with a plan on show. The camera always stops at its port 1.</summary>
    Hub,

    /// <summary>No chamber at all: only the end of a duct.</summary>
    Blind,
}

/// <summary>A place where ducts meet. Its ports count clockwise from 1, the south, to 8, the south-east.</summary>
/// <param name="Color">The colour of its lamps, which tells the part of the network that it lies in.</param>
public sealed record Junction(string Name, Vector3 Centre, Color Color, JunctionKind Kind)
{
    public const int Sides = 8;

    /// <summary>From the middle to each of its walls.</summary>
    public float Radius => Kind == JunctionKind.Hub ? 6 : 3.2f;

    public Port this[int number] => new(this, number);
}

/// <summary>One of a junction's eight sides.</summary>
public sealed record Port(Junction Junction, int Number)
{
    /// <summary>The way out through it.</summary>
    public float Yaw => 180 + 45 * (Number - 1);

    /// <summary>The point of the floor where its duct begins.</summary>
    public Vector3 Mouth => Junction.Centre + Spline.Around(Junction.Radius, Yaw);

    public override string ToString() => $"{Junction.Name}-{Number}";
}

/// <summary>A way on: its direction button, the port that it leaves by and the one that it arrives at.</summary>
public sealed record Choice(int Button, Port Exit, Port Next);
