namespace Fractura.Game.Stages.Return.Singularity;

/// <summary>The way down: the last of the sky, the black hole, and the camera that follows Tom into it.</summary>
public sealed class FallSet
{
    private static readonly Vector3 Centre = new(0, 0, -190);

    /// <summary>The lens trails behind its carriage and to one side at first, so that Tom is in view throughout.</summary>
    public Node Cam1 { get; } =
        new("Cam1")
        {
            new Node("Lens")
            {
                new Camera { FieldOfView = 50, Near = 0.04f },
            },
            new Animator(
                new MotionGraph(
                    [
                        new(
                            "Dolly",
                            new Motion(
                                17,
                                new Track("Lens")
                                {
                                    Positions = [new(0, new(9, 8, -30)), new(6, new(8, 2, -17)), new(17, Vector3.Zero)],
                                    Eased = true,
                                }
                            )
                        )
                        {
                            Loops = false,
                        },
                    ],
                    []
                )
            ),
        };

    public Node Sky { get; } =
        new("CamStar")
        {
            Stars.Create(nebula: 1.3f),
            Saturn.Create(new(-0.56f, 0.31f, 1), 6, sun: new(1, 0.1f, -0.3f)),
            new Rota { ejeZ = 0.015f },
        };

    public Node Hole { get; } =
        new("Hole", Centre, scale: 10) { new BlackHole(Vector3.Zero, 1.9f, new(-13, 0, 14)).Node };

    /// <summary>The dust that falls with him, and the disc's warm light.</summary>
    public Node Infall { get; } =
        new("CamHole")
        {
            new Node("Dust", new(0, 0, -400))
            {
                new Emitter
                {
                    Material = Looks.Luminous(Sprites.Dot, 2),
                    Shape = EmitterShape.Box(new(90, 60, 200)),
                    Rate = 130,
                    Prewarm = true,
                    StartLifetime = 3,
                    StartSpeed = 45,
                    StartSize = 0.14f,
                    Variety = 0.5f,
                    Stretch = 0.14f,
                    Tints = (Color.Hex(0xFFB070), Color.Hex(0x9C8CFF)),
                    ColorOverLife = Effect.FadeInAndOut,
                },
            },
            Sunlight(new(-0.6f, -0.2f, -0.6f), 0xFFA860, 2.2f),
        };

    public static Node Lighting() =>
        new("Lighting")
        {
            new Atmosphere { Sky = Color.Hex(0x48508C), Ground = Color.Hex(0x4A2858) },
            Sunlight(new(0.7f, -0.5f, 0.45f), 0xB8C8FF, 0.9f),
        };

    /// <summary>The container, hidden. The camera comes to rest in its core: a dark hollow, with the white point in it.</summary>
    public static Node Container() =>
        new("BMO", shown: false)
        {
            ItemModels.Of(Item.FullContainer),
            Shape.Sphere(0.045f).Flipped().ToModel(new Material { Color = Color.Black, Unlit = true }),
            new Node("Seed") { new Halo(Looks.Luminous(Sprites.Glow, 9), 0.0007f), Genesis.Aura(0.013f) },
            Light.Point(Fracture.Violet, 1.1f, range: 5),
        };

    private static Node Sunlight(Vector3 direction, int color, float intensity) =>
        new Node("Light") { Light.Sun(Color.Hex(color), intensity) }.LookAt(direction);
}
