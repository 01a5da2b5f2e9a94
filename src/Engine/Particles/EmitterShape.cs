namespace Fractura.Engine.Particles;

/// <summary>How particles are dealt round the axis of a cone or a circle.</summary>
public enum ArcMode
{
    Random,
    Loop,
    PingPong,

    /// <summary>The particles of one burst or frame are spread evenly.</summary>
    BurstSpread,
}

/// <summary>Where particles are born and which way they leave. The emitter's forward axis is the shape's axis.</summary>
public readonly record struct EmitterShape
{
    private bool IsBall { get; init; }
    private float Angle { get; init; }
    private float Radius { get; init; }
    private float InnerRadius { get; init; }
    private Vector3 Size { get; init; }

    /// <summary>From a disc, fanning out forwards by up to an angle from the axis.</summary>
    public static EmitterShape Cone(float angle, float radius = 0) => new() { Angle = angle, Radius = radius };

    /// <summary>From the rim of a circle, straight ahead: the wall of a tunnel.</summary>
    public static EmitterShape Tube(float radius, float innerRadius) =>
        new() { Radius = radius, InnerRadius = innerRadius };

    /// <summary>From a flat ring across the axis, outwards.</summary>
    public static EmitterShape Circle(float radius, float innerRadius = 0) =>
        Tube(radius, innerRadius) with
        {
            Angle = 90,
        };

    /// <summary>From within a ball, outwards.</summary>
    public static EmitterShape Sphere(float radius) => new() { IsBall = true, Radius = radius };

    /// <summary>From within a box, straight ahead.</summary>
    public static EmitterShape Box(Vector3 size) => new() { Size = size };

    /// <param name="bearing">Degrees round the axis.</param>
    internal (Vector3 Position, Vector3 Direction) Pick(Dice dice, float bearing)
    {
        if (IsBall)
        {
            var direction = dice.Direction();
            return (direction * Radius * MathF.Cbrt(dice.Next()), direction);
        }
        if (Size != Vector3.Zero)
            return ((new Vector3(dice.Next(), dice.Next(), dice.Next()) - new Vector3(0.5f)) * Size, Vector3.Forward);

        var outwards = new Vector3(Maths.Cos(bearing), Maths.Sin(bearing), 0);
        float reach = MathF.Sqrt(dice.Next()),
            lean = Angle >= 90 ? 90 : Angle * reach;
        return (
            outwards * Maths.Lerp(InnerRadius, Radius, reach),
            outwards * Maths.Sin(lean) + Vector3.Forward * Maths.Cos(lean)
        );
    }
}
