/*
 * Builds the scenery that the training exercises stand in: open space, viewfinders, a deck and a
 * corridor with a locked door. The methods keep no state between calls. The set builders return
 * new nodes that the caller adds to its own elements, while AddCamera also attaches the camera it
 * makes.
 */
namespace Fractura.Game.Shell.Help.Exercises;

/// <summary>The places of the training.</summary>
internal static class TrainingSets
{
    /// <summary>Above any stage's, since the training may be opened over one.</summary>
    private const int CameraOrder = 100;

    public static Camera AddCamera(this Node elements, Vector3 eye, Vector3 target, float fieldOfView = 50)
    {
        var camera = Camera.At("CamDemo", eye, target, fieldOfView);
        camera.Order = CameraOrder;
        elements.Add(camera.Node);
        return camera;
    }

    /// <summary>Open space, with the station and Saturn ahead.</summary>
    public static Node Orbit()
    {
        // Saturn and the sun take the same direction, so that the light on the planet agrees with
        // the sun in the sky.
        var sun = new Vector3(-0.7f, 0.45f, -0.5f);
        return new Node("Orbit")
        {
            new Atmosphere(),
            Stars.Create(),
            Saturn.Create(new(-0.1f, -0.08f, 1), 17, sun),
            Sun.Create(sun, light: 1.3f),
            new Station(new(52, 20, 40), new(-16, 140, 12), 0.9f).Node,
        };
    }

    /// <summary>Four corner brackets round a cross hair, facing along z.</summary>
    public static Node Viewfinder(string name, Vector3 at, Material light, float size)
    {
        var half = size / 2;
        // The bars overshoot the corner by 0.07, half their thickness, so that they fill it. For
        // size 6, half is 3 and the level bar runs from 1.57 to 3.07.
        var corner =
            Shape.Box(1.5f, 0.14f, 0.14f).At(half - 0.68f, half, 0)
            + Shape.Box(0.14f, 1.5f, 0.14f).At(half, half - 0.68f, 0);
        var quarter =
            corner
            + Shape.Box(0.9f, 0.07f, 0.07f).At(half * 0.42f, 0, 0)
            + Shape.Box(0.07f, 0.5f, 0.07f).At(half, 0, 0);
        // One quarter is repeated at 0, 90, 180 and 270 degrees about z. The ring has the radius
        // at which the cross hair's bars are centred, so it crosses them in the middle.
        var shape =
            Shape.Join(Enumerable.Range(0, 4).Select(side => quarter.Turned(0, 0, side * 90)))
            + Shape.Torus(half * 0.42f, 0.035f).Turned(90, 0, 0);
        return new Node(name, at) { shape.ToModel(light) };
    }

    /// <summary>A deck with a window on Saturn, about the middle of its floor.</summary>
    public static Node Deck(Vector3 at)
    {
        var set = new SetBuilder("Deck");
        // MoveTomAbout looks for the floor on the SueloDemo layer only, so on another layer Tom's
        // taps would find nothing to walk on.
        var room = set.At(at)
            .Room(new(11, 4.4f, 16) { North = [Opening.Window(0, 8, 2.7f, 0.7f, 3)], FloorLayer = Layers.SueloDemo });
        room.Dress(Wall.East | Wall.West);
        foreach (var along in (ReadOnlySpan<float>)[0, 3.2f, 6.4f])
        {
            room.On(Wall.East, along).Console();
            room.On(Wall.West, along).Console();
        }
        // The lines run from -7.5 to 7.5 in a room 16 long, which stops them half a unit short of
        // either end.
        foreach (var side in (ReadOnlySpan<float>)[-3.7f, 3.7f])
            set.At(at).FloorLine(Palette.Amber, new(side, 0, -7.5f), new(side, 0, 7.5f));
        return new Node("Deck")
        {
            set.Build(),
            new Node { set.Theme.Atmosphere() },
            Stars.Create(),
            Saturn.Create(new(0.16f, -0.07f, 1), 9, new(-0.7f, 0.45f, -0.5f)),
        };
    }

    /// <summary>The end of a corridor, whose door has its lock at a point. Gives the door's hinge too.</summary>
    public static (Node Set, Node Hinge) LockedDoor(Vector3 lockAt)
    {
        const float Width = 1.6f,
            Height = 2.6f,
            Length = 8,
            LockHeight = 1.2f;
        var set = new SetBuilder("Corridor");
        // Works back from the lock to the middle of the floor. The keypad is 0.3 from the leaf's
        // free edge, so 0.5 from the door's middle, and the door is half a length ahead. A lock at
        // (-0.07, -0.4, -102) puts the floor at (-0.57, -1.6, -106).
        var floor = lockAt + new Vector3(0.3f - Width / 2, -LockHeight, -Length / 2);
        var room = set.At(floor).Room(new(7, 3.8f, Length) { North = [Opening.Door(0, Width, Height, passage: 4)] });
        room.Dress(Wall.East | Wall.West);
        room.On(Wall.North, 2.2f).Lockers();
        room.On(Wall.North, -2.2f).Console();
        room.On(Wall.North, -2.2f, 2.1f).Screen(1.4f);

        // The leaf's origin is at the door's edge, not its middle, so turning the returned node
        // swings the door as on a hinge. The panels are placed from the middle instead.
        var leaf = room.On(Wall.North, -Width / 2).At(0, 0, 0.12f).Part("UsoInventarioPorton");
        var middle = leaf.At(Width / 2, Height / 2);
        middle.Casing(Shape.Box(Width, Height, 0.1f));
        middle.Trim(
            Shape.Extrude(Contour.Chamfered(1.1f, 0.8f, 0.16f), 0.14f).At(0, 0.62f, 0),
            Shape.Extrude(Contour.Chamfered(1.1f, 0.6f, 0.12f), 0.14f).At(0, -0.72f, 0)
        );
        middle.Glow(set.Theme.Glow, Shape.Box(0.7f, 0.05f, 0.16f, 0).At(0, 0.62f, 0));
        middle.Add(Surface.Hazard, Shape.Box(Width - 0.1f, 0.14f, 0.12f).At(0, -1.18f, 0));
        // The 0.3 and LockHeight also appear in the floor's position above; change both together
        // or the keypad leaves the requested point.
        leaf.At(Width - 0.3f, LockHeight, -0.05f).Keypad();
        return (
            new Node("Corridor")
            {
                set.Build(),
                new Node { set.Theme.Atmosphere() },
            },
            leaf.Node
        );
    }
}
