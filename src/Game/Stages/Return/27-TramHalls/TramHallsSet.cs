/*
 * Builds the stage's scenery in the constructor and keeps the pieces that play needs later, such
 * as doors, camera areas and the switch. Tunnel, AmberHall and FluorescentHall each describe a
 * Room, wrap it in a TramHall that is handed this object, and then add props, exits and camera
 * areas. Their geometry goes under a part named after the phase, which starts hidden. Ahead places
 * a hall relative to Tom's start, while Apart keeps the coordinates of the whole set. Unlock is
 * for later, once the switch and door 5 exist.
 */
namespace Fractura.Game.Stages.Return.TramHalls;

/// <summary>The tunnel and the six halls. They lie through one another, so each is hidden until Tom is in it.</summary>
public sealed partial class TramHallsSet
{
    private static readonly Color Barred = Color.Hex(0xFF2418),
        Released = Color.Hex(0x40FF70);

    private readonly SetBuilder set = new("27-TramOjo", chunkSize: 12);

    public TramHallsSet(Speaker doorSounds)
    {
        // Comes first because the halls below receive this object while it is still being built.
        efectos = doorSounds;
        Tunnel();
        RP = AzureHall();
        CoralHall();
        MintHall();
        OrchidHall();
        (camHolograma, Interruptor) = AmberHall();
        FluorescentHall();
        (LockedDoor.cerradura, LockedDoor.Leaves.Lamp.Color) = (true, Barred);
        // The script goes on the root node rather than in a hall, whose part starts hidden.
        Node.Add(Lights);
    }

    public Node Node => set.Node;
    public TramLights Lights { get; } = new();
    public Dictionary<int, CameraArea> Areas { get; } = [];

    /// <summary>The doors, by number.</summary>
    public Dictionary<int, TramDoor> Puertas { get; } = [];
    /// <summary>
    /// Looked up at each use, and throws if door 5 is missing, so the door must be in Puertas
    /// before the constructor locks it.
    /// </summary>
    public TramDoor LockedDoor => Puertas[5];

    /// <summary>The points that Tom follows from the four exits.</summary>
    public List<Vector3> puntosSalas { get; } = [];

    /// <summary>The camera that glides along the amber hall.</summary>
    public HologramCamera camHolograma { get; }
    public ReflectionProbe RP { get; }

    /// <summary>The core of the switch, which rises out of its stand.</summary>
    public Node Interruptor { get; }

    /// <summary>The ring on the switch's stand, red until it is thrown.</summary>
    private Material SwitchRing { get; } = Surface.Lamp(Barred);

    /// <summary>A point over the mouth of the way to the switch, for a hint arrow, and the amber hall's cameras.</summary>
    public Node SwitchWay { get; private set; } = null!;
    public List<Camera> AmberCameras { get; } = [];

    /// <summary>The sound effects.</summary>
    internal Speaker efectos { get; }

    /// <summary>Throws the switch, and so releases the locked door.</summary>
    public void Unlock()
    {
        // Sets the height rather than adding to it, so a second call changes nothing. The core's
        // middle goes from 0.5 to 1.5, clear of the stand's rim at 1.1.
        Interruptor.LocalPosition = Vector3.Up;
        (LockedDoor.cerradura, LockedDoor.Leaves.Lamp.Color, SwitchRing.Color) = (false, Released, Released);
    }

    /// <summary>The middle of a new hall, some way ahead of where its phase sets Tom down.</summary>
    private SetBuilder Ahead(Fase fase, Theme theme, float distance, float aside = 0)
    {
        // The phase must be one from Tunnel to Coral: Of indexes a table by the enum's value, and
        // End has no entry there.
        var start = TramPhase.Of(fase);
        // The offsets are taken along Tom's own heading. The tunnel starts him at x 0, z 1.5,
        // facing 0, so 0.7 aside and 9 ahead put its middle at x 0.7, z 10.5.
        return Apart(fase, theme).At(start.posTom.Flat, start.rotTom).At(aside, 0, distance);
    }

    private SetBuilder Apart(Fase fase, Theme theme) => set.Themed(theme).Part(fase.ToString(), shown: false);

    private void Tunnel()
    {
        var plan = new Room(8.4f, 5.6f, 34)
        {
            Vaulted = true,
            Corner = 2.4f,
            Bay = 2.8f,
            Brightness = 0.8f,
            North = [TramHall.Doorway(-1.9f)],
        };
        var hall = new TramHall(this, Ahead(Fase.Tunnel, TramThemes.Tunnel, 9, aside: 0.7f), plan, 2.3f, -3.5f);
        (hall.Air.Fog, hall.Air.FogStart, hall.Air.FogEnd) = (true, 3, 30);
        hall.Room.Dress(Wall.West);
        // The number is the phase's numCam in TramPhase, so the two must change together; the same
        // goes for 11 in the amber hall and 16 in the fluorescent one.
        hall.Area(0, hall.Set, new(8, 34), new(-2.3f, 2.1f, -14.2f), new(0.3f, 1.9f, 0));
        // Seven marks, from z -7 to 8, lead from Tom's start at local z -9 to the fracture at
        // 10.2. They lie at x -0.7 because the hall's middle is 0.7 to the side of him.
        for (var z = -7f; z < 9; z += 2.5f)
            hall.Set.At(-0.7f, 0, z).OnFloor().Decal(Mark.Chevrons, 0.7f, TramThemes.Tunnel.Glow, glow: 2);
        hall.Set.Attach(new Node("Beckon", new(-0.7f, 0.03f, -5.7f)) { Markers.Waiting() });
        hall.Set.Attach(Fracture.At(new(-0.7f, 2.3f, 10.2f), 5));
        hall.Set.Attach(Effect.Glow(new(-0.7f, 2, 10), 7, Fracture.Violet, 0.6f));
    }

    private (HologramCamera Camera, Node Switch) AmberHall()
    {
        // Nothing is moved here, so what is placed through world uses the set's coordinates, and
        // what is placed through hall.Room uses the room's.
        var world = Apart(Fase.Amber, TramThemes.Amber);
        var plan = new Room(23, 8, 30)
        {
            Corner = 3,
            Bay = 5,
            Brightness = 0,
            North = [TramHall.Doorway(2.5f)],
            East = [TramHall.Doorway(1, passage: 3.5f)],
        };
        // With its middle at x -47.5, z 8, the room spans x -59 to -36 and z -7 to 23.
        var hall = new TramHall(this, world.At(-47.5f, 0, 8), plan, -9.4f, 1);
        // The two railings leave a gap from x -46.8 to -44.2. It is 2.6 wide with its middle at
        // -45.5, which the door frame below fills exactly.
        world.Railing(new(-54.8f, 0, 13.5f), new(-46.8f, 0, 13.5f));
        world.Railing(new(-44.2f, 0, 13.5f), new(-36, 0, 13.5f));
        world.FloorLine(TramThemes.Amber.Glow, new(-45.5f, 0, 5.4f), new(-45.5f, 0, 11.4f));
        foreach (var z in (float[])[1, 9, 17])
        {
            world.Truss(new(-57, 5.8f, z), new(-38, 5.8f, z), 0.8f);
            // The last light, at z 17, is past the railing at 13.5, so the switch's side gets the
            // cool Fill and the near side the warm Key.
            world.At(-47, 4.8f, z).Light(z < 17 ? TramThemes.Amber.Key : TramThemes.Amber.Fill, 2.1f, 13);
            foreach (var lamp in world.At(-47, 5.55f, z).Row(3, 6))
                lamp.Glow(TramThemes.Amber.Key, Shape.Box(1.6f, 0.08f, 0.25f))
                    .LightShaft(5.5f, 0.6f, 2, TramThemes.Amber.Glow);
        }
        world.At(-38.5f, 0, 21).Tank(1.1f, 4.4f);
        world.At(-41.2f, 0, 21.3f).Tank(1.1f, 4.4f);
        world.At(-38, 0, 4, yaw: 90).Cargo();
        world.At(-41.5f, 0, 1.2f, yaw: 40).Crate(1);
        foreach (var desk in world.At(-40.5f, 0, 13.2f).Row(3, 2))
            desk.Console();
        world.At(-52, 0, 9).Dais(1.7f, 0.2f);
        world.At(-52, 0.2f, 9, yaw: 25).Generator();
        world.At(-45.5f, 0, 3.5f).OnFloor().Decal(Mark.Emblem, 3.4f, TramThemes.Amber.Glow, glow: 0.8f);
        VeintisieteBotones.AddTo(hall.Room.On(Wall.North, -5.7f, 2.2f));

        foreach (var (along, readout) in ((float, Readout)[])[(-2.5f, Readout.Plan), (7.5f, Readout.Gauges)])
            hall.Room.On(Wall.East, along, 2.6f).Screen(3, Screens.Of(readout, TramThemes.Amber.Glow));

        // The 1 repeats the east doorway's offset in the plan, as 2.5 does for the north one
        // below. Move a doorway and its rift, exit and area must move too.
        var side = hall.Room.On(Wall.East, 1);
        hall.Exit(13, side, side.Point(0, 0, 0.3f), side.Point(0, 0, 2.4f));
        TramHall.Rift(side, 3.2f, Fracture.Violet);
        TramHall.Rift(hall.Room.On(Wall.North, 2.5f), 2.3f, Fracture.Violet);
        var gap = world.At(-45.5f, 0, 13.5f);
        gap.DoorFrame(2.6f, 3);
        // The first point is just short of the switch at x -49.1, z 17.7. The second is 1.6 beyond
        // the north wall, in line with its doorway at x -47.5 + 2.5 = -45.
        var switchWay = hall.Exit(14, gap, new(-48.6f, 0, 17), new(-45, 0, 24.6f));
        // The switch, its stand and the railing before it are reached by the same way, so a tap on them takes it.
        world.Attach(TramHall.Way(switchWay, new(-47.6f, 0.85f, 16), new(6.4f, 1.7f, 5.2f)));
        // The way through the violet gap is drawn on to the switch behind the railing.
        world.FloorLine(TramThemes.Amber.Glow, new(-45.5f, 0, 13.5f), new(-47.6f, 0, 15.9f), new(-48.7f, 0, 17.2f));
        SwitchWay = gap.Attach(new Node("CaminoInterruptor", new(0, 2.2f, -0.6f)));
        // These three areas meet without overlapping: 11 ends at z 6, where 12 and 13 begin, and
        // those two meet at x -43. Areas 14 and 15 stay out of the list.
        AmberCameras.AddRange([
            hall.Area(11, world.At(-47.5f, 0, -0.5f), new(23, 13), new(-1.5f, 3, -5.4f), new(0.3f, 1.7f, 9)),
            hall.Area(12, world.At(-51, 0, 9.5f), new(16, 7), new(3.5f, 3.6f, -12), new(2.5f, 1.6f, 3), 56),
            hall.Area(13, world.At(-40, 0, 9.5f), new(6, 7), new(-7, 3.6f, -11), new(-1, 1.4f, 0)),
        ]);
        hall.DoorwayArea(14, side, 1.5f);
        // The pose is left plain because the HologramCamera added to this camera's node does the
        // gliding.
        var glider = hall.Area(15, world.At(-47.5f, 0, 19.2f), new(23, 11.6f), Vector3.Zero, Vector3.Forward, 46);
        return (glider.Node.Add(new HologramCamera()), Switch(world.At(-49.1f, 0, 17.7f)));
    }

    private Node Switch(SetBuilder spot)
    {
        // The profile runs as radius and height from the foot up to the rim, then inwards and down
        // to 0.95, which leaves a shallow bowl.
        spot.Casing(
            Shape.Lathe([
                new(0.45f, 0),
                new(0.24f, 0.2f),
                new(0.24f, 0.8f),
                new(0.42f, 1.1f),
                new(0.34f, 1.1f),
                new(0, 0.95f),
            ])
        );
        // A radius of 0.38 sets the ring midway along the flat rim, between 0.34 and 0.42.
        spot.Add(SwitchRing, Shape.Torus(0.38f, 0.05f).At(0, 1.1f, 0));
        // The core has a node of its own, which is returned, so that Unlock can lift it and leave
        // the stand and ring in place.
        var core = spot.Part("Soporte").Part("Interruptor");
        core.Glow(Released, Shape.Capsule(0.13f, 0.85f).At(0, 0.5f, 0));

        var dais = spot.At(-0.9f, 0, 2.7f);
        dais.Dais(1.5f, 0.3f, Looks.Cyan);
        // Turned over so that the shaft shines up from the top of the dais; unturned, as under the
        // hall's lamps, it points down.
        dais.At(0, 0.3f).Turned(180, 0, 0).LightShaft(4, 1, 2, Looks.Cyan, 0.25f);
        // The rings shrink from 1.2 to 1 to 0.8 and tilt by 60, 75 and 90 degrees, a third of a
        // turn apart, around the sphere of 0.45.
        var knot = Shape.Join(
            Enumerable
                .Range(0, 3)
                .Select(ring => Shape.Torus(1.2f - 0.2f * ring, 0.07f).Turned(60 + ring * 15, ring * 120, 0))
        );
        var model = (knot + Shape.Sphere(0.45f)).Wrapped().ToModel(Looks.Hologram(Looks.Cyan) with { Glow = 1.2f });
        dais.Attach(
            new Node("Holograma", new(0, 2.3f, 0))
            {
                model,
                new Rota { ejeY = 0.6f, ejeZ = 0 },
            }
        );
        // The rods run from height 5 to 8, so they overlap the board's top at 5.25 and reach the
        // ceiling.
        dais.At(0, 4.5f).Trim(Shape.Box(3.6f, 1.5f, 0.15f, 0.05f), Shape.Box(0.08f, 3, 0.08f).At(1.4f, 2, 0).Paired());
        var sign = dais.Attach(new Node("Cartel", new(0, 4.5f, -0.1f)))
            .Add(
                new WorldLabel
                {
                    Size = 0.5f,
                    Color = TramThemes.Amber.Glow,
                    Glow = 3,
                }
            );
        // Set in a second step because the lambda reads the sign's own World. It fetches the text
        // when it is called, not now.
        sign.Source = () => sign.World.Textos.TramOjoP2;
        return core.Node;
    }

    private void FluorescentHall()
    {
        var plan = new Room(15, 9, 30)
        {
            Vaulted = true,
            Corner = 4.6f,
            Bay = 5,
            Brightness = 0.6f,
            North = [TramHall.Doorway(0, passage: 4)],
            West = [TramHall.Doorway(2.5f, passage: 3.5f)],
        };
        var hall = new TramHall(this, Ahead(Fase.Fluorescent, TramThemes.Fluorescent, 7), plan, 5.2f, 0);
        var spot = hall.Set;
        // Straight sides rise to 4.3, and half an ellipse 4 high closes them at 8.3, under the
        // room's 9.
        Vector2[] arch =
        [
            new(6.9f, 0),
            .. Contour.Arc(1, 0, 180, 16).Select(point => new Vector2(6.9f * point.X, 4.3f + 4 * point.Y)),
            new(-6.9f, 0),
        ];
        // Hoops 1 to 5 stand at z -10, -5, 0, 5 and 10. Slot 0 is kept for the strips, so the
        // count must fit the six materials in salaFluor.
        for (var hoop = 1; hoop <= 5; hoop++)
            spot.Add(Lights.salaFluor[hoop], Shape.Tube(arch.Upright(hoop * 5 - 15), 0.13f, 6));
        // At 1.5 from the middle the hoops are about 8.2 high, so the two long strips meet them
        // there.
        spot.Add(
            Lights.salaFluor[0],
            Shape.Frame(Contour.Circle(1.5f, 6), 0.14f, 0.1f).At(0, 5.9f, 14.9f),
            Shape.Box(0.1f, 0.1f, 30, 0).At(1.5f, 8.2f, 0).Paired()
        );
        // Thirteen rows of three hexagons. The middle column is pushed on by 1.05, half a row, to
        // make a honeycomb: cell 37 is row 12, column 1, so x is 0 and z is 12.2 + 1.05 = 13.25.
        for (var cell = 0; cell < 39; cell++)
            spot.Add(
                Lights.sueloFluor,
                Shape
                    .Disc(1.1f, 1.03f, 6)
                    .Turned(0, 30, 0)
                    .At((cell % 3 - 1) * 1.82f, 0.012f, cell / 3 * 2.1f - 13 + cell % 3 % 2 * 1.05f)
            );
        hall.Room.On(Wall.North, 0, 5.9f).Decal(Mark.Emblem, 2, Color.White, glow: 2);

        var (side, end) = (hall.Room.On(Wall.West, 2.5f), hall.Room.On(Wall.North));
        TramHall.Rift(end, 3.6f, Color.Hex(0x50FF88));
        TramHall.Rift(side, 3.2f, Fracture.Violet);
        // A wall spot's z points out of the room, so -2 puts the light inside, in front of the
        // rift.
        end.At(0, 2, -2).Light(Color.Hex(0x90FFB0), 2, 9);
        hall.Exit(15, side, side.Point(0, 0, 0.3f), side.Point(0, 0, 2.4f));
        hall.Exit(16, end, end.Point(0, 0, 1));
        CapsuleSign(hall.Room.On(Wall.North, 0, 3.75f));
        // Areas 16, 18 and 19 follow one another along the hall, changing at local z -2 and 6. Tom
        // starts at -7, in the first.
        hall.Area(16, spot.At(0, 0, -8.5f), new(15, 13), new(-1, 3.2f, -6.2f), new(0, 2, 10));
        hall.Area(18, spot.At(0, 0, 2), new(13, 8), new(0.5f, 3.4f, -10.5f), new(-1, 1.8f, 3));
        hall.Area(19, spot.At(0, 0, 10), new(15, 8), new(-1.5f, 3.4f, -10.5f), new(0, 1.8f, 3));
        hall.DoorwayArea(17, end, -1.5f);
        hall.DoorwayArea(20, side, -1.5f);
    }
}
