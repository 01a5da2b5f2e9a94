/*
 * Tests how bodies move: walkers driven by scripts, balls that bounce and roll, forces, and shared
 * momentum. Things are placed in a Yard, run for a number of seconds and then compared with
 * positions or speeds worked out by hand. The test framework builds a new instance, and so a new
 * Yard, for each case, which keeps bodies from leaking between tests. Several cases run on both a
 * box and a mesh, as the two must behave alike.
 */
namespace Fractura.Tests.Engine.Physics;

public class BodyTests
{
    private readonly Yard yard = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWalkerKeepsHisHeightAndCourseOnAFlatFloor(bool mesh)
    {
        yard.Floor(mesh);
        var walker = yard.Walker(new Vector3(-20, 0.05f, -10), new Vector3(2, 0, 1));
        // The walker starts 0.05 above the floor; this second lets him land before the strict
        // height checks begin.
        yard.Run(1);
        yard.Run(
            19,
            () =>
            {
                Assert.Equal(0, walker.Node.Position.Y, 2e-4f);
                // He is moved by writes to his position, and these must not turn up as velocity of
                // the body.
                Assert.Equal(Vector3.Zero, walker.Velocity);
            }
        );
        Assert.InRange(walker.Node.Position.DistanceTo(new Vector3(20, 0, 10)), 0, 0.01f);
    }

    [Theory]
    [InlineData(1.3f, false)]
    [InlineData(25, false)]
    [InlineData(25, true)]
    public void AScriptCannotPushAWalkerThroughAThinWall(float speed, bool mesh)
    {
        yard.Floor();
        yard.Add(
            new Node("Wall", new Vector3(0, 0, 2), new Vector3(-90, 0, 0))
            {
                mesh ? new MeshCollider(Yard.Ground(60, 30, (_, _) => 0)) : (Collider)new BoxCollider(60, 0.001f, 60),
            }
        );
        var walker = yard.Walker(Vector3.Zero, new Vector3(1, 0, speed));
        yard.Run(3);
        // The capsule's radius of 0.3 stops him at z 1.7 in front of the wall at z 2, while his
        // sideways motion goes on to x 3. At speed 25 a 1/50 second step covers 0.5, more than
        // that radius.
        Assert.InRange(walker.Node.Position.DistanceTo(new Vector3(3, 0, 1.7f)), 0, 0.02f);

        // A position written from outside is a jump, not a push, so the wall must not hold him
        // back on the near side.
        walker.Node.Position = new Vector3(0, 0, 3);
        yard.Run(0.1f);
        Assert.True(walker.Node.Position.Z > 3);
    }

    [Fact]
    public void AWalkerFollowsRampsStandsOnThemAndFallsOffEdges()
    {
        // Level ground up to z 0, then a ramp falling 2.4 over 4 units, then level again. The slab
        // ends at x 10.
        yard.Add(new Node { new MeshCollider(Yard.Ground(20, 10, (_, z) => -0.6f * Math.Clamp(z, 0, 4))) });
        var walker = yard.Walker(new Vector3(0.3f, 0, -2), new Vector3(0, 0, 5));
        var glide = walker.Node.Get<Yard.Glide>();
        // From z -2 at speed 5 he reaches z 7, past both bends, without leaving the ground at the
        // top of the ramp. One second back then brings him to z 2, halfway up.
        yard.Run(1.8f, () => Assert.True(walker.IsGrounded));
        glide.Velocity *= -1;
        yard.Run(1, () => Assert.True(walker.IsGrounded));

        glide.Velocity = Vector3.Zero;
        var spot = walker.Node.Position;
        yard.Run(3);
        // Exact equality: standing on the slope, he must not creep at all in three seconds.
        Assert.Equal(spot, walker.Node.Position);
        Assert.Equal(2, spot.Z, 0.01f);

        glide.Velocity = new Vector3(8, 0, 0);
        yard.Run(3);
        Assert.True(walker.Node.Position.Y < -10);
    }

    [Fact]
    public void AMovedDoorPushesAndALiftCarries()
    {
        var lift = yard.Floor();
        lift.Add(new Yard.Glide { Velocity = Vector3.Up });
        yard.Add(
            new Node("Door", new Vector3(-1, 0, 0))
            {
                new BoxCollider(1, 20, 5),
                new Yard.Glide { Velocity = Vector3.Right },
            }
        );
        var walker = yard.Walker(Vector3.Zero);
        yard.Run(2);
        // The door's leading face goes from x -0.5 to 1.5, and the capsule's radius adds 0.3. The
        // lift has meanwhile risen by 2.
        Assert.InRange(walker.Node.Position.DistanceTo(new Vector3(1.8f, 2, 0)), 0, 0.01f);
    }

    [Fact]
    public void AForceActsOnTheNextStepOnlyAndNotOnFrozenAxes()
    {
        var body = yard.Add(new Node())
            .Add(
                new Body
                {
                    Mass = 0.5f,
                    HasGravity = false,
                    Frozen = Axes.MoveZ,
                }
            );
        body.AddForce(new Vector3(50, 0, 50));
        body.AddTorque(new Vector3(0, 25, 0));
        yard.Run(1);
        // One 1/50 second step of force 50 on mass 0.5 gives speed 2. A force kept for further
        // steps would give more, and the frozen z axis takes none.
        Assert.Equal(new Vector3(2, 0, 0), body.Velocity);
        Assert.Equal(2, body.Node.Position.X, 1e-3f);
        // 57.3 degrees is one radian; the lower bound leaves room for the spin to slow down.
        Assert.InRange(body.Node.Angles.Y, 55, 57.3f);

        body.Kinematic = true;
        body.AddForce(Vector3.One);
        body.Kinematic = false;
        yard.Run(1);
        // The force given while the body was kinematic must be dropped, and the speed of 2 from
        // before must be gone as well.
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFastBallBouncesAndComesToRest(bool mesh)
    {
        yard.Floor(mesh);
        var ball = yard.Ball(new Vector3(0, 1, 0), new Vector3(0, -20, 0), bounce: 0.8f);
        yard.Run(0.1f);
        // The ball lands at a little over 20, keeps 0.8 of that and loses some to gravity on the
        // way up, which leaves nearly 16.
        Assert.InRange(ball.Velocity.Y, 15, 16.5f);
        yard.Run(20, () => Assert.True(ball.Node.Position.Y > 0.119f));
        Assert.InRange(ball.Node.Position.DistanceTo(new Vector3(0, 0.12f, 0)), 0, 0.005f);
        Assert.Equal(0, ball.Speed, 1e-4f);
    }

    [Fact]
    public void ABallThatSkimsAPostStillMeetsTheFloorBehindIt()
    {
        yard.Floor(mesh: true);
        // The radii add up to 0.14 and the centres pass 0.15 apart, so the ball misses the post by
        // 0.01. At speed 40 a single step spans both post and floor, and the near miss must not
        // hide the floor.
        yard.Add(new Node("Post", new Vector3(0.15f, 0.3f, 0)) { new SphereCollider(0.02f) });
        var ball = yard.Ball(new Vector3(0, 0.5f, 0), new Vector3(0, -40, 0));
        yard.Run(0.5f);
        Assert.Equal(0.12f, ball.Node.Position.Y, 0.003f);
    }

    [Fact]
    public void ABallRollsOverSeamsWithoutHopping()
    {
        yard.Floor(mesh: true);
        var ball = yard.Ball(new Vector3(-10, 0.12f, -5), new Vector3(7, 0, 2), bounce: 0.8f);
        yard.Run(4, () => Assert.Equal(0.12f, ball.Node.Position.Y, 0.002f));
        Assert.Equal(3.5f, ball.Velocity.X / ball.Velocity.Z, 0.01f);
        Assert.Equal(ball.Speed / 0.12f, ball.AngularVelocity.Length(), 0.3f);
        // A solid ball that goes from sliding to rolling keeps 5/7 of its speed, so 7 falls to 5;
        // drag may take a little more.
        Assert.InRange(ball.Velocity.X, 4.5f, 5);
    }

    [Fact]
    public void ABallSettlesInAFunnelTheSameWayEveryTimeWithoutAllocating()
    {
        static Vector3 Throw()
        {
            var yard = new Yard();
            yard.Add(new Node { new MeshCollider(Yard.Ground(12, 48, (x, z) => 0.4f * float.Hypot(x, z))) });
            var ball = yard.Ball(new Vector3(2, 2, 0), new Vector3(-1, 0, 2), bounce: 0.6f);
            ball.AngularDrag = 2;
            yard.Run(15);
            // Measured after 15 seconds, so what setting up and settling allocate does not count,
            // just the 150 frames that follow.
            var before = GC.GetAllocatedBytesForCurrentThread();
            yard.Run(5);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
            Assert.InRange(ball.Speed, 0, 0.01f);
            return ball.Node.Position;
        }

        var rest = Throw();
        Assert.InRange(rest.Flat.Length(), 0, 0.02f);
        // The second throw gets its own Yard and must end at exactly the same floats, so nothing
        // in the simulation may depend on earlier runs.
        Assert.Equal(rest, Throw());
    }

    [Fact]
    public void BodiesShareTheirMomentum()
    {
        yard.World.Physics.Gravity = Vector3.Zero;
        // With equal masses the cue stops and hands on its whole speed only if the hit is fully
        // elastic. The target's own bounce is 0, so the pair must take the cue's 1, not an
        // average.
        var (cue, target) = (yard.Ball(Vector3.Zero, new Vector3(4, 0, 0), bounce: 1), yard.Ball(Vector3.Right));
        yard.Run(1);
        Assert.Equal(0, cue.Velocity.X, 0.05f);
        Assert.Equal(4, target.Velocity.X, 0.05f);

        // Gravity set by one scene must not carry over: loading the next one brings back -9.81.
        yard.World.Scenes.Load("Next", _ => { });
        yard.Run(0.1f);
        Assert.Equal(-9.81f, yard.World.Physics.Gravity.Y);
    }
}
