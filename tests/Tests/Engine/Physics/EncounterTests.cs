/*
 * Tests what scripts are told about contacts, triggers and taps, and what rays hit. A Witness
 * script is put on a node and logs the calls it gets, so that a test can compare the order and
 * number of events with a fixed list. The ray test asks the physics world directly instead. Things
 * are set up in a Yard, with a new one for each test case.
 */
namespace Fractura.Tests.Engine.Physics;

public class EncounterTests
{
    private readonly Yard yard = new();

    [Fact]
    public void AContactIsReportedOnceToBothSidesEvenToDisabledScripts()
    {
        var floor = yard.Floor(mesh: true).Add(new Witness { Enabled = false });
        var walker = yard.Walker(new Vector3(24, 1, 0), new Vector3(3, 0, 0)).Node.Add(new Witness());
        yard.Run(3);

        Assert.Equal(["began Floor", "ended Floor"], walker.Log);
        Assert.Equal(["began Walker", "ended Walker"], floor.Log);
        // He lands after about 0.45 seconds and passes the edge at x 30 after 2, which makes some
        // 78 steps of 1/50 second, plus a few while the capsule rolls off the edge.
        Assert.InRange(walker.Stays, 75, 95);
        Assert.InRange(walker.First.Normal.DistanceTo(Vector3.Up), 0, 0.01f);
        // A fall of 1 unit ends at the square root of 2 * 9.81, which is 4.43.
        Assert.Equal(-4.43f, walker.First.RelativeVelocity.Y, 0.25f);
        Assert.Equal(-walker.First.Normal, floor.First.Normal);
    }

    [Fact]
    public void ARoundedNoseOnAChildNodeReportsWhereItTouched()
    {
        yard.Add(new Node("Port") { new BoxCollider(3, 3, 0.5f) });
        // The collider is on the child but the body and the Witness are on the parent, so the
        // contact has to be passed up to the body's node.
        var vessel = yard.Add(
                new Node("Vessel", new Vector3(0.04f, 0.2f, 4))
                {
                    new Body
                    {
                        HasGravity = false,
                        Frozen = Axes.Turn,
                        Velocity = new Vector3(0, 0, -2),
                    },
                    new Node("Nose", new Vector3(0, 0, -1)) { new SphereCollider(0.2f) },
                }
            )
            .Add(new Witness());
        yard.Run(2);
        Assert.InRange(vessel.First.Point.DistanceTo(new Vector3(0.04f, 0.2f, 0.25f)), 0, 0.001f);
        // The port's face is at z 0.25; the nose's radius of 0.2 and its offset of 1 put the
        // vessel at 1.45.
        Assert.Equal(1.45f, vessel.Node.Position.Z, 0.003f);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(5000, false)]
    [InlineData(5000, true)]
    public void AKinematicBodyEntersAndLeavesTriggers(float halfSize, bool round)
    {
        Collider zone = round ? new SphereCollider(1) : new BoxCollider(2, 2, 2);
        zone.IsTrigger = true;
        yard.Add(new Node("Zone", scale: halfSize) { zone });
        // Distance and speed both grow with the zone, so the timing is the same in each case: at
        // the edge after 1 second and in the middle after 2. With 5000 a single step covers 100
        // units.
        var body = yard.Walker(new Vector3(-halfSize * 2, 0, 0), new Vector3(halfSize, 0, 0));
        body.Kinematic = true;
        var witness = body.Node.Add(new Witness());
        yard.Run(2);

        // Switching a trigger off is not leaving it, but switching it on again is entering it.
        zone.Enabled = false;
        yard.Run(0.1f);
        zone.Enabled = true;
        yard.Run(2);
        Assert.Equal(["entered Zone", "entered Zone", "left Zone"], witness.Log);
    }

    [Fact]
    public void RaysRespectMasksInsidesBackFacesAndSeams()
    {
        var physics = yard.World.Physics;
        var floor = yard.Floor(mesh: true);
        yard.Add(new Node("Hidden", new Vector3(0, 6, 0), layer: Node.UncastLayer) { new SphereCollider(1) });
        var crate = yard.Add(
            new Node("Crate", new Vector3(0, 3, 0), scale: 2) { new BoxCollider(1, 1, 1) { IsTrigger = true } }
        );
        yard.Add(new Node("Post", new Vector3(5, 1, 0)) { new CapsuleCollider(0.5f, 2) });
        // Gives the nearest hit as name, distance and upward part of the normal, within 20 units,
        // so that a check fits in one string.
        string First(Vector3 from, Vector3 way, int layers = PhysicsWorld.CastLayers) =>
            physics.Cast(new Ray(from, way), out var hit, 20, layers)
                ? $"{hit.Node.Name} {hit.Distance:0.00} {hit.Normal.Y:0}"
                : "nothing";

        // The crate is hit although it is a trigger, and the sphere above it is passed over
        // because the default layers leave its layer out.
        Assert.Equal("Crate 6.00 1", First(new Vector3(0, 10, 0), Vector3.Down));
        Assert.Equal("Hidden 3.00 1", First(new Vector3(0, 10, 0), Vector3.Down, ~0));
        Assert.Equal("Floor 10.00 1", First(new Vector3(0, 10, 0), Vector3.Down, 1 << 8));
        // A ray that starts inside a collider does not hit it, here the crate and below the post.
        Assert.Equal("Floor 3.00 1", First(crate.Position, Vector3.Down));
        Assert.Equal("Floor 0.00 1", First(new Vector3(9, 0, 0), Vector3.Down));
        Assert.Equal("Post 8.00 1", First(new Vector3(5, 10, 0), Vector3.Down));
        Assert.Equal("Floor 1.00 1", First(new Vector3(5, 1, 0), Vector3.Down));
        // From underneath, the ray meets the back of the floor's triangles, which does not count.
        // The next ray starts 21 units up and ends before the floor.
        Assert.Equal("nothing", First(new Vector3(9, -1, 0), Vector3.Up));
        Assert.Equal("nothing", First(new Vector3(9, 21, 0), Vector3.Down));
        // The floor's cells are 1.5 wide and each line crosses height 0 at (x, 0, 3), exactly on a
        // corner shared by triangles, where a gap would let it through.
        for (var x = 7.5f; x < 28; x += 1.5f)
            Assert.True(physics.CastLine(new Vector3(9, 7, 2), new Vector3(2 * x - 9, -7, 4), out _));

        (crate.Shown, floor.Position) = (false, Vector3.Down);
        // No frame runs in between, so a cast must see the hidden crate and the lowered floor at
        // once.
        Assert.Equal("Floor 11.00 1", First(new Vector3(0, 10, 0), Vector3.Down));
    }

    [Fact]
    public void ATapReachesOnlyTheNearestColliderAndNotThroughTheInterface()
    {
        yard.Add(Camera.At("Camera", new Vector3(0, 0, -5), Vector3.Zero).Node);
        var near = yard.Add(new Node { new SphereCollider(1) { IsTrigger = true } })
            .Add(new Witness { Enabled = false });
        var far = yard.Add(new Node("", new Vector3(0, 0, 3)) { new BoxCollider(9, 9, 1) }).Add(new Witness());
        yard.Tap(Vector3.Zero);
        // The blocking image now covers the point, so the second tap must add nothing to either
        // log.
        yard.Add(
            new Node
            {
                new CanvasRoot(),
                new Node { new Image { Blocks = true } },
            }
        );
        yard.Tap(Vector3.Zero);
        Assert.Equal(["tapped"], near.Log);
        Assert.Empty(far.Log);
    }

    /// <summary>
    /// Logs the events that its node's colliders report. ContactBegan overwrites First, so that
    /// holds the first contact as long as just one begins. Stays counts calls instead of logging
    /// them, which keeps the log short enough to compare.
    /// </summary>
    private sealed class Witness
        : Script,
            IContactBegan,
            IContactStayed,
            IContactEnded,
            ITriggerEntered,
            ITriggerLeft,
            ITapped
    {
        public List<string> Log { get; } = [];
        public Contact First { get; private set; }
        public int Stays { get; private set; }

        public void ContactBegan(Contact contact)
        {
            First = contact;
            Log.Add($"began {contact.Other.Node.Name}");
        }

        public void ContactStayed(Contact contact) => Stays++;

        public void ContactEnded(Collider other) => Log.Add($"ended {other.Node.Name}");

        public void TriggerEntered(Collider other) => Log.Add($"entered {other.Node.Name}");

        public void TriggerLeft(Collider other) => Log.Add($"left {other.Node.Name}");

        public void Tapped() => Log.Add("tapped");
    }
}
