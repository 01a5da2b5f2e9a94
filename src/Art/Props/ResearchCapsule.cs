using Fractura.Art.Shapes;
using Fractura.Art.Surfaces;

namespace Fractura.Art.Props;

/// <summary>
/// The research capsule, inside and out, without colliders. It flies towards +z: the windscreen is at 2.8, the hatch
/// at -3.4 and the floor at <see cref="FloorLevel"/>.
/// </summary>
public sealed partial class ResearchCapsule
{
    public const float FloorLevel = -0.25f;

    /// <summary>The height of the hull's axis.</summary>
    public const float AxisLevel = 1.3f;

    /// <summary>The hull's layer. A sun that lights only this one doesn't shine into the cockpit.</summary>
    public const int OutdoorLayer = 20;

    /// <summary>How many metres the hatch slides for each of its local units.</summary>
    public const float HatchScale = 0.72f;

    private const float Bow = 2.8f,
        Stern = -3.3f;

    private static readonly Color Gold = Color.Hex(0xD8A040);
    private static readonly Color Amber = Color.Hex(0xFFA648);

    private static readonly Theme Livery = new()
    {
        Wall = Surface.Padded.Tinted(0x8C9CA8),
        Trim = Color.Hex(0x343C4A),
        Casing = Color.Hex(0xE4E2DC),
        Accent = Color.Hex(0xF0641E),
        Glow = Color.Hex(0x48D0FF),
    };

    // Both outlines are about the axis.
    private static readonly Vector2[] Windscreen = Contour.Chamfered(4, 2, 0.55f).Filleted(0.2f, 3).Shifted(0, 0.35f);
    private static readonly Vector2[] Doorway = Contour.Chamfered(1.34f, 2.3f, 0.22f).Shifted(0, -0.4f);

    private readonly SetBuilder set = new SetBuilder("Capsula", chunkSize: 20) { Theme = Livery }.WithoutColliders();

    /// <param name="shuttered">Whether the covers stand closed before the windscreen.</param>
    public ResearchCapsule(bool shuttered)
    {
        Cabin();
        Dashboard();
        Hull(set.Part("Casco", OutdoorLayer).At(0, AxisLevel));
        Jets = Exhaust();
        Compuerta = Hatch();
        ParaD = Covers(nameof(ParaD), roll: 0, shuttered);
        ParaI = Covers(nameof(ParaI), roll: 180, shuttered);
        set.Build();
    }

    /// <summary>The local x at which each pair of covers is out of sight, from the outermost pair inwards.</summary>
    public static ReadOnlySpan<float> CoverStops => [3.52f, 2.58f, 2.36f];

    public Node Node => set.Node;

    /// <summary>The hatch: shut at its local origin, open 1.9 to the left.</summary>
    public Node Compuerta { get; }

    /// <summary>The three right covers and the three left ones. Each opens along its local x.</summary>
    public Node ParaD { get; }
    public Node ParaI { get; }

    /// <summary>The engines' flames, hidden at first.</summary>
    public Node Jets { get; }

    private Node Hatch()
    {
        var hatch = set.At(0, 0.9f, Stern - 0.13f).Scaled(HatchScale).Part("Guia").Part("Compuerta");
        var leaf = hatch.Scaled(1 / HatchScale);
        leaf.Add(Surface.Clinical.Tinted(0xC8CCD0), Shape.Box(1.38f, 2.34f, 0.05f));
        foreach (var yaw in (int[])[0, 180])
        {
            var face = leaf.At(0, 0, 0, yaw).At(0, 0, -0.025f);
            face.Accent(Shape.Box(1.36f, 0.2f, 0.012f, 0).At(0, -0.2f, 0));
            face.Add(Surface.Hazard, Shape.Box(1.36f, 0.16f, 0.012f, 0).At(0, -1, 0));
            face.Trim(Shape.Extrude(Contour.Circle(0.4f), 0.016f, 0).At(0, 0.55f, 0));
            face.At(0, 0.55f).Decal(Mark.Emblem, 0.66f, Livery.Glow, glow: 2);
        }
        return hatch.Node;
    }

    private Node Covers(string name, float roll, bool shown)
    {
        const float Width = 0.68f;
        var side = set.At(0, AxisLevel + 0.35f, Bow + 0.12f).Turned(0, 0, roll).Part(name, shown: shown);
        for (var pair = 0; pair < CoverStops.Length; pair++)
        {
            var (middle, stowed) = ((2.5f - pair) * Width, 3.5f * Width);
            var start = CoverStops[pair] - (stowed - middle);
            var slat = side.At(start, 0, pair * 0.09f).Part($"{name}{pair}").At(middle - start, 0);
            slat.Add(Surface.Paint.Tinted(0x38465C), Shape.Box(Width + 0.01f, 2.1f, 0.09f, 0));
            slat.Add(
                Surface.Clinical.Tinted(0xB8BCC0),
                Shape.Box(Width - 0.1f, 0.78f, 0.03f, 0.012f).At(0, -0.58f, -0.05f).Repeated(2, new(0, 1.16f, 0))
            );
            slat.Accent(Shape.Box(Width - 0.1f, 0.26f, 0.03f, 0.012f).At(0, 0, -0.05f));
            if (pair == CoverStops.Length - 1)
                slat.Add(Surface.Hazard, Shape.Box(0.06f, 2.1f, 0.03f, 0).At(0.03f - Width / 2, 0, -0.05f));
        }
        return side.Node;
    }
}
