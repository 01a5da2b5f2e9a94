namespace Fractura.Game.Stages.Base.Hibernation;

/// <summary>All that shines in the hall, so that it can go out together.</summary>
public sealed class HallLighting
{
    public static readonly Color Ice = Color.Hex(0x8FD4FF);
    public static readonly Color Amber = Color.Hex(0xFFB050);
    public static readonly Color Spirit = Color.Hex(0x70FFE4);

    private static readonly Color Emergency = Color.Hex(0xFF4028);

    private readonly List<Light> mains = [];
    private readonly Node reserve;
    private readonly Node footprints;

    /// <summary>The room's reflections.</summary>
    private readonly ReflectionProbe Ambiente = new() { Intensity = 1.5f };

    public HallLighting(SetBuilder set)
    {
        Air = set.Node.Add(set.Theme.Atmosphere());
        set.At(0, 2, 8).Attach(new Node("Ambiente") { Ambiente });
        foreach (var spot in set.At(0, 3).Circle(4, 7.8f, 50))
            mains.Add(spot.Light(Ice, 1.25f, 6.5f));
        mains.Add(set.At(0.6f, 3.3f, 7.4f).Light(Amber, 2.3f, 6));
        mains.Add(set.At(0.8f, 2, -5.7f).Light(Amber, 1.7f, 4.5f));
        mains.Add(set.At(0, 5).Light(Color.Hex(0x5080FF), 2, 6.5f));

        var emergency = set.Part("Emergency", shown: false);
        foreach (var spot in emergency.At(0, 4.1f).Circle(4, 10.75f, 45))
        {
            spot.Glow(Emergency, Shape.Capsule(0.06f, 0.5f, 8).Turned(0, 0, 90));
            spot.At(0, -0.6f, -0.9f).Light(Emergency, 0.9f, 6);
        }
        emergency.At(0, 2.2f).Light(Color.Hex(0x3868D8), 1.8f, 10);
        emergency.At(1.6f, 2.4f, 9.2f).Light(Ice, 0.9f, 4);
        reserve = emergency.Node;

        var corridor = set.Around(13, HibernationSet.DoorYaw).At(0, 2).Part("PasilloLux", shown: false);
        corridor.Light(Color.Hex(0xFFD8A0), 3, 8);
        PasilloLux = corridor.Node;
        footprints = Footprints(set.Part("Footprints", shown: false));
    }

    public Atmosphere Air { get; }

    /// <summary>The frost of the columns, which is lit from within.</summary>
    public Material Estampao { get; } =
        Surface.Ice with
        {
            Emission = Color.Hex(0x58A8E8),
            EmissionMap = Surface.Ice.Map,
            Tiling = new(0.3f),
            Rim = Ice * 0.7f,
        };

    /// <summary>The lights of the floor, of the roof, of the machines and of the corridor.</summary>
    public Material LuzSuelo { get; } = Lamp(Amber, 3);
    public Material LuzTecho { get; } = Lamp(Color.Hex(0xD0ECFF), 4);
    public Material Neon { get; } = Lamp(Color.Hex(0x40B8FF), 4);
    public Material Pasillo { get; } = Lamp(Color.Grey(0.4f), 14);

    /// <summary>The light that falls in when the door opens.</summary>
    public Node PasilloLux { get; }

    /// <summary>The light that the captain sheds about him.</summary>
    public static Node Aura() =>
        new("Aura", new(0, 1.2f, 0))
        {
            Light.Point(Spirit, 0.65f, range: 6.5f),
            Effect.Glow(new(0, 0.2f, -0.4f), 2.4f, Spirit, 0.07f),
            new Node("Motes", new(0, -0.6f, 0), new(-90, 0, 0))
            {
                new Emitter
                {
                    Material = Looks.Luminous(Sprites.Glow, 4),
                    Shape = EmitterShape.Box(new(0.9f, 0.7f, 1.2f)),
                    Rate = 26,
                    Prewarm = true,
                    WorldSpace = true,
                    StartColor = Spirit,
                    StartLifetime = 4,
                    StartSpeed = 0.3f,
                    StartSize = 0.05f,
                    Variety = 0.7f,
                    ColorOverLife = Effect.FadeInAndOut,
                },
            },
        };

    /// <summary>A gift that hangs in the air at his right hand, in a light of its own.</summary>
    public static Node Hovering(Item item) =>
        new("Gift", new(0.43f, 1.58f, 0.35f))
        {
            ItemModels.Of(item, "Held", default, new(0, 180, 14), item == Item.MasterKey ? 1.4f : 0.6f),
            Effect.Glow(new(0, 0, -0.2f), 0.7f, Amber, 0.3f),
            new Node("Shine", new(0, 0.3f, 0.6f)) { Light.Point(Color.Hex(0xFFE8D0), 2, range: 1.5f) },
        };

    public void SetFog(bool isReturn) =>
        (Air.FogColor, Air.FogStart, Air.FogEnd) = isReturn
            ? (Color.Bytes(100, 170, 190), -7, 1100)
            : (Color.Bytes(60, 60, 80), -20, 70);

    /// <summary>The power has been off for a while: the corridor is dark too, the frost wet, and the captain abroad.</summary>
    public void Thaw() => (Pasillo.Emission, Estampao.Gloss, footprints.Shown) = (Color.Black, 0.85f, true);

    public void Fail()
    {
        Estampao.Emission = LuzSuelo.Emission = LuzTecho.Emission = Neon.Emission = Color.Black;
        Estampao.Rim = Ice * 0.42f;
        foreach (var light in mains)
            light.Enabled = false;
        reserve.Shown = true;
        (Air.Sky, Air.Ground, Ambiente.Intensity) = (Color.Hex(0x304260), Color.Hex(0x202C44), 0.2f);
        Ambiente.Capture();
    }

    /// <summary>The hall's end of the corridor back to the store, at eye height.</summary>
    public static readonly Vector3 Doorway = new(-7.7f, 1.6f, 7.7f);

    /// <summary>The way his tracks take: in from the door, down the west side, and along the round that he walks.</summary>
    public static readonly Vector3[] Trail =
    [
        new(-6.6f, 0, 6.6f),
        new(-8.1f, 0, 2.2f),
        new(-8.2f, 0, -2),
        new(-6.5f, 0, -6.5f),
        new(0, 0, -8.5f),
        new(6.5f, 0, -6.5f),
    ];

    /// <summary>
    /// His tracks lead from the door round to the far side of the hall and on along his round, where they end: walk
    /// them, and he is somewhere on them.
    /// </summary>
    private static Node Footprints(SetBuilder floor)
    {
        const float Stride = 0.62f;
        var sole = Shape.Disc(0.085f, sides: 8).Scaled(1, 1, 1.7f) + Shape.Disc(0.065f, sides: 8).At(0, 0, -0.24f);
        var step = 0;
        foreach (var (from, to) in Trail.Zip(Trail.Skip(1)))
        {
            var way = to - from;
            var (count, heading) = ((int)(way.Length() / Stride), MathF.Atan2(way.X, way.Z) * 180 / MathF.PI);
            var side = Vector3.Normalize(new Vector3(way.Z, 0, -way.X)) * 0.14f;
            for (var index = 0; index < count; index++, step++)
            {
                var at = from + way * index / count + side * (step % 2 * 2 - 1);
                floor.Glow(Spirit * 1.3f, sole.Turned(0, heading, 0).At(at.X, 0.02f, at.Z));
            }
        }
        return floor.Node;
    }

    private static Material Lamp(Color color, float glow) =>
        new()
        {
            Color = Color.Grey(0.35f),
            Emission = color,
            Glow = glow,
        };
}
