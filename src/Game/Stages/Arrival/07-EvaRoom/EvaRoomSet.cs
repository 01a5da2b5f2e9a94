/*
 * Builds the room's geometry in the constructor: each step adds its shapes to one shared set
 * builder, and Build closes the work. The x axis runs along the room from -13 to 27, the back wall
 * stands at z 1.5, and smaller z is nearer the viewer. Wall gives the steps a foothold on that
 * wall, while floor and roof have tilted frames of their own. What has to move or vanish later,
 * such as the jetpack, the lift and the gate's leaves, is kept apart as nodes that the scene's
 * controller reaches through the properties.
 */
namespace Fractura.Game.Stages.Arrival.EvaRoom;

/// <summary>
/// The locker room, cut open along its length. It is seen square on and without perspective, so its floor and its roof
/// are raked like a theatre's: level ones would not show at all.
/// </summary>
public sealed class EvaRoomSet
{
    /// <summary>The height of the point that Tom is carried by, and how far his feet are below it.</summary>
    public const float TomHeight = 0.7f;
    /// <summary>
    /// TomHeight - Waist = -0.2 is the floor's height along the line z 0.5, where the lift also
    /// stands. The floor, the hatch, the lift's platform and Tom's model are all placed by this
    /// value.
    /// </summary>
    public const float Waist = 0.9f;

    public static readonly Color Go = Color.Bytes(180, 255, 0);

    private const float West = -13;
    private const float East = 27;
    private const float Length = East - West;
    /// <summary>
    /// Comes to 7, with a Length of 40. Frames that start at Middle need x - Middle for a place
    /// given in room coordinates: the rib at -8.6 is at -15.6 in the roof's frame.
    /// </summary>
    private const float Middle = (West + East) / 2;
    private const float WallZ = 1.5f;
    private const float WallHeight = 3.6f;
    private const float Rake = 14;
    private const float GateX = 7.863f;
    private const float LiftX = -4.3f;
    private const float WindowX = 16.4f;

    private static readonly Color Orange = Color.Hex(0xE8641C);
    private static readonly Color Ice = Color.Hex(0x80D0FF);
    private static readonly Color Warm = Color.Hex(0xFFC890);

    /// <summary>
    /// Static fields get their values in the order they are written, so Orange and Ice have to stay
    /// above this one; below it, they would still be unset when read here.
    /// </summary>
    private static readonly Theme Theme = Theme.Station with
    {
        Wall = Surface.Hull.Tinted(0x52708C),
        Floor = Surface.Deck.Tinted(0x8890A0),
        Trim = Color.Hex(0x39424F),
        Casing = Color.Hex(0xD8DCE0),
        Accent = Orange,
        Glow = Ice,
        Sky = Color.Hex(0x566074),
        Ground = Color.Hex(0x3C4050),
    };

    /// <summary>What the window shows. The real sky is too far off for a view without perspective.</summary>
    private static readonly Material Outlook = new Material
    {
        Unlit = true,
        Map = new Photograph(1024, 384)
        {
            Subject = scene =>
                scene.Add(
                    Stars.Create(),
                    Saturn.Create(new(0.1f, -0.02f, 1), 17),
                    Enceladus.Create(new(-0.36f, 0.05f, 1), 3)
                ),
            Eye = Vector3.Zero,
            Target = Vector3.Forward,
            FieldOfView = 22,
            Repeats = false,
        },
    }.Shared();

    private readonly SetBuilder set = new SetBuilder("07-SalaEva") { Theme = Theme }.WithoutColliders();

    public EvaRoomSet()
    {
        Shell();
        Roof();
        Lamps();
        Bilge();
        Lockers();
        Lookout();
        Rocket = JetpackRack(Wall(0.75f));
        Lift = LiftShaft();
        (Porton, LowerLeaf, Draught) = OuterGate.Build(set.At(GateX, 1, 1.1f));
        // Comes after every step, once all the shapes and parts have been added.
        set.Build();
    }

    public Node Node => set.Node;

    /// <summary>The jetpack on its rack.</summary>
    public Node Rocket { get; }

    /// <summary>The platform under Tom's feet; its origin is where he is carried by.</summary>
    public Node Lift { get; }

    /// <summary>The gate's upper leaf.</summary>
    public Node Porton { get; }
    public Node LowerLeaf { get; }

    /// <summary>The air that rushes out through the gate.</summary>
    public Node Draught { get; }

    /// <summary>The ambient light, and a lamp for Tom alone that lifts him off the wall and follows him outside.</summary>
    public static Node Lighting() =>
        new("Lighting", turn: new(20, -40, 0))
        {
            new Atmosphere { Sky = Theme.Sky, Ground = Theme.Ground },
            new Light
            {
                Kind = LightKind.Sun,
                Intensity = 0.7f,
                Layers = 1 << EvaRoomScene.TomLayer,
            },
        };

    /// <summary>
    /// The raked floor reaches the wall at about -0.2 + 1 × tan 14° = 0.05. Feet at -0.05 are
    /// therefore sunk a little into it, and no gap shows under the fittings.
    /// </summary>
    private SetBuilder Wall(float x, float height = 0) => set.At(x, height - 0.05f, WallZ);

    private void Shell()
    {
        // The wall's outline is centred on Middle, so the gate's x becomes 7.863 - 7 = 0.863. The
        // shift up by 1 matches the height at which the constructor builds the gate; the hole and
        // the gate must move together.
        var gateway = OuterGate.Opening.Shifted(GateX - Middle, 1);
        set.At(Middle, 0, WallZ)
            .Add(
                Theme.Wall,
                Shape.Sheet(
                    Contour.Rectangle(Length, WallHeight + 0.6f).Shifted(0, WallHeight / 2 - 0.1f),
                    [gateway],
                    0.4f
                )
            );
        // The tilt turns about z 0.5, Tom's own line, so the floor is at -0.2 there whatever the
        // rake. It rises towards the wall and falls towards the viewer.
        var floor = set.At(Middle, TomHeight - Waist, 0.5f).Turned(-Rake, 0, 0);
        // Reaches from -2.15 to 1.05 in the tilted frame: the far edge just meets the wall, and
        // the hazard strip covers the near one.
        floor.Add(Theme.Floor, Shape.Plane(Length, 3.2f).At(0, 0, -0.55f));
        floor.Add(Surface.Hazard, Shape.Box(Length, 0.14f, 0.12f).At(0, -0.05f, -2.15f));
        floor.Trim(Shape.Box(Length, 0.2f, 0.2f).At(0, -0.2f, -2.1f));
        // Starts at the west end and repeats once for each unit of length, 40 marks from x -13 to
        // 26.
        floor.Glow(
            Ice * 0.7f,
            Shape.Box(0.6f, 0.012f, 0.07f, 0).At(-Length / 2, 0, -1.1f).Repeated((int)Length, Vector3.Right)
        );
    }

    /// <summary>The roof, the ribs that carry it and the lights between them.</summary>
    private void Roof()
    {
        // Hinged at the wall at y 3.5 and tilted against the floor's rake, so it rises towards the
        // viewer and its underside shows.
        var roof = set.At(Middle, WallHeight - 0.1f, WallZ).Turned(16, 0, 0);
        // Turned over to face down into the room. Its near edge is 4 from the hinge, about 4 × sin
        // 16° = 1.1 higher.
        roof.Add(Theme.Ceiling, Shape.Plane(Length, 4).Turned(180, 0, 0).At(0, 0, -2));
        Wall(Middle, 3.38f).Pipes(Length);
        foreach (var x in new[] { -8.6f, -5.7f, -2.9f, 2, 4.9f, 13, 19.8f, 22.5f })
        {
            Wall(x).Pilaster(WallHeight);
            roof.Trim(Shape.Box(0.34f, 0.24f, 4, 0.05f).At(x - Middle, -0.1f, -2));
        }
        foreach (var x in new[] { -10, -7.1f, -4.3f, -1.7f, 0.75f, 3.45f, 6.6f, 9.1f, 11.9f, 14.8f, 18, 24 })
        {
            // The panel takes the roof's tilt and needs x less Middle; the wash is placed from the
            // wall and takes x as it is.
            roof.At(x - Middle, 0, -1.3f).CeilingPanel(1.5f, 0.6f, Warm);
            Wall(x, 3).At(0, 0, -0.7f).Wash(Warm, 1.3f, 2);
        }
    }

    private void Lamps()
    {
        void Lamp(float x, Color color) => set.At(x, 2.2f, -1).Light(color, 1.15f, 5.5f);
        foreach (var x in new[] { -7.5f, -1, 3.4f, 12, 21 })
            Lamp(x, Warm);
        // The lift, the gate and the window each have a lamp at the constant that places them, so
        // it follows when they are moved.
        Lamp(LiftX, Ice);
        Lamp(GateX, Color.White);
        Lamp(WindowX, Ice);
    }

    /// <summary>The machinery under the floor.</summary>
    private void Bilge()
    {
        var bilge = set.At(Middle, -1.4f, WallZ);
        bilge.Add(Surface.Ribbed.Tinted(0x4C5664), Shape.Box(Length, 2, 0.1f, 0));
        bilge.Pipe(0.11f, Orange * 0.7f, new(-Length / 2, 0.2f, -0.3f), new(Length / 2, 0.2f, -0.3f));
        bilge.Pipe(0.06f, Theme.Casing * 0.6f, new(-Length / 2, -0.15f, -0.3f), new(Length / 2, -0.15f, -0.3f));
        foreach (var (index, bay) in bilge.At(0.3f, 0, -2.6f).Row(17, 2.4f).Index())
        {
            bay.Trim(Shape.Box(0.16f, 1.3f, 0.2f).At(0, -0.1f, 0));
            bay.Glow(Ice * 0.6f, Shape.Box(0.04f, 0.2f, 0.04f, 0).At(0, 0.1f, -0.1f));
            bay.At(0, 0, 2).Wash(Ice, 2.2f, 1.4f);
            // Every second bay gets a tank, whose middle is 1.2 along from the bay. It is left out
            // if that middle falls within 1.5 of the lift, between -5.8 and -2.8, to keep the
            // column's way clear.
            if (index % 2 == 0 && MathF.Abs(bay.Position.X + 1.2f - LiftX) > 1.5f)
                bay.Paint(Color.Hex(0x586878), Shape.Capsule(0.26f, 1.6f, 12).Turned(0, 0, 90).At(1.2f, -0.02f, 1.2f));
        }
    }

    private void Lockers()
    {
        Wall(-7.15f).Lockers(4, Orange);
        Wall(-1.45f).Lockers(4, Orange);
        Wall(-1.45f, 2.7f).Stencil("EVA", 0.8f, Color.White);
        Wall(-7.15f, 2.65f).Greebles(1.6f, 0.5f);
        // The index counts from 0: the middle suit, 1, is the orange one, and the signs read 01 to
        // 03.
        foreach (var (index, hook) in Wall(3.45f).Row(3, 0.84f).Index())
        {
            hook.SpaceSuit(index == 1 ? Orange : null);
            hook.At(0, 2.42f).LightStrip(0.6f, Ice);
            hook.At(0, 2.8f).Stencil($"0{index + 1}", 0.34f, Theme.Casing);
        }
        set.Attach(Effect.Steam(new(-2.95f, 3.3f, 1), new(-0.4f, -1, 0), 1.3f));
        // At z -1.1 the floor has dropped to about -0.2 - 1.6 × tan 14° = -0.6, so what stands
        // there needs a lower y than Tom's feet.
        set.At(-2.5f, -0.58f, -1.1f).Scaled(1.5f).Toolbox();
        set.At(3.9f, -0.62f, -1.1f, yaw: 25).Crate(0.5f, Orange);
    }

    private void Lookout()
    {
        Wall(11.95f).Console(1.4f, Screens.Of(Readout.Bars, Go));
        Wall(11.9f, 2.1f).Screen(1.5f, Screens.Of(Readout.Waves, Go, "EVA"));
        var window = Wall(WindowX, 1.95f);
        // 5.87 by 2.2 has the proportions of the 1024 by 384 photograph, so the view isn't
        // stretched. It is slightly larger than the frame's opening of 5.8 by 2.12, which hides
        // its edges.
        window.Picture(Outlook, 5.87f, 2.2f);
        window.Trim(
            Shape.Extrude(Contour.Chamfered(6.2f, 2.5f, 0.1f), 0.16f, 0.04f, Contour.Chamfered(5.8f, 2.12f, 0.5f))
        );
        window.At(0, 0, -0.1f).Window(Contour.Chamfered(5.8f, 2.12f, 0.5f), panes: 3);
        foreach (var spot in Wall(WindowX).Row(2, 2.8f))
            spot.At(0, 0.38f).Greebles(2.5f, 0.55f);
        Wall(21.15f).Lockers(4, Orange);
        foreach (var hook in Wall(24.4f).Row(3, 0.84f))
            hook.SpaceSuit();
    }

    private static Node JetpackRack(SetBuilder foot)
    {
        var niche = foot.At(0, 1.5f);
        var outline = Contour.Chamfered(1.5f, 1.9f, 0.3f);
        niche.Paint(Color.Hex(0x1C2C3C), Shape.Extrude(outline, 0.1f));
        niche.Casing(Shape.Frame(outline, 0.14f, 0.5f, 0.04f));
        niche.Glow(Go * 0.8f, Shape.Frame(outline.Inset(0.05f), 0.025f, 0.3f, 0));
        niche.At(0, 0, -0.06f).Decal(Mark.Ring, 1.3f, Go, glow: 0.8f);
        niche.Steel(Shape.Box(0.5f, 0.08f, 0.2f).At(0, 0.15f, -0.1f));
        niche.At(0, 0.4f, -1.2f).Light(Color.White, 1.2f, 2.6f);
        foot.Add(Surface.Hazard, Shape.Box(1.7f, 0.3f, 0.5f).At(0, 0.25f, 0));
        foot.At(0, 2.9f).Sign("JETPACK", 1.4f, 0.32f, Go);
        // Attached as a node of its own, which becomes Rocket, so the jetpack can be handled
        // without touching the niche.
        return niche.At(0, 0, -0.2f).Attach(ItemModels.Of(Item.Jetpack, "Rocket", scale: 1.6f));
    }

    private Node LiftShaft()
    {
        var foot = Wall(LiftX);
        foot.Dark(Shape.Box(1.7f, 5.4f, 0.1f).At(0, 0.3f, 0));
        foot.Steel(Shape.Box(0.12f, 5.4f, 0.3f).At(0.85f, 0.3f, 0).Paired());
        // Eleven rungs 0.4 apart, from -1.6 up to 2.4, mark the shaft both below and above the
        // floor.
        foot.Glow(Ice * 0.6f, Shape.Box(1.3f, 0.025f, 0.02f, 0).At(0, -1.6f, -0.06f).Repeated(11, new(0, 0.4f, 0)));
        foot.At(0, 2.78f, -0.1f).Sign("A-07", 1.2f, 0.32f);
        // Repeats the floor's height, pivot and rake, so the hatch lies in its plane. The disc is
        // raised by 0.005 so that the two surfaces don't coincide.
        var hatch = set.At(LiftX, TomHeight - Waist, 0.5f).Turned(-Rake, 0, 0);
        hatch.Add(Surface.Luminous, Shape.Disc(0.8f).At(0, 0.005f, 0).Tinted(Palette.Night));
        hatch.Add(Surface.Hazard, Shape.Ring(0.85f, Contour.Chamfered(0.22f, 0.06f, 0.02f), 28));

        // The origin starts at -1.9, which is 2.6 below TomHeight. Tom's feet are then at -2.8,
        // under the floor, and reach its -0.2 when the origin is at 0.7.
        var lift = set.At(LiftX, -1.9f, 0.5f).Part("Lift");
        lift.At(0, -Waist - 0.1f).Turned(-Rake, 0, 0).Dais(0.72f, 0.12f);
        // Two long and centred 1.1 below his feet, the column ends at the middle of the platform
        // it carries.
        lift.Steel(Shape.Cylinder(0.16f, 2).At(0, -Waist - 1.1f, 0));
        return lift.Node;
    }
}
