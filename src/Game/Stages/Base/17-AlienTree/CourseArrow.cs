namespace Fractura.Game.Stages.Base.AlienTree;

/// <summary>
/// Draws the flight of a whole burst from Tom's feet as the jet would fly it, up to where it first meets something, and
/// a ring where he would come down: green on a limb or the laboratory's deck, red on the water.
/// </summary>
public sealed class CourseArrow : Script
{
    /// <summary>The longest flight that is followed; any burst is down well before.</summary>
    private const float Longest = 5;

    /// <summary>Every how many fixed steps the flight is tested against the tree.</summary>
    private const int StepsASample = 4;

    /// <summary>How high he must be before what he stands on no longer counts as met.</summary>
    private const float ClearOfFeet = 0.3f;

    /// <summary>All that stops him, the unseen walls of the flight zone among it.</summary>
    private const int Solid = ~0;

    /// <summary>How far round the landing the limb must go on, for a landing to be sure.</summary>
    private const float Spare = 0.6f;

    /// <summary>How far he slides on over a limb after his feet touch down, with the way he had.</summary>
    private const float SlideOn = 0.28f;

    private static readonly Color Safe = Color.Hex(0x60FF70);
    private static readonly Color Unsafe = Color.Hex(0xFF4830);

    private readonly Material ink = new() { Unlit = true, Glow = 1.8f };
    private readonly Dictionary<(bool, int), Mesh> drawn = [];
    private Model? arc;
    private (Vector3, Quaternion)? tracedFrom;

    /// <summary>Where a whole burst would set him down, and whether that is a limb or the deck.</summary>
    public Vector3 Landing { get; private set; }
    public bool EndsOnLimb { get; private set; }

    /// <summary>The ring laid where he would land. It stands apart from Tom, in the world.</summary>
    public required Node Ring { get; init; }

    /// <summary>The flight of a whole burst, one point a fixed step, from his feet and in his own frame.</summary>
    /// <param name="fromFloor">He starts below the height where he weighs anything.</param>
    public static Vector3[] Flight(bool fromFloor)
    {
        var points = new List<Vector3> { Vector3.Zero };
        var (place, speed) = (Vector3.Zero, Vector3.Zero);
        var thrust = new Vector3(0, DiecisieteVuelaTom.VelDesplaza, DiecisieteVuelaTom.ForwardThrust);
        var floor = DiecisieteVuelaTom.Aloft - TreeHall.Level;
        for (var time = Dt; time <= Longest; time += Dt)
        {
            // Weight comes only above the floor, as for the body itself; from a limb he always has it.
            var weighs = !fromFloor || place.Y > floor;
            var push = time <= DiecisieteVuelaTom.LongestBurst + Dt / 2 ? thrust : Vector3.Zero;
            speed += (push + (weighs ? Vector3.Down * 9.81f : Vector3.Zero)) * Dt;
            place += speed * Dt;
            points.Add(place);
        }
        return [.. points];
    }

    protected override void Created()
    {
        Node.Add(new Node("Arc") { (arc = new Model(Shape.Box(0.01f, 0.01f, 0.01f).ToMesh(), ink)) });
        Ring.Add(
            new Node("Mark") { (Shape.Torus(0.75f, 0.07f, 40, 6) + Shape.Torus(0.3f, 0.05f, 24, 4)).ToModel(ink) }
        );
    }

    /// <summary>Shows the course and its ring, while he stands.</summary>
    public bool Shown
    {
        get => Node.Shown;
        set
        {
            (Node.Shown, Ring.Shown) = (value, value);
            if (!value)
                tracedFrom = null;
        }
    }

    protected override void LateFrame()
    {
        if (!Node.Shown)
            return;
        var tom = Node.Parent ?? Node;
        if (tracedFrom == (tom.Position, tom.Rotation))
            return;
        tracedFrom = (tom.Position, tom.Rotation);
        Trace(tom);
    }

    /// <summary>Follows the flight from where he stands until it meets the tree, the deck or the floor.</summary>
    private void Trace(Node tom)
    {
        var fromFloor = tom.Position.Y <= DiecisieteVuelaTom.Aloft;
        var flight = Flight(fromFloor);
        var world = flight.Select(point => tom.Position + tom.Rotation * point).ToArray();
        var end = flight.Length - 1;
        var hit = default(RayHit);
        var found = false;
        var clear = Array.FindIndex(flight, point => point.Y > ClearOfFeet);
        for (var step = clear + StepsASample; step < world.Length && !found; step += StepsASample)
        {
            // Rising, it is his head that meets things; falling, his feet.
            var rises = world[step].Y > world[step - StepsASample].Y;
            var lift = rises ? Vector3.Up * TomBody.Height : Vector3.Zero;
            if (World.Physics.CastLine(world[step - StepsASample] + lift, world[step] + lift, out hit, Solid, tom))
                (found, end) = (true, FirstMet(world, step, lift, tom, ref hit));
        }

        // What he meets from below or from the side stops him there, and he drops straight down from it.
        if (found && hit.Normal.Y < 0.5f)
        {
            var wall = hit.Point - (world[end] - world[end - StepsASample]).Flat.Unit * 0.2f;
            found = World.Physics.Cast(new Ray(wall, Vector3.Down), out hit, layers: Solid, ignoring: tom);
        }
        var onTree = found && hit.Collider.Node.Name is TreeHall.Tree or TreeHall.Laboratory;
        Landing =
            !found ? world[^1]
            : onTree ? hit.Point + tom.Forward.Flat.Unit * SlideOn
            : hit.Point;
        EndsOnLimb = found && Firm(Landing, tom) && Landing.Y > TreeHall.Level + 1;
        ink.Color = EndsOnLimb ? Safe : Unsafe;
        Ring.Position = Landing + Vector3.Up * 0.06f;
        arc!.Mesh = ArcUpTo(fromFloor, end, flight);
    }

    /// <summary>The step within a sample at which the flight first meets something, so that the arc ends there.</summary>
    private int FirstMet(Vector3[] world, int step, Vector3 lift, Node tom, ref RayHit hit)
    {
        for (var each = step - StepsASample + 1; each < step; each++)
            if (World.Physics.CastLine(world[each - 1] + lift, world[each] + lift, out var met, Solid, tom))
            {
                hit = met;
                return each;
            }
        return step;
    }

    /// <summary>Whether the ground round a point is the top of a limb or the deck, with room for his feet to spare.</summary>
    private bool Firm(Vector3 point, Node tom)
    {
        for (var side = 0; side < 8; side++)
        {
            var around = point + Turn.Yaw(side * 45) * Vector3.Forward * Spare * (side % 2 + 1) / 2;
            if (
                !World.Physics.Cast(new Ray(around + Vector3.Up, Vector3.Down), out var below, 2, Solid, tom)
                || below.Collider.Node.Name is not (TreeHall.Tree or TreeHall.Laboratory)
                || below.Normal.Y < 0.7f
                || MathF.Abs(below.Point.Y - point.Y) > 0.3f
            )
                return false;
        }
        return true;
    }

    private Mesh ArcUpTo(bool fromFloor, int end, Vector3[] flight)
    {
        if (drawn.TryGetValue((fromFloor, end), out var mesh))
            return mesh;
        var first = Math.Min(end - 2, (int)(0.5f / Dt));
        var path = Enumerable.Range(0, 25).Select(along => flight[first + (end - first) * along / 24]).ToArray();
        var tube = Shape.Tube(path, along => 0.03f + 0.03f * along, 4);
        return drawn[(fromFloor, end)] = tube.ToMesh();
    }
}
