/*
 * Plays the explosion on one timeline: Frame adds up age and hands over to Gather before ShockTime
 * and to Burst after it, and these set the sizes and glows of the halos, ring, galaxy and nebula.
 * The emitters run beside it and reach the same moment through a Delay of ShockTime, so both
 * clocks must start together. TreintaArranca shows Outside first, with the explosion still hidden,
 * shows this script's node two seconds later, and then waits ShockTime itself before the boom. It
 * also fits the emitters' rates and burst counts to the graphics quality.
 */
namespace Fractura.Game.Stages.Return.Singularity;

/// <summary>The explosion, seen from outside: a white point gathers itself, bursts in a ring and leaves a galaxy.</summary>
public sealed class Genesis : Script
{
    /// <summary>The seconds from the start of the explosion to its shock wave.</summary>
    public const float ShockTime = 11;

    /// <summary>
    /// Used both to build the aura and as its size at age 0, so the first call of Gather causes no
    /// jump.
    /// </summary>
    private const float RestingAura = 55;

    /// <summary>
    /// Shared by ring, galaxy, clouds and fragments, so that they all spread in one slanted plane.
    /// </summary>
    private static readonly Vector3 Tilt = new(58, 0, 0);

    /// <summary>
    /// The starting sizes of point and flare, 2.2 and 0.3, are repeated in Gather for a swell of 0;
    /// change them together.
    /// </summary>
    private readonly Halo point = new(Looks.Luminous(Sprites.Glow, 9), 2.2f);
    private readonly Halo flare = new(Looks.Luminous(Sprites.Glow, 2.5f, Color.Hex(0x6CA8FF)), 0.3f) { Aspect = 34 };
    private readonly Halo aura = Aura(RestingAura);
    /// <summary>
    /// Ring and galaxy start with no glow, and Gather leaves them alone, so they stay dark until
    /// Burst raises them.
    /// </summary>
    private readonly Model ring = new(GenesisPictures.Ring, Looks.Luminous(GenesisPictures.Flames, 0));
    private readonly Model galaxy = Shape.Quad(2, 2).ToModel(Looks.Luminous(GenesisPictures.Galaxy, 0));
    private readonly Node stars = Stars.Create();
    private readonly Material nebula;
    /// <summary>
    /// Seconds counted by Frame and never set back, so one instance plays the explosion once.
    /// </summary>
    private float age;

    public Genesis()
    {
        nebula = stars.Get<Model>().Material;
        // Hides the child fields for good; Burst shows only the parent again, and with it the
        // model whose material is the nebula.
        foreach (var field in stars.Children)
            field.Shown = false;
        stars.Shown = false;
        // The Point group stands outside the hidden Explosion node, so the white point can be seen
        // before the explosion is set off.
        Outside = new Node("CamExt", shown: false)
        {
            Camera.At("Lens", new(0, 0, -100), Vector3.Zero, 50).Node,
            new Node("Point") { point, flare, aura },
            new Node("Explosion", turn: new(0, 0, 14), shown: false)
            {
                this,
                stars,
                new Node("nucleo") { nucleo },
                new Node("exp1") { exp1 },
                new Node("Plane", turn: Tilt)
                {
                    new Node("Ring") { ring },
                    new Node("Galaxy")
                    {
                        galaxy,
                        new Rota { ejeZ = 0.08f },
                    },
                    new Node("exp2") { exp2 },
                    new Node("exp3") { exp3 },
                    new Node("onda") { onda },
                },
                new Node("Expansion") { Expansion },
            },
        };
    }

    /// <summary>The outside camera and all that it sees. The explosion, on this script's node, is hidden within it.</summary>
    public Node Outside { get; }

    /// <summary>The glints of the swelling core.</summary>
    public Emitter nucleo { get; } =
        new()
        {
            Material = Looks.Luminous(Sprites.Star, 1.5f),
            Looping = false,
            Bursts = [new(0, 30)],
            StartLifetime = ShockTime + 1,
            StartSize = 13,
            Variety = 0.5f,
            Spin = 9,
            SizeOverLife = [0, 0.6f, 1, 1, 0],
        };

    /// <summary>The last light, drawn in before the burst.</summary>
    public Emitter exp1 { get; } =
        new()
        {
            Material = Looks.Luminous(Sprites.Dot, 4, Color.Hex(0xB8C8FF)),
            Looping = false,
            Duration = ShockTime - 2.5f,
            Rate = 20,
            Shape = EmitterShape.Circle(70, 60),
            StartSpeed = -26,
            StartLifetime = 2.4f,
            StartSize = 0.5f,
            Stretch = 0.45f,
            Orbit = 18,
            ColorOverLife = Effect.FadeInAndOut,
        };

    /// <summary>The warm and the cold clouds that follow the wave.</summary>
    public Emitter exp2 { get; } = Clouds(0xFF5CC0, 0xC060FF);
    public Emitter exp3 { get; } = Clouds(0x3868FF, 0x40B0FF);

    /// <summary>The fragments that ride the shock wave.</summary>
    public Emitter onda { get; } =
        new()
        {
            Material = Looks.Luminous(Sprites.Dot, 5, Color.Hex(0xFFE0B0)),
            Looping = false,
            Delay = ShockTime,
            Bursts = [new(0, 30)],
            Shape = EmitterShape.Circle(1),
            StartSpeed = 48,
            Drag = 0.3f,
            StartLifetime = 6,
            StartSize = 0.8f,
            Variety = 0.4f,
            Stretch = 0.5f,
            ColorOverLife = [Color.White, Color.White, Color.Grey(1, 0)],
        };

    /// <summary>The new stars. The stage lasts as long as they fly.</summary>
    public Emitter Expansion { get; } =
        new()
        {
            Material = Looks.Luminous(Sprites.Star, 4),
            Looping = false,
            Delay = ShockTime,
            Bursts = [new(0, 900), new(0.4f, 700)],
            Shape = EmitterShape.Sphere(1),
            StartSpeed = 34,
            Drag = 0.3f,
            StartLifetime = 14,
            StartSize = 1.1f,
            Variety = 0.7f,
            Tints = (Color.Hex(0x88B8FF), Color.Hex(0xFFD0A0)),
            ColorOverLife = [Color.White, Color.White, Color.White, Color.White, Color.Grey(1, 0)],
        };

    /// <summary>The violet rays around the white point.</summary>
    public static Halo Aura(float size) => new(Looks.Luminous(GenesisPictures.Rays, 1.6f, Color.Hex(0xB890FF)), size);

    protected override void Frame()
    {
        age += Clock.FrameTime;
        var since = age - ShockTime;
        if (since < 0)
            Gather();
        else
            Burst(since);
    }

    /// <summary>
    /// At 10 a second for 1.4 seconds this makes about 14 clouds, few but large; partGraf replaces
    /// the rate when a quality has been chosen.
    /// </summary>
    private static Emitter Clouds(int first, int second) =>
        new()
        {
            Material = Looks.Luminous(Sprites.Smoke, 0.13f),
            Looping = false,
            Delay = ShockTime,
            Duration = 1.4f,
            Rate = 10,
            Shape = EmitterShape.Circle(2),
            StartSpeed = 26,
            Drag = 0.3f,
            StartLifetime = 9,
            StartSize = 62,
            Variety = 0.4f,
            Spin = 4,
            Tints = (Color.Hex(first), Color.Hex(second)),
            SizeOverLife = [0.4f, 0.9f, 1, 1],
            ColorOverLife = [Color.White, Color.Grey(1, 0.7f), Color.Grey(1, 0)],
        };

    /// <summary>The point swells with a quickening pulse, and draws its breath in the last second.</summary>
    private void Gather()
    {
        // The share is the seconds left, so breath stays 1 until the last second and then falls to
        // 0, taking the swell and the aura with it.
        var breath = Maths.Smooth(0, 1, ShockTime - age);
        // The sine's angle is in degrees and grows with the square of age, so the pulse quickens
        // at 56 * age degrees a second: just under one beat a second halfway, about 1.7 at the
        // end.
        var swell = age / ShockTime * breath * (1 + 0.08f * Maths.Sin(age * age * 28));
        (point.Size, flare.Size, aura.Size) = (2.2f + 13 * swell, 0.3f + 5 * swell, RestingAura * breath + 130 * swell);
    }

    private void Burst(float since)
    {
        // Climbs for a tenth of a second and then decays: about 0.80 at 0.1 s, which makes the
        // point 129 wide, and 0.11 at 1 s. The aura takes the square root and so lingers longer
        // than the point.
        var flash = MathF.Exp(-since * 2.2f) * Maths.Clamp01(since * 10);
        (point.Size, flare.Size, aura.Size) = (9 + 150 * flash, 1.5f + 14 * flash, 260 * MathF.Sqrt(flash));
        // The ring's mesh has radius 1, so the scale is its radius: it nears 151 ever more slowly,
        // and is at about 125 when its glow runs out after 8 seconds.
        ring.Node.LocalScale = new(1 + 150 * (1 - MathF.Exp(-since * 0.22f)));
        ring.Material.Glow = Maths.Smooth(3.5f, 0, since / 8);
        // Grows from 1 towards 93, and is near 67 when its glow is full at 5 seconds.
        galaxy.Node.LocalScale = new(1 + 92 * (1 - MathF.Exp(-since * 0.25f)));
        galaxy.Material.Glow = Maths.Smooth(0, 2.8f, since / 5);
        nebula.Glow = Maths.Smooth(0, 0.3f, since / 8);
        stars.Shown = true;
    }
}
