/*
 * Plays a timed scene that depends on almost nothing but age, the seconds since it began. AddTo
 * builds the nodes, hands them to the scene and calls Frame once to pose them; each later Frame
 * adds the frame's time to age and works out scales, colours, glows and the capsule's path afresh.
 * The constructor first records Saturn's full size and each star material's glow, because Frame
 * overwrites both and needs the untouched values to scale from.
 */
namespace Fractura.Game.Stages.Return.Epilogue;

/// <summary>The aborted mission: the fracture takes Saturn and the stars, and leaves one lit window in the dark.</summary>
public sealed class LongNight : Script
{
    private static readonly Vector3 Tear = new Vector3(-0.05f, 0.15f, 1).Unit;
    private static readonly Vector3 Planet = new Vector3(-0.39f, 0.06f, 1).Unit;

    private readonly Node stars = Stars.Create();
    private readonly Node saturn = Saturn.Create(Planet, 10.5f, sun: new(1, 0.3f, -0.5f));
    private readonly Node fracture = Fracture.Create(Tear, 20);
    private readonly Emitter threads = Threads();
    private readonly Node capsule = Capsule();
    private readonly Light glare = new()
    {
        Kind = LightKind.Sun,
        Color = Color.Hex(0xB890FF),
        Layers = Layers.Mask(ResearchCapsule.OutdoorLayer),
    };
    private readonly Atmosphere air = new() { Ground = Color.Hex(0x14101E) };
    /// <summary>
    /// Holds one entry for each star field's material and one for the model's own, with the glow it
    /// had before any fading.
    /// </summary>
    private readonly (Material Material, float Glow)[] starlight;
    private readonly Vector3 saturnSize;
    private float age;

    private LongNight()
    {
        // Must be read before the first Frame, which shrinks saturn.LocalScale; multiplying the
        // live scale instead would compound the shrinking frame after frame.
        saturnSize = saturn.LocalScale;
        starlight =
        [
            .. stars
                .Below<Emitter>()
                .Select(field => field.Material)
                .Append(stars.Get<Model>().Material)
                .Select(material => (material, material.Glow)),
        ];
    }

    public static void AddTo(Scene scene)
    {
        var night = new LongNight();
        var camera = Camera.At("Camara", Vector3.Zero, Vector3.Forward, 42);
        camera.Near = 1;
        scene.Add(
            new Node("Noche") { night, night.air, camera.Node },
            new Node("Glare") { night.glare }.LookAt(new(0.75f, -0.55f, -0.2f)),
            new Node("Threads", Maths.Lerp(Planet, Tear, 0.5f) * 9000) { night.threads }.LookAt(Tear * 9000),
            night.capsule,
            night.stars,
            night.saturn,
            night.fracture
        );
        // Without this call the sky colour, glare and capsule pose would stay at their defaults
        // until the script's first own frame.
        night.Frame();
    }

    protected override void Frame()
    {
        age += Clock.FrameTime;
        // Saturn is taken between 25 and 37 seconds and the stars fade between 34 and 41, so the
        // two overlap for three seconds.
        var (taken, dark) = (Maths.Smooth(0, 1, (age - 25) / 12), Maths.Smooth(0, 1, (age - 34) / 7));
        // Squaring makes the shrinking start slowly: halfway, at taken = 0.5, three quarters of
        // the size is left. The floor of 0.001 keeps the scale from reaching zero.
        saturn.LocalScale = saturnSize * MathF.Max(0.001f, 1 - taken * taken);
        // Slerp gives the direction and the current length gives the distance, so Saturn slides
        // across the sky without coming nearer.
        saturn.Position = Maths.Slerp(Planet, Tear, taken) * saturn.Position.Length();
        threads.Emitting = taken < 0.3f;
        foreach (var (material, glow) in starlight)
            material.Glow = glow * (1 - dark);
        stars.Shown = saturn.Shown = dark < 1;

        // It gapes while it feeds, and is left a hairline: the moment that never finishes passing.
        fracture.LocalScale = new(Maths.Lerp(1 + 1.2f * Maths.Smooth(0, 1, age / 34), 0.3f, dark));
        // Follows the fracture's width: 1.1 at width 1, about 2.06 at the widest, 2.2, and 0.54
        // once only the 0.3 hairline is left.
        glare.Intensity = 0.3f + fracture.LocalScale.X * 0.8f;
        air.Sky = Maths.Lerp(Color.Hex(0x343A58), Color.Hex(0x181C30), dark);

        var drift = Maths.Smooth(0, 1, age / 52);
        capsule.LocalPosition = Maths.Lerp(new Vector3(15, -1, 48), new Vector3(3.4f, -1, 16.3f), drift);
        capsule.LocalAngles = new(3 * Maths.Sin(age * 5), Maths.Lerp(250, 204, drift), 9 * Maths.Sin(age * 3 + 60));
    }

    private static Node Capsule()
    {
        var tom = new Tom(at: new(0.3f, ResearchCapsule.FloorLevel + 0.35f, 1.5f), name: "Watcher");
        tom.Animator.Set("CogeEsfera", true);
        tom.BothHands.Add(ItemModels.Of(Item.FullContainer));
        tom.Node.Add(new Node("Glow", new(0, 1.5f, 0.9f)) { Light.Point(Color.Hex(0xC8A0FF), 1.3f, range: 2) });
        var capsule = new ResearchCapsule(shuttered: false);
        capsule.Visera.Shown = false;
        capsule.Node.Add(tom.Node);
        return capsule.Node;
    }

    /// <summary>The rings, unravelling into the tear.</summary>
    private static Emitter Threads() =>
        new()
        {
            Material = Looks.Luminous(Sprites.Dot, 1.4f, Color.Hex(0xF0D0A0)),
            Shape = EmitterShape.Box(new(120, 170, 400)),
            Rate = 45,
            Delay = 8,
            StartLifetime = 5,
            StartSpeed = 120,
            Acceleration = new(0, 0, 110),
            StartSize = 16,
            Stretch = 0.9f,
            Orbit = 40,
            ColorOverLife = Effect.FadeInAndOut,
        };
}
