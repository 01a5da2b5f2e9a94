/*
 * Builds the stations lettered A to D. Each hall's method passes a plan to Station, which cuts the
 * openings, makes the TramHall and hangs the doors, and then furnishes the hall that comes back.
 * Doors and camera areas are entered by number in the set's tables, so a number must not be used
 * twice across the halls. The side argument, 1 or -1, mirrors what Station places; the furniture
 * has fixed coordinates and does not follow it.
 */
namespace Fractura.Game.Stages.Return.TramHalls;

// The four stations with three doors each, among which Tom loses his way.
public sealed partial class TramHallsSet
{
    /// <summary>
    /// Each is used both to cut a doorway and to hang the door in it, which keeps the two aligned.
    /// </summary>
    private const float FarDoorX = 4.9f,
        SideDoorZ = 4;

    private static readonly Color Brass = Color.Hex(0xE8B058);
    private static readonly Room StationPlan = new(15, 7.5f, 16)
    {
        Bay = 4,
        Corner = 2.6f,
        Brightness = 0,
    };

    /// <summary>Builds a station. Its doors are given from the side wall round to the track.</summary>
    /// <param name="side">1 for a track on the right, -1 on the left.</param>
    /// <param name="closeUps">Whether each door has an area of its own, numbered after the station's.</param>
    private TramHall Station(Fase fase, Theme theme, string letter, Room plan, int side, int[] doors, bool closeUps)
    {
        Opening[] doorway = [TramHall.Doorway(SideDoorZ)];
        Opening[] windows = [Opening.Window(-2, 3, 1.8f, 2.6f), Opening.Window(2, 3, 1.8f, 2.6f)];
        // The plan's own north openings are kept, such as Azure's porthole, and TramHall's
        // constructor adds the track's. With side 1 the north wall gets doorways at x -4.9 and 0
        // and the track at 5.2.
        plan = plan with
        {
            North = [.. plan.North, TramHall.Doorway(-side * FarDoorX), TramHall.Doorway(0)],
            East = side > 0 ? windows : doorway,
            West = side > 0 ? doorway : windows,
        };
        var hall = new TramHall(this, Ahead(fase, theme, 1), plan, side * 5.2f, 2.2f);
        var numCam = TramPhase.Of(fase).numCam;
        hall.Area(numCam, hall.Set, new(11, 12), new(side * 1.2f, 3.1f, -7.7f), new(0, 2.1f, 4), 55);

        var doorWall = side > 0 ? Wall.West : Wall.East;
        // The order must match that of doors. Azure's [1, 2, 3] puts door 1 in the west wall, door
        // 2 at x -4.9 and door 3 in the middle of the north wall.
        SetBuilder[] walls =
        [
            hall.Room.On(doorWall, SideDoorZ),
            hall.Room.On(Wall.North, -side * FarDoorX),
            hall.Room.On(Wall.North),
        ];
        // The close-up cameras of the two north doors stand 1.8 aside, towards each other: with
        // side 1, at x -1.8 for the middle door and at -4.9 + 1.8 = -3.1 for the far one.
        foreach (var (index, wall) in walls.Index())
        {
            // With close-ups, a station whose camera is n also takes n + 1 to n + 3, so those must
            // be free. Without them, the station's camera sees Tom come out of each door.
            hall.Door(doors[index], wall, closeUps ? numCam + 1 + index : numCam);
            if (closeUps)
                hall.DoorwayArea(numCam + 1 + index, wall, -side * (index == 1 ? -1.8f : 1.8f));
        }
        hall.Room.On(Wall.North, -side * FarDoorX / 2, 2.1f).At(0, 0, -0.4f).Sign(letter, 1, 1);
        hall.Set.At(0, 0, 1).OnFloor().Decal(Mark.Ring, 3.6f, theme.Glow, glow: 1.2f);
        hall.Set.At(0, 0, 1).OnFloor().Stencil(letter, 2, theme.Glow, glow: 1.2f);
        hall.Set.Attach(Stars.Create());
        LightStation(hall.Set, side);
        return hall;
    }

    /// <summary>A plate that names where a way leads: on to the capsule. Its arrow points down at the way.</summary>
    private static void CapsuleSign(SetBuilder spot)
    {
        // Out from the wall is -z. The plate's front is at -0.32 - 0.08 / 2 = -0.36, so the label
        // at -0.37 just clears it.
        spot.Dark(Shape.Box(3.2f, 0.6f, 0.08f, 0.02f).At(0, 0, -0.32f));
        Vector2[] arrow = [new(-0.32f, 0), new(0.32f, 0), new(0, -0.34f)];
        spot.Glow(Color.White, Shape.Polygon(arrow).At(0, -0.36f, -0.42f));
        var sign = spot.Attach(new Node("Destino", new(0, 0, -0.37f)))
            .Add(
                new WorldLabel
                {
                    Size = 0.34f,
                    Color = Color.White,
                    Glow = 2,
                }
            );
        // Set once the label exists, because the function reads the label's World.
        sign.Source = () => sign.World.Textos.Pick("A LA CÁPSULA", "TO THE CAPSULE");
    }

    /// <summary>A pool before the doors, the opposite colour from the windows, and the tram's beam down the track.</summary>
    private static void LightStation(SetBuilder middle, int side)
    {
        // A factor of -side means the doors' side, and side the track's. The beam's 5.2 repeats
        // the track's x in Station, so the two must change together.
        middle.At(-side * 2.8f, 3.4f, 4.6f).Light(middle.Theme.Key, 2.1f, 9);
        middle.At(side * 4.6f, 3.6f, -0.8f).Light(middle.Theme.Fill, 1.9f, 9.5f);
        middle.At(-side * 4, 2.8f, -1).Light(middle.Theme.Key, 1.2f, 6);
        middle.At(side * 5.2f, 0.8f, 0.5f).Wash(Looks.Cyan, 2.5f, 4);
    }

    /// <summary>Rays that fan out over a wall from a spot, long and short in turn.</summary>
    private static void Sunburst(SetBuilder spot, float inner, float outer, int rays, float spread)
    {
        for (var ray = 0; ray < rays; ray++)
        {
            // Odd rays stop 60% of the way from inner to outer: at 3.26 for Azure's 2.3 to 3.9.
            var tip = ray % 2 == 0 ? outer : Maths.Lerp(inner, outer, 0.6f);
            var blade = Shape.Polygon([new(-0.13f, inner), new(0.13f, inner), new(0, tip)]).At(0, 0, -0.34f);
            // The angles run from minus half the spread to plus half: 27 rays over 250 degrees go
            // from -125 to 125 in steps of about 9.6. It takes at least two rays, as a single one
            // would divide zero by zero.
            spot.Turned(0, 0, spread * (ray / (rays - 1f) - 0.5f)).Add(Surface.Luminous, blade.Tinted(Brass));
        }
    }

    /// <summary>A vault with a rose window on Saturn.</summary>
    private ReflectionProbe AzureHall()
    {
        var plan = StationPlan with
        {
            Height = 9.5f,
            Vaulted = true,
            Corner = 4.6f,
            North = [Opening.Porthole(0, 2, 6.7f)],
        };
        var hall = Station(Fase.Azure, TramThemes.Azure, "A", plan, 1, [1, 2, 3], closeUps: true);
        // The first vector follows the line from the station's camera at (1.2, 3.1, -7.7) to the
        // porthole's centre at (0, 6.7, 8): (-1.2, 3.6, 15.7) / 15.7 is about (-0.076, 0.229, 1).
        // That sets the planet in the window as this camera sees it, so moving either means
        // working it out again.
        hall.Set.Attach(Saturn.Create(new(-0.075f, 0.228f, 1), 6.5f, sun: new(-1, 0.4f, -0.6f)));
        Sunburst(hall.Room.On(Wall.North, 0, 6.7f), 2.3f, 3.9f, 27, 250);
        hall.Room.On(Wall.North, 0, 4.45f).Accent(Shape.Box(15, 0.4f, 0.7f, 0.05f));
        foreach (var x in (float[])[-5.4f, 2.6f])
            Banner(hall.Set.At(x, 7.6f, 3.6f), TramThemes.Azure.Accent);
        hall.Room.On(Wall.West, 0, 2.3f).Screen(2.4f, Screens.Of(Readout.Plan, TramThemes.Azure.Glow));
        foreach (var z in (float[])[-2.2f, 0.6f])
            hall.Set.At(-5.2f, 0, z, yaw: -90).Bench(2.2f);
        hall.Set.At(2.3f, 0, -1.6f, yaw: 30).Terminal();
        return hall.Set.Attach(new Node("RP", new(0, 2, 0))).Add(new ReflectionProbe());
    }

    private static void Banner(SetBuilder hook, Color color)
    {
        Vector2[] cloth = [new(-0.55f, 0), new(-0.55f, -2.6f), new(0, -3), new(0.55f, -2.6f), new(0.55f, 0)];
        hook.Cloth(color, Shape.Extrude(cloth, 0.03f, 0));
        hook.Paint(Brass, Shape.Frame(cloth.Inset(0.12f), 0.04f, 0.05f, 0), Shape.Box(1.4f, 0.06f, 0.06f, 0));
        // The cords rise 2 from the hook. Hung at 7.6, they reach 9.6, just past the hall's height
        // of 9.5; a lower hook would leave them ending in the air.
        hook.Dark(Shape.Rod(new(0.5f, 0, 0), new(0.5f, 2, 0), 0.012f, 4).Paired());
        hook.At(0, -1.7f, -0.03f).Decal(Mark.Emblem, 0.75f, Brass, glow: 1);
    }

    /// <summary>A freight depot under a gantry.</summary>
    private void CoralHall()
    {
        var plan = StationPlan with { Height = 6.8f, Corner = 1.2f };
        var hall = Station(Fase.Coral, TramThemes.Coral, "B", plan, -1, [6, 7, 10], closeUps: true);
        var spot = hall.Set;
        foreach (var z in (float[])[0, 4])
            spot.Themed(TramThemes.Coral with { Trim = Color.Hex(0xE0A828) })
                .Truss(new(-7.4f, 5.5f, z), new(7.4f, 5.5f, z), 0.6f);
        // Two lamps 4.9 apart about x 2.45 come to x 0 and 4.9, in front of the two north doors
        // and below the truss at z 4.
        foreach (var lamp in spot.At(2.45f, 5.1f, 4).Row(2, 4.9f))
        {
            lamp.Dark(Shape.Cone(0.4f, 0.3f, 0.08f, 10, 0));
            lamp.At(0, -0.16f)
                .Glow(spot.Theme.Key, Shape.Cylinder(0.3f, 0.04f, 10, 0))
                .LightShaft(5, 0.3f, 2, spot.Theme.Key, 0.16f);
        }
        spot.Attach(Effect.Steam(new(-3.6f, 0.4f, 3), new(1, 0.5f, -0.3f), 1.6f));
        spot.Cables(new(-3, 5.3f, 0), new(6, 5.3f, 4), 0.9f);
        // The rod ends at 4.4, just inside the crate, whose top is at 3.6 + 0.9 = 4.5, so no gap
        // shows.
        spot.Dark(Shape.Rod(new(-4.8f, 5.3f, 0), new(-4.8f, 4.4f, 0), 0.03f))
            .At(-4.8f, 3.6f, 0, 25)
            .WithoutColliders()
            .Crate(0.9f);
        spot.At(5.6f, 0, -0.4f, yaw: 70).Cargo();
        spot.At(3.9f, 0, -2).Barrel(Color.Hex(0x2C8898));
        spot.At(-2.4f, 0, -1.8f, yaw: 15).Crate(0.8f);
        hall.Room.On(Wall.North, 2.45f, 5.2f).At(0, 0, -0.4f).Fan(0.9f);
        VeintisieteBotones.AddTo(hall.Room.On(Wall.East, 1.2f, 2.9f).At(0, 0, -0.3f));
    }

    /// <summary>A winter garden, overgrown from the greenhouse next door.</summary>
    private void MintHall()
    {
        var hall = Station(Fase.Mint, TramThemes.Mint, "C", StationPlan, 1, [4, 9, 11], closeUps: false);
        var spot = hall.Set;
        spot.At(-6.1f, 0, -1.2f).Dais(1.1f, 0.35f);
        spot.At(-6.4f, 0.3f, -1.3f).Tree(3.9f, Color.Hex(0xFFB8C8));
        spot.At(-5.6f, 0.3f, -1).Fern(0.9f);
        spot.At(2.4f, 0, 0, yaw: 90).Planter(4.4f);
        foreach (var lamp in spot.At(-1.5f, 7.2f, 4).Row(3, 2.6f))
            lamp.Turned(0, 0, -16).LightShaft(7.5f, 0.5f, 1.5f, spot.Theme.Key, 0.13f);
        spot.Attach(Effect.Dust(new(-3, 3, 1), new(8, 5, 8), 50, Color.Hex(0xFFC0D0), 0.07f));
        spot.Casing(Shape.Box(13, 0.4f, 0.7f, 0.08f).At(0, 4.85f, 7.5f));
        foreach (var (index, pot) in spot.At(0, 5.1f, 7.3f).Row(11, 1.15f).Index())
        {
            pot.Foliage(0.8f, index % 3 == 1 ? Color.Hex(0xFFB8C8) : null, 14);
            // Even pots trail 1 + index % 3 tufts: pot 0 has one, pot 2 three and pot 4 two. Each
            // tuft hangs 0.45 lower than the last and is 0.08 smaller.
            for (var trail = 1; index % 2 == 0 && trail <= 1 + index % 3; trail++)
                pot.At(0.1f * trail, -0.45f * trail, -0.2f).Foliage(0.45f - 0.08f * trail, sprays: 6);
        }
    }

    /// <summary>A waiting room with a chandelier, and the door that is locked.</summary>
    private void OrchidHall()
    {
        var plan = StationPlan with { Vaulted = true };
        // Door 5, the third, gets the middle north doorway, so the lamps and the capsule sign
        // below, which are centred on that wall, belong to it.
        var hall = Station(Fase.Orchid, TramThemes.Orchid, "D", plan, -1, [12, 8, 5], closeUps: false);
        var spot = hall.Set;
        spot.At(5.2f, 0, -0.2f, yaw: 80).Sofa(3, Color.Hex(0x208890));
        spot.At(3.8f, 0, -1).Table(0.5f, 0.45f).Mug(Color.White);
        spot.Themed(TramThemes.Orchid with { Accent = Color.Hex(0x582858) }).At(4.4f, 0, -0.5f, yaw: 80).Rug(3.8f, 3);
        Sunburst(hall.Room.On(Wall.North, 0.8f, 4.3f), 0.7f, 3, 21, 170);
        hall.Room.On(Wall.North, 0, 4.25f).Trim(Shape.Box(15, 0.16f, 0.7f, 0.04f));
        spot.At(-2.5f, 0, -1.6f).PottedPlant(1.2f, TramThemes.Orchid.Glow);
        for (var tier = 0; tier < 3; tier++)
        {
            // At comes before Scaled, so the tier's place is not scaled, only its shapes: radii of
            // 2, 1.45 and 0.9 come out at about 1.3, 0.94 and 0.59.
            var hoop = spot.At(2.2f, 6.1f - tier * 0.45f, 0.8f).Scaled(0.65f);
            hoop.Trim(
                Shape.Torus(2 - tier * 0.55f, 0.05f, 32, 5),
                Shape.Rod(new(0, 0, 2 - tier * 0.55f), new(0, 1.6f, 0), 0.012f, 4).Around(3)
            );
            // The count falls with the radius, 20, 15 and 10, which keeps the drops almost evenly
            // spaced from tier to tier.
            hoop.Glow(
                TramThemes.Orchid.Key,
                Shape.Cone(0.01f, 0.35f, 0.05f, 5, 0).At(0, -0.22f, 2 - tier * 0.55f).Around(20 - tier * 5)
            );
        }

        // Its lamps go from red to green as the door is released.
        hall.Room.On(Wall.North)
            .Add(LockedDoor.Leaves.Lamp, Shape.Box(0.1f, 2.4f, 0.1f, 0).At(1.7f, 1.5f, -0.1f).Paired());

        // It is the way on, and says so, above the chandelier's trim.
        CapsuleSign(hall.Room.On(Wall.North, 0, 4.75f));
    }
}
