namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>Where one of the fixed cameras stands, and what it looks at until it turns after Tom.</summary>
public sealed record CityView(Vector3 Eye, Vector3 Target, float FieldOfView = 48)
{
    /// <summary>
    /// The way that every camera of the city looks, in degrees from the world's z axis toward its x: down the city from
    /// its harbour, so that up the screen is always the same way in the city, and up its maps too.
    /// </summary>
    public const float Heading = 180;

    /// <summary>In the order of the cameras' numbers.</summary>
    public static readonly CityView[] All =
    [
        // Over the gatehouse's roof, which would hide Tom from anywhere lower behind him.
        new(new(0, 18, 2.5f), new(0, 0, -8), 46),
        .. Enumerable.Range(1, 15).Select(area => Behind(area)),
        Behind(16) with
        {
            Target = CityPlan.Of(16).Centre + new Vector3(-3, 0, -8),
        },
        .. Enumerable.Range(17, 11).Select(area => Behind(area)),
        // Close in under the high terrace, and beside its board, which would hide the court from further back.
        Behind(28, back: 6, across: 3.5f),
        // Wide enough to see both courts below the high terrace, which Tom can drop to, and near enough that he and the
        // walkways onto it stay big enough to tap.
        Behind(29, back: 17) with
        {
            FieldOfView = 54,
        },
        .. Enumerable.Range(30, 7).Select(area => Behind(area)),
        new(new(94, 30, -116), new(95, -2, -153), 54),
        // Behind the way to the second key; it glides on behind the key's plaza, still looking the same way.
        Behind(Area.GlideFrom),
        // Over the whole of its half of the tunnel, since it does not turn after Tom.
        new(new(-17, 7, -58), new(-18, -6, -74), 52),
        new(new(14, 9, 4), new(0, -2, -40)),
        // The map room looks at its screen.
        new(new(16, 4.5f, 9), CityPlan.Of(46).Centre),
        // Square to the screen, which fills the middle of the view above the pad and below the room's instructions.
        new(new(6, 6.3f, 11), new(6, 4.6f, 32.2f), 52),
    ];

    /// <summary>How much higher than it is far a camera stands, and how far behind the nearest edge of its area.</summary>
    private const float Pitch = 0.6f,
        BaseLift = 4,
        Back = 12;

    /// <summary>Narrow, so that from further back a walkway across the screen looks straight across it.</summary>
    private const float Lens = 40;

    /// <summary>How far a point lies to the right of another and ahead of it, as the cameras and the maps see it.</summary>
    public static Vector2 Across(Vector3 offset)
    {
        var (sin, cos) = (Maths.Sin(Heading), Maths.Cos(Heading));
        return new(offset.X * cos - offset.Z * sin, offset.X * sin + offset.Z * cos);
    }

    /// <summary>Where the glide by the second key ends.</summary>
    public static CityView GlideEnd => Behind(Area.GlideTo);

    /// <summary>The angles of this camera, pitch down and heading, as the glide eases them.</summary>
    public Vector3 Angles
    {
        get
        {
            var ahead = Target - Eye;
            return new(MathF.Atan2(-ahead.Y, ahead.Flat.Length()) * Maths.ToDegrees, Heading, 0);
        }
    }

    public Camera ToCamera(string name)
    {
        var camera = Camera.At(name, Eye, Target, FieldOfView, enabled: false);
        camera.Near = 0.4f;
        return camera;
    }

    /// <summary>
    /// A camera behind an area, seen from the common heading. It stands back from the area's nearest edge, the near
    /// halves of its ways included, so that Tom never walks under it and the view never turns round.
    /// </summary>
    private static CityView Behind(int area, float back = Back, float across = 0)
    {
        var plaza = CityPlan.Of(area);
        var toward = Turn.Yaw(Heading) * Vector3.Forward;
        var edges = CityPlan
            .Ways.Where(way => way.From.Area == area || way.To.Area == area)
            .Select(way => way.Middle)
            .Append(plaza.Centre - toward * plaza.Radius)
            .ToList();
        var behind = edges.Max(edge => Vector3.Dot(edge - plaza.Centre, -toward));
        var distance = behind + back;
        var height = edges.Max(edge => edge.Y) - plaza.Centre.Y + BaseLift + Pitch * distance;
        var right = Turn.Yaw(Heading + 90) * Vector3.Forward;
        return new(plaza.Centre - toward * distance + right * across + Vector3.Up * height, plaza.Centre, Lens);
    }
}
