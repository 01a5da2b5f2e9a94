namespace Fractura.Game.Stages.Return.TramHalls;

/// <summary>One hall while it is being built: a room with a track along one side, and what the scripts need of it.</summary>
internal sealed class TramHall
{
    private const float DoorWidth = 2.4f,
        DoorHeight = 3;

    private readonly TramHallsSet owner;

    /// <param name="spot">The middle of its floor; the tram comes in from its +z.</param>
    /// <param name="trackX">Where the track runs.</param>
    public TramHall(TramHallsSet owner, SetBuilder spot, Room plan, float trackX, float tramZ)
    {
        (this.owner, Set) = (owner, spot);
        Room = spot.Room(
            plan with
            {
                Unseen = Wall.South,
                North = [.. plan.North, Opening.Door(trackX, 3.2f, 3.9f, passage: 5)],
            }
        );
        var track = spot.At(trackX, 0);
        track.Track(plan.Length);
        track.At(0, 0, tramZ).Tram(owner.Lights);
        var edge = trackX - MathF.CopySign(2.1f, trackX);
        spot.Railing(new(edge, 0, -plan.Length / 2), new(edge, 0, plan.Length / 2));

        var air = spot.Theme.Atmosphere();
        air.Fog = false;
        Air = spot.Attach(new Node("Air")).Add(air);
    }

    public SetBuilder Set { get; }
    public Interior Room { get; }
    public Atmosphere Air { get; }

    public static Opening Doorway(float along, float passage = 2.6f) =>
        Opening.Door(along, DoorWidth, DoorHeight, passage);

    /// <summary>Adds an area about a spot, with its camera given from that spot.</summary>
    public Camera Area(int number, SetBuilder spot, Vector2 size, Vector3 eye, Vector3 target, float fieldOfView = 52)
    {
        var camera = Camera.At($"Camara{number:00}", eye, target, fieldOfView, enabled: false);
        spot.Attach(camera.Node);
        owner.Areas[number] = Trigger(spot, $"Area{number:00}", size)
            .Add(new CameraArea { Camera = camera, Hall = Set });
        return camera;
    }

    /// <summary>Adds an area in a doorway, with a camera that looks at it from the hall.</summary>
    public void DoorwayArea(int number, SetBuilder wall, float aside) =>
        Area(number, wall.At(0, 0, 0.9f), new(1, 3.6f), new(aside, 1.7f, -7), new(0, 1.9f, -1), 46);

    /// <summary>Puts a numbered door in its doorway.</summary>
    public void Door(int number, SetBuilder wall, int numCam)
    {
        wall.At(0, DoorHeight + 0.75f).Sign($"{number:00}", 1.1f, 0.55f);
        wall.At(0, 0, -1.25f).OnFloor().Decal(Mark.Chevrons, 0.9f, wall.Theme.Glow, glow: 1.5f);
        wall.At(0, DoorHeight + 0.2f, -0.7f).Wash(wall.Theme.Key, 0.9f, 2.8f);
        Rift(wall, 2.3f, Fracture.Violet);
        owner.Puertas[number] = Threshold(number, wall)
            .Add(
                new TramDoor
                {
                    Number = number,
                    Leaves = wall.SlidingDoor(DoorWidth, DoorHeight, $"Puerta{number:00}"),
                    efectos = owner.efectos,
                    Inside = wall.Point(0, 0, 1.5f),
                    Outside = wall.Point(0, 0, -2.6f),
                    numCam = numCam,
                }
            );
    }

    /// <summary>Adds a way out that leads along some points, and returns its trigger.</summary>
    public Node Exit(int number, SetBuilder wall, params Vector3[] points)
    {
        wall.At(0, 0, -1.25f).OnFloor().Decal(Mark.Chevrons, 1.3f, wall.Theme.Glow, glow: 2.5f);
        var trigger = Threshold(number, wall);
        trigger.Add(new TramExit { numSala = owner.puntosSalas.Count });
        owner.puntosSalas.AddRange(points);
        return trigger;
    }

    /// <summary>Ends a passage in rings of light, which is why it doesn't lead where it should.</summary>
    public static void Rift(SetBuilder wall, float depth, Color color)
    {
        var end = wall.At(0, DoorHeight / 2, depth);
        for (var ring = 0; ring < 7; ring++)
        {
            var (radius, tint) = (2 * MathF.Pow(0.72f, ring), Maths.Lerp(color * 0.3f, Color.White, ring * ring / 40f));
            var veil = Shape.Polygon(Contour.Chamfered(radius * 1.45f, radius * 1.6f, radius * 0.35f));
            end.Add(Surface.Luminous, veil.At(0, 0, -0.01f * ring).Tinted(Maths.Lerp(tint, color, ring % 2 * 0.5f)));
        }
    }

    private static Node Threshold(int number, SetBuilder wall)
    {
        var trigger = Trigger(wall.At(0, 0, -1), $"p{number:00}", new(DoorWidth, 1.2f), TramDoor.Tag);
        wall.Attach(Way(trigger, new(0, DoorHeight / 2, -0.3f), new(DoorWidth - 0.4f, DoorHeight, 0.1f)));
        return trigger;
    }

    /// <summary>A tap target that sends Tom to a threshold.</summary>
    public static Node Way(Node threshold, Vector3 centre, Vector3 size)
    {
        var target = TapTarget.At(centre, size);
        target.Add(new TramLead { Threshold = threshold });
        return target;
    }

    private static Node Trigger(SetBuilder spot, string name, Vector2 size, string? tag = null) =>
        spot.Attach(TriggerZone.Box(name, Vector3.Zero, new(size.X, 4, size.Y), tag: tag));
}
