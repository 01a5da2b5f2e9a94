namespace Fractura.Game.Stages.Return.Epilogue;

/// <summary>All that stays with the camera while the planet turns: the sky, the sea, the birds and the rising sun.</summary>
public sealed class Dawn : Script
{
    /// <summary>The way that the camera flies: against the turning of the planet.</summary>
    public static readonly Quaternion Heading = Turn.Yaw(90);

    private const float SunriseSeconds = 75;

    private readonly Node sun = DawnSky.Sun();
    private readonly Camera camera = Camera.At("Camara", Vector3.Zero, Vector3.Forward, 48);
    private readonly Atmosphere air = new()
    {
        Sky = Color.Hex(0x8890C8),
        Ground = Color.Hex(0x785C70),
        Fog = true,
        FogColor = Color.Hex(0xC890A0),
        FogStart = -60,
        FogEnd = 1750,
    };
    private readonly Water water = new() { Mode = WaterMode.Reflective };
    private float age;

    public Dawn()
    {
        camera.Near = 2;
        var sea = new Material
        {
            Color = Color.Hex(0x0C4860),
            Gloss = 0.9f,
            Mirror = 1,
            Ripples = 0.85f,
            Fogged = false,
        };
        Exterior = new Node("Exterior")
        {
            this,
            air,
            camera.Node,
            sun,
            DawnSky.Create(),
            new Node("Sea") { Shape.Plane(24000, 24000, 1500).ToModel(sea), water },
            new Node("Flock") { new Flock() },
        };
        Exterior.LocalRotation = Heading;
        Pose();
    }

    public Node Exterior { get; }

    protected override void Frame()
    {
        age += Clock.FrameTime;
        // At low quality the sea mirrors only the sky: the islands would cost a third of the frame again.
        var isLow = World.Display.Quality == Quality.Low;
        camera.Layers = isLow ? ~Layers.Mask(Islands.OuterLayer) : ~0;
        water.ReflectedLayers = isLow ? Layers.Mask(DawnSky.Layer) : ~0;
        Pose();
    }

    private void Pose()
    {
        var morning = 1 - MathF.Exp(-age / SunriseSeconds * 1.6f);
        sun.LocalAngles = new(-Maths.Lerp(0.6f, 7, morning), 0, 0);
        air.Exposure = Maths.Lerp(0.8f, 1.15f, morning);

        // It skims the water at first, then climbs and banks gently.
        camera.Node.LocalPosition = new(5 * Maths.Sin(age * 5), Maths.Smooth(7, 28, age / 45), 0);
        camera.Node.LocalAngles = new(
            Maths.Smooth(-5, -1, age / 45),
            3 * Maths.Sin(age * 3.4f),
            1.2f * Maths.Sin(age * 5)
        );
    }
}
