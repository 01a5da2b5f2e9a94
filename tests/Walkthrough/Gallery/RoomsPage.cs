/*
 * Builds six rooms around the same origin in one scene and shows one at a time. Each entry in
 * Places ties a name to a theme, a method that furnishes the room, and a camera. Build gives each
 * entry its own SetBuilder, whose node carries the entry's name. Since the rooms overlap, each
 * view's Arrange calls Visit, which finds the nodes by those names and switches them on or off
 * before the picture is taken.
 */
using Fractura.Art.Characters;
using Fractura.Art.Props;
using Fractura.Art.Rooms;
using Fractura.Art.Shapes;
using Fractura.Art.Sky;
using Fractura.Art.Surfaces;

namespace Fractura.Walkthrough.Gallery;

/// <summary>Places built from the kit alone, one in each mood. Only the one being looked at is shown.</summary>
public sealed class RoomsPage : Page
{
    /// <summary>
    /// Views, Build and Visit all read this table, so a new room needs only a method and an entry
    /// here. Names must differ, because Visit finds the rooms by them.
    /// </summary>
    private static readonly Place[] Places =
    [
        new("bridge", Theme.Station, Bridge, new(-1.4f, 2, -6.8f), new(0.3f, 1.7f, 4)),
        new("cabin", Theme.Cabin, Cabin, new(-1.2f, 1.9f, -3.6f), new(0.5f, 1.1f, 2)),
        new("plant", Theme.Industrial, Plant, new(-3, 3, -7.5f), new(1, 2.6f, 3)),
        new("ward", Theme.Clinical, Ward, new(0.6f, 1.8f, -9), new(0, 1.6f, 4)),
        new("garden", Theme.Garden, Garden, new(1, 2, -7), new(0, 2.6f, 3)),
        new("lounge", Theme.Lounge, Lounge, new(-2, 7.5f, -9.5f), new(0, 0.6f, 0)),
    ];

    public override IEnumerable<View> Views =>
        Places.Select(place => new View(place.Name, place.Eye, place.Target, 55)
        {
            Arrange = world => Visit(world, place),
        });

    public override void Build(Scene scene)
    {
        // The sky belongs to no place, so Visit leaves it shown for all the rooms. Saturn lies
        // mostly along +Z, the way the cameras look.
        scene.Add(Stars.Create(), Saturn.Create(new(0.12f, 0.06f, 1), 16));
        foreach (var place in Places)
        {
            // The theme is set before the place's method runs, because methods such as Bridge and
            // Ward read colours from it.
            var set = new SetBuilder(place.Name) { Theme = place.Theme };
            place.Build(set);
            // The atmosphere hangs under the room's own node, so it is switched together with the
            // room.
            set.Node.Add(place.Theme.Atmosphere());
            scene.Add(set.Build());
        }
    }

    private static void Visit(World world, Place place)
    {
        // Sets the state of all the rooms, not just the wanted one, so the views work in any
        // order. Place is a record and compares by value; the differing names let only one match.
        foreach (var other in Places)
            world.Scenes.Loaded[0].Root.Child(other.Name).Shown = other == place;
    }

    private static void Bridge(SetBuilder set)
    {
        var room = set.Room(
            new(9, 4.6f, 15)
            {
                North = [Opening.Window(0, 7.4f, 3, sill: 0.8f, panes: 3)],
                East = [Opening.Door(3, 1.7f)],
            }
        );
        // The position 3 and width 1.7 repeat those of the opening in the east wall; change them
        // together.
        room.On(Wall.East, 3).SlidingDoor(1.7f);
        room.Dress(Wall.Sides);
        foreach (var bay in room.Bays(Wall.Sides))
            bay.Console(2.2f);
        foreach (var side in set.Row(2, 3.6f))
            side.FloorLine(set.Theme.Fill, new(0, 0, -7), new(0, 0, 7));
        set.At(-2.9f, 0, 0.3f, 70).Chair();
        set.At(2.9f, 0, -0.2f, -110).Chair();
        set.At(0, 0, 4.5f).Dais(1.2f);
        set.At(0, 0.12f, 5).Terminal();
        // Attached to the set and not to the scene, so that the figure is hidden along with the
        // bridge.
        set.Attach(new Tom(new(0.6f, 0, -1.8f), new(0, 200, 0)).Node);
    }

    private static void Cabin(SetBuilder set)
    {
        var room = set.Room(
            new(6.4f, 3.3f, 8)
            {
                Vaulted = true,
                Corner = 0.8f,
                Bay = 4,
                North = [Opening.Porthole(1.9f, 0.62f, 1.6f)],
                Brightness = 0.7f,
            }
        );
        room.On(Wall.North, -1.6f).Bunk();
        room.On(Wall.West, 1.3f).Shelves();
        room.On(Wall.East, 2, 1.65f).Screen(1.1f);
        // The desk stands below the screen, moved 0.55 out from the same point of the wall. What
        // Desk returns is the spot that the lamp and clutter are placed from, so they move with
        // it.
        var desk = room.On(Wall.East, 2).At(0, 0, -0.55f).Desk(2, top: Surface.Wood);
        desk.At(-0.75f, 0, 0.15f).DeskLamp();
        desk.At(0.2f, 0).Clutter(1.4f, 0.3f);
        set.At(1.8f, 0, 1.8f, -60).Chair();
        set.At(0.7f, 0, 3.4f).PottedPlant(1.1f);
        set.At(-0.2f, 0, 1).Rug(3, 2.2f);
        room.On(Wall.East, -1.2f).Lockers(2);
        set.At(-1.6f, 0, 0).Table(0.45f, 0.5f, Surface.Wood).Clutter(0.6f, 0.2f, 2);
    }

    private static void Plant(SetBuilder set)
    {
        var room = set.Room(
                new(12, 8, 16) { North = [Opening.Door(0, 3.6f, 3, passage: 3)], Floor = [Opening.Well(-0.5f, 0, 1)] }
            )
            .Dress();
        // The gate's 3.6 by 3 must equal the size of the door opening in the north wall.
        room.On(Wall.North).Gate(3.6f, 3).Open(0.4f);
        room.On(Wall.North, 0, 5.6f).Fan(1.1f);
        room.On(Wall.North, 0, 3.7f).Sign("REACTOR 2", 2, 0.45f);
        set.Catwalk(new(4.8f, 3, 0), new(4.8f, 3, 8));
        // Shares its centre, x -0.5 and z 0, with the well in the floor. The arc covers 240
        // degrees and leaves 120 open.
        set.At(-0.5f, 0, 0).Railing(Spline.Arc(1.4f, -120, 120, 8));
        foreach (var spot in room.On(Wall.West, 4).At(0, 0, -1.3f).Row(3, 2.1f))
            spot.Tank(0.75f, 3.6f);
        set.At(2.6f, 0, 3.5f, 30).Generator();
        set.At(2, 0, -2.2f, 60).Cargo();
        set.Truss(new(-6, 6.2f, 2), new(6, 6.2f, 2));
        // Starts at the room's end at z -8 and turns up to its full height of 8, so that neither
        // end of the duct hangs in the open.
        set.Duct(0.7f, new(-4.5f, 5.2f, -8), new(-4.5f, 5.2f, 5.5f), new(-4.5f, 8, 5.5f));
        set.At(-1.8f, 0, -2.5f).OnFloor().Decal(Mark.Chevrons);
    }

    private static void Ward(SetBuilder set)
    {
        var room = set.Room(new(6.5f, 4, 20) { North = [Opening.Door(passage: 3)], Bay = 4 });
        room.On(Wall.North).SlidingDoor().Open(0.3f);
        room.On(Wall.North, 1.8f, 1.4f).Keypad();
        // Two tanks stand in each western bay. The fern is placed from the spot that the tank
        // returns, 0.7 below it.
        foreach (var bay in room.Bays(Wall.West))
        foreach (var spot in bay.At(0, 0, -0.8f).Row(2, 1.5f))
            spot.SpecimenTank(0.42f, color: Color.Hex(0x50FFB0)).At(0, -0.7f).Fern(1);
        foreach (var bay in room.Bays(Wall.East))
        {
            bay.At(-0.4f, 1.9f).Screen(1.4f);
            bay.At(1.2f, 0).Rack();
            var bench = bay.At(-0.5f, 0, -0.55f).Desk();
            bench.Monitor();
            bench.At(0.6f, 0, -0.2f).Flask(Color.Hex(0xFF60C0));
        }
        set.FloorLine(set.Theme.Glow, new(0, 0, -10), new(0, 0, 9.5f));
    }

    private static void Garden(SetBuilder set)
    {
        set.Hall(
            new(9, 3.4f, 14)
            {
                Dome = 6,
                Openings =
                {
                    [1] = Opening.Door(passage: 2),
                    [0] = Opening.Window(0, 3, 1.8f),
                    [13] = Opening.Window(0, 3, 1.8f),
                },
            }
        );
        // The casing, grass, tree and plants are all placed from this spot, so moving it moves the
        // whole bed. Ring and disc share the radius 3.6 so that the grass meets the casing.
        var bed = set.At(0, 0.1f, 1);
        bed.Casing(Shape.Ring(3.6f, Contour.Chamfered(0.3f, 0.4f, 0.05f))).Add(Surface.Grass, Shape.Disc(3.6f));
        bed.Tree(6);
        // The spots lie 2.4 from the middle. The bush is the farthest out, by at most 0.92 more,
        // so its centre stays within 3.32 and on the grass.
        foreach (var spot in bed.Circle(5, 2.4f))
        {
            spot.Rocks(0.4f);
            spot.At(0.8f, 0).Fern(1);
            spot.At(-0.7f, 0, -0.6f).Bush(0.55f);
        }
        foreach (var spot in set.Circle(7, 7.4f, 50))
            spot.Planter(2.6f);
    }

    private static void Lounge(SetBuilder set)
    {
        // The camera stands outside, at height 7.5 and z -9.5, while the room is 4.2 high and ends
        // at z -4.5. The south wall and roof are left unseen because they would block the view.
        var room = set.Room(
                new(12, 4.2f, 9)
                {
                    Unseen = Wall.South | Wall.Roof,
                    North = [Opening.Window(0, 6, 1.9f, 0.7f, 3)],
                    West = [Opening.Door(passage: 2)],
                }
            )
            .Dress();
        set.At(0, 0, 1).Rug(5, 4);
        set.At(0, 0, 2.4f).Sofa();
        set.At(-2, 0, 0.6f, -80).Sofa(1);
        set.At(0, 0, 0.6f).Table(0.7f, 0.45f).Clutter(1, 0.4f, 3);
        set.At(4, 0.4f, -1.5f).Lift();
        set.At(-4, 0, 3).Column(3.2f);
        room.On(Wall.East, 2.5f).At(0, 0, -0.6f).Bench();
    }

    /// <summary>
    /// Eye and Target are scene coordinates; they serve as room coordinates too, because no room is
    /// moved from the origin.
    /// </summary>
    private sealed record Place(string Name, Theme Theme, Action<SetBuilder> Build, Vector3 Eye, Vector3 Target);
}
