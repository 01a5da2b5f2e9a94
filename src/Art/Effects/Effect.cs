/*
 * Builds ready-configured emitters and hands each back on a new node, which the caller still has
 * to put into a scene. Jets, sparks, steam and geysers go through one helper that turns the node
 * towards a direction, while dust fills a box and needs no aim. Speeds and sizes are mostly
 * multiples of the length, height or speed passed in, so an effect keeps its proportions when
 * scaled. A jet of length 1.2 starts at speed 2.88 and lives 0.5 seconds, covering about 1.44
 * before variety. A null colour or direction falls back to the effect's own default. The shared
 * fade is a fresh array on each read, so changing one copy leaves other effects alone.
 */
namespace Fractura.Art.Effects;

/// <summary>Ready-made particle effects. Each is a node with one <see cref="Emitter"/>, playing while it shows.</summary>
public static partial class Effect
{
    /// <summary>In and out gently: for anything that should neither pop up nor pop away.</summary>
    public static Color[] FadeInAndOut =>
        [Color.Grey(1, 0), Color.White, Color.White, Color.Grey(1, 0.5f), Color.Grey(1, 0)];

    /// <summary>A blue flame that lives half a second and moves with its node. It points down unless told otherwise.</summary>
    public static Node Jet(
        Vector3 at = default,
        Vector3? direction = null,
        float length = 1.2f,
        Color? color = null,
        bool collides = false
    ) =>
        Aimed(
            "Jet",
            at,
            direction ?? Vector3.Down,
            new Emitter
            {
                Material = Looks.Luminous(Sprites.Glow, 2.2f),
                Rate = 110,
                Shape = EmitterShape.Cone(3.5f, length * 0.015f),
                StartLifetime = 0.5f,
                StartSpeed = length * 2.4f,
                StartSize = length * 0.24f,
                Variety = 0.35f,
                Stretch = 0.05f,
                SizeOverLife = [0.55f, 1, 0.9f, 0.65f, 0.3f],
                ColorOverLife =
                [
                    Color.White,
                    Maths.Lerp(color ?? Looks.Cyan, Color.White, 0.15f).WithAlpha(0.6f),
                    (color ?? Color.Hex(0x3C78FF)).WithAlpha(0.4f),
                    (color ?? Color.Hex(0x7A46FF)).WithAlpha(0),
                ],
                Collides = collides,
            }
        );

    /// <summary>Fitful showers of sparks that fall and cool.</summary>
    public static Node Sparks(Vector3 at = default, Vector3? direction = null, float speed = 4, Color? color = null) =>
        Aimed(
            "Sparks",
            at,
            direction ?? Vector3.Up,
            new Emitter
            {
                Material = Looks.Luminous(Sprites.Dot, 6),
                Duration = 1.9f,
                Rate = 14,
                Bursts = [new(0, 40), new(0.22f, 14), new(1.05f, 26)],
                Shape = EmitterShape.Cone(65),
                StartLifetime = 1,
                StartSpeed = speed,
                StartSize = speed * 0.009f,
                Variety = 0.7f,
                WorldSpace = true,
                Acceleration = Vector3.Down * 7,
                Drag = 1.2f,
                Stretch = 0.05f,
                ColorOverLife =
                [
                    Color.White,
                    color ?? Color.Hex(0xFFB648),
                    (color ?? Color.Hex(0xFF4A10)).WithAlpha(0),
                ],
            }
        );

    /// <summary>Motes that hang in a box of air.</summary>
    public static Node Dust(
        Vector3 centre,
        Vector3 size,
        int count = 120,
        Color? color = null,
        float moteSize = 0.035f
    ) =>
        new("Dust", centre)
        {
            new Emitter
            {
                // The material gets no colour, so it stays white and the tint comes from the start
                // colour alone. The rate follows from the count: 120 motes give about 17.1 a
                // second, which would keep about 171 in the air if each lived the full 10 seconds.
                // Dividing by 7f keeps the fraction, so a count of 3 still gives 0.43 and not 0.
                // Wander grows with the mote size and is 0.315 at the default.
                Material = Looks.Luminous(Sprites.Dot, 1.2f),
                Rate = count / 7f,
                Prewarm = true,
                Shape = EmitterShape.Box(size),
                StartLifetime = 10,
                StartSize = moteSize,
                StartColor = color ?? Color.Hex(0xCFE6FF, 0.6f),
                Variety = 0.6f,
                Wander = moteSize * 9,
                ColorOverLife = FadeInAndOut,
            },
        };

    /// <summary>A plume from a vent.</summary>
    public static Node Steam(Vector3 at = default, Vector3? direction = null, float length = 2, Color? color = null) =>
        Aimed(
            "Steam",
            at,
            direction ?? Vector3.Up,
            new Emitter
            {
                Material = Looks.Vapour(),
                Rate = 14,
                Prewarm = true,
                Shape = EmitterShape.Cone(11),
                StartLifetime = 2.2f,
                StartSpeed = length * 1.1f,
                StartSize = length * 0.7f,
                StartColor = color ?? Color.Hex(0xC4D6E6, 0.3f),
                Variety = 0.3f,
                Drag = 0.9f,
                Spin = 25,
                SizeOverLife = [0.08f, 0.5f, 0.8f, 1],
                ColorOverLife = [Color.White, Color.Grey(1, 0.7f), Color.Grey(1, 0.3f), Color.Grey(1, 0)],
            }
        );

    /// <summary>A tall fan of ice crystals in weak gravity.</summary>
    public static Node Geyser(Vector3 at, float height = 40) =>
        Aimed(
            "Geyser",
            at,
            Vector3.Up,
            new Emitter
            {
                Material = Looks.Luminous(Sprites.Smoke),
                Rate = 11,
                Prewarm = true,
                Shape = EmitterShape.Cone(7),
                StartLifetime = 5,
                StartSpeed = height * 0.36f,
                StartSize = height * 0.36f,
                StartColor = Color.Hex(0xB4DCFF, 0.3f),
                Variety = 0.35f,
                Drag = 0.22f,
                Stretch = 0.7f,
                SizeOverLife = [0.05f, 0.35f, 0.7f, 1],
                ColorOverLife = [Color.White, Color.Grey(1, 0.6f), Color.Grey(1, 0.25f), Color.Grey(1, 0)],
            }
        );

    /// <summary>
    /// Shared last step of the directed effects. The callers replace a null direction before they
    /// get here, so this method needs a real one, and it must not be zero, which points nowhere.
    /// Their defaults are straight up and straight down, so the turn has to work for vertical
    /// directions too. The emitter must be new for each call, because the node made here takes it
    /// as its own.
    /// </summary>
    private static Node Aimed(string name, Vector3 at, Vector3 direction, Emitter emitter)
    {
        var node = new Node(name, at) { emitter };
        // The aim lives in the node's rotation and not in the emitter, so the direction is
        // relative to the parent. Setting the rotation later re-aims the effect and discards the
        // direction given here.
        node.LocalRotation = Turn.Look(direction);
        return node;
    }
}
