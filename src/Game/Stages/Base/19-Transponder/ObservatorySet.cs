/*
 * Builds the stage's scenery in the constructor: the telescope and the platform go into one shared
 * SetBuilder, whose built node then joins the sky and the ground under Node. The sky also holds
 * the vessel, and its collider is what the controller's cast must meet for a wave to be answered.
 * Directions in the sky are given as bearing and elevation and turned into vectors by Towards. The
 * moving parts are reached through Telescope, which the controller steers.
 */
namespace Fractura.Game.Stages.Base.Transponder;

/// <summary>The telescope's open platform, on the edge of the base, with the ice and the sky round it.</summary>
public sealed class ObservatorySet
{
    /// <summary>The height of the platform.</summary>
    public const float Level = 3.4f;
    /// <summary>
    /// The controller compares the name of the node its cast hits with this, so the collider must
    /// sit on the node that bears it.
    /// </summary>
    public const string VesselName = "Nave";

    /// <summary>How far from the vessel's middle a wave may pass and still be heard.</summary>
    public const float VesselDegrees = 1.5f;

    private const float VesselDistance = 1500;
    private const float Radius = 10;

    /// <summary>
    /// About (186, 681, -1323): nearly behind the telescope, which rests facing +z, and at a tilt
    /// of 27 degrees, well within the limits of Steer.
    /// </summary>
    public static readonly Vector3 VesselAt = Towards(172, 27) * VesselDistance;

    /// <summary>Where the base's landing pad lies, seen from the telescope.</summary>
    private static readonly Vector3 ToPad = new(-12, -4, -30);
    private static readonly Color Distress = Color.Hex(0xFF8040, 0.6f);

    private static readonly Theme Night = new()
    {
        Floor = Surface.Deck.Tinted(0x4C6878),
        Trim = Color.Hex(0x2C4050),
        Casing = Color.Hex(0xE4E0D8),
        Accent = Color.Hex(0xE05A24),
        Glow = Color.Hex(0xFFB058),
        Key = Color.Hex(0xFFD8A8),
    };

    /// <summary>
    /// The aiming cast takes in all layers, so colliders on the platform or the instrument could
    /// stop it short of the vessel.
    /// </summary>
    private readonly SetBuilder set = new SetBuilder("19-SalaAntenas") { Theme = Night }.WithoutColliders();

    public ObservatorySet()
    {
        // Telescope and platform must both be added to the set before Build is called below.
        Telescope = new(set);
        Platform(set.At(0, Level));
        var land = new MoonSurface(Daylight.FirstLight);
        (land.Node.Position, land.Pad.Shown) = (ToPad, false);
        Node = new Node("Observatory") { set.Build(), Sky(), land.Node };
    }

    public Node Node { get; }
    public Telescope Telescope { get; }

    /// <summary>
    /// The elevation is negated because a positive turn about x tips the view down. The result has
    /// length 1, so callers multiply it by a distance.
    /// </summary>
    private static Vector3 Towards(float bearing, float elevation) =>
        Turn.Euler(-elevation, bearing, 0) * Vector3.Forward;

    private static Node Sky() =>
        new("Sky")
        {
            Stars.Create(),
            Sun.Create(Daylight.FirstLight.ToSun, degrees: 22),
            Saturn.Create(Towards(229, 26), degrees: 13, sun: Towards(110, 14), roll: 6),
            Fracture.Create(Towards(12, 19), degrees: 26),
            Caller(),
        };

    /// <summary>The vessel. Its call spreads in rings, by which the naked eye can find it.</summary>
    private static Node Caller()
    {
        var vessel = Vessel.Create();
        (vessel.LocalScale, vessel.LocalAngles) = (new(27), new(10, 120, 35));
        // Each model gets its own copy of the material, without the fog that would swallow a ship
        // 1500 away.
        foreach (var model in vessel.Below<Model>())
            model.Material = model.Material with { Fogged = false };
        // The collider's radius is 1500 × sin 1.5°, about 39, which from the origin spans 1.5
        // degrees to either side. It sits on this outer node, so the model's scale of 27 does not
        // enlarge it.
        return new Node(VesselName, VesselAt)
        {
            new SphereCollider(VesselDistance * Maths.Sin(VesselDegrees)),
            vessel,
            new Node("Call", VesselAt.Unit * 60)
            {
                new Emitter
                {
                    Material = Looks.Luminous(Sprites.Ring, 1.6f) with { Fogged = false },
                    Rate = 0.7f,
                    Prewarm = true,
                    Shape = EmitterShape.Cone(0, 0),
                    StartColor = Distress,
                    StartLifetime = 3,
                    StartSpeed = 0,
                    StartSize = 260,
                    SizeOverLife = [0.3f, 0.7f, 1],
                    ColorOverLife = Effect.FadeInAndOut,
                },
            },
            new Node("Floodlight", VesselAt.Unit * -70)
            {
                new Light { Intensity = 1.5f, Range = 200 },
            },
        };
    }

    private static void Platform(SetBuilder deck)
    {
        deck.Add(Night.Floor, Shape.Disc(Radius, 1.1f, 36, 1.3f));
        // The profile runs from the shaft, 7 wide, up and out to a lip at 10.3, then in to meet
        // the floor's edge at 10.
        deck.Trim(
            Shape.Lathe(
                [
                    new(Radius - 3, -14),
                    new(Radius - 3, -3),
                    new(Radius + 0.3f, -0.6f),
                    new(Radius + 0.3f, 0),
                    new(Radius, 0),
                ],
                36
            )
        );
        deck.Dark(Shape.Cylinder(1.12f, 0.02f).At(0, -0.1f, 0));
        deck.Add(Surface.Hazard, Shape.Ring(4.9f, Contour.Rectangle(0.4f, 0.02f)));
        deck.Glow(Night.Glow, Shape.Ring(5.4f, Contour.Rectangle(0.06f, 0.02f)));
        deck.Glow(Night.Glow * 0.8f, Shape.Box(0.05f, 0.02f, 0.8f, 0).At(0, 0, 6.1f).Around(36));
        deck.Railing(Spline.Arc(Radius - 0.2f, 0, 360, 24));
        foreach (var lamp in deck.At(0, 2.2f).Circle(2, 5.5f, 10))
            lamp.Light(Night.Glow, 1.7f, 9);

        // The leaves of the dome, folded down round the rim.
        Vector2[] leaf = [new(-2.4f, 0), new(2.4f, 0), new(2, 2), new(0.5f, 3.8f), new(-0.5f, 3.8f), new(-2, 2)];
        foreach (var hinge in deck.Circle(12, Radius + 0.3f))
        {
            // A turn of 90 would lay the upright outline flat, pointing outward; the further 6
            // make its tip, 3.8 out, hang about 0.4 below the hinge.
            var petal = hinge.Turned(96, 0, 0);
            petal.Add(Surface.Hull.Tinted(0xB8C8D4), Shape.Extrude(leaf, 0.2f, 0.05f));
            petal.Accent(Shape.Frame(leaf.Inset(0.12f), 0.18f, 0.3f, 0));
            hinge.Glow(Night.Glow, Shape.Box(3, 0.06f, 0.06f, 0).At(0, 0.1f, -0.25f));
            hinge.At(0, 1, -0.8f).Wash(Night.Glow, 1, 3.5f);
        }
    }
}
