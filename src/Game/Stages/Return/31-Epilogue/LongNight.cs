namespace Fractura.Game.Stages.Return.Epilogue;

/// <summary>The aborted mission: from the capsule's window, Tom watches the fracture take everything, and then the dark.</summary>
public sealed class LongNight : Script
{
    private static readonly Vector3 Tear = new Vector3(-0.3f, 0.1f, 1).Unit;

    private readonly Node stars = Stars.Create();
    private readonly Node saturn = Saturn.Create(new(-0.1f, 0.06f, 1), 13, sun: new(-1, 0.3f, -0.2f));
    private readonly Node fracture = Fracture.Create(Tear, 18);
    private readonly Camera camera = Camera.At("Camara", new(1.2f, 1.4f, -2.2f), new(-0.1f, 1.45f, 2.5f), 50);
    private readonly Light glare = new() { Color = Fracture.Violet, Range = 7 };
    private readonly (Material Material, float Glow)[] starlight;
    private readonly Vector3 saturnWas;
    private float age;

    private LongNight()
    {
        saturnWas = saturn.LocalPosition;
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
        var tom = new Tom(at: new(-1.15f, 0, 1.1f), turn: new(0, 75, 0), name: "Watcher");
        tom.Animator.Set("CogeEsfera", true);
        tom.BothHands.Add(ItemModels.Of(Item.FullContainer))
            .Add(
                new Light
                {
                    Color = Fracture.Violet,
                    Intensity = 1.4f,
                    Range = 2.2f,
                }
            );
        scene.Add(
            new Node("Capsula") { night, night.camera.Node, Cabin(), tom.Node },
            new Node("Glare", new(-0.4f, 2, 3.4f)) { night.glare },
            night.stars,
            night.saturn,
            night.fracture
        );
    }

    protected override void Frame()
    {
        age += Clock.FrameTime;
        var (taken, dark) = (Maths.Smooth(0, 1, (age - 20) / 16), Maths.Smooth(0, 1, (age - 32) / 8));
        saturn.LocalPosition = Maths.Lerp(saturnWas, Tear * saturnWas.Length(), taken);
        saturn.LocalScale = new(MathF.Max(0.001f, 1 - taken * taken));
        foreach (var (material, glow) in starlight)
            material.Glow = glow * (1 - dark);

        // It gapes while it feeds, and is left a hairline: the moment that never finishes passing.
        fracture.LocalScale = new(Maths.Lerp(1 + 1.4f * Maths.Smooth(0, 1, age / 32), 0.45f, dark));
        glare.Intensity = fracture.LocalScale.X * 1.1f;
        camera.FieldOfView = Maths.Smooth(54, 44, age / 60);
    }

    private static Node Cabin()
    {
        var theme = Theme.Station with
        {
            Glow = Color.Hex(0x24406C),
            Key = Color.Hex(0x304878),
            Fill = Color.Hex(0x302858),
            Sky = Color.Hex(0x242C48),
            Ground = Color.Hex(0x14101E),
        };
        var set = new SetBuilder { Theme = theme };
        var room = set.Room(new(6.4f, 3.6f, 5.4f) { North = [Opening.Porthole(0, 1.45f, 1.8f)], Brightness = 0.2f })
            .Dress(Wall.East | Wall.West);
        foreach (var along in (float[])[-2.3f, 2.3f])
            room.On(Wall.North, along, 1.7f).Greebles(0.9f, 1.5f);
        set.At(1.9f, 0.9f, 2.2f).Light(Color.Hex(0xFF5030), 0.7f, 2.4f);
        room.On(Wall.North, 1.9f, 0.7f).Indicators(5);
        var cabin = set.Build();
        cabin.Add(theme.Atmosphere());
        return cabin;
    }
}
