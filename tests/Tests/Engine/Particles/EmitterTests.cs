/*
 * Tests particle emitters and trails by running a small world for a known time and comparing
 * particle counts, hits or positions with hand-worked numbers. Frames last 1/30 second, and
 * several expected values count them exactly. Emitters are looked at through their live particles,
 * through a Target script that counts hits, or through the triangles they draw.
 */
namespace Fractura.Tests.Engine.Particles;

public sealed class EmitterTests
{
    private static readonly Material Plain = new Material().Shared();

    [Theory]
    [InlineData(8)]
    [InlineData(300)]
    public void ARefilledEmitterAtOnceHoldsALifetimeOfItsNewRate(float rate)
    {
        var emitter = new Emitter
        {
            Material = Plain,
            Rate = 1000,
            StartLifetime = 2,
            Duration = 0.25f,
        };
        var world = World.With(new Node { emitter });
        world.RunFor(1);

        emitter.Rate = rate;
        emitter.Refill();
        // The emitter held about 1000 particles from its old rate. Refill must replace them at
        // once with rate times lifetime, so 8 gives 16 and 300 gives 600, and five more seconds of
        // running must not change that.
        Assert.InRange(emitter.Particles.Length, rate * 2 - 2, rate * 2 + 2);
        world.RunFor(5);
        Assert.InRange(emitter.Particles.Length, rate * 2 - 2, rate * 2 + 2);
    }

    [Fact]
    public void AOneShotPlaysFromBeingShownUntilItsLastParticleDies()
    {
        var emitter = new Emitter
        {
            Material = Plain,
            Looping = false,
            Delay = 1,
            StartLifetime = 2,
            Bursts = [new(0, 1), new(0.5f, 3)],
        };
        var world = World.With(new Node(shown: false) { emitter });
        // Changing the burst after the emitter is in the world, but before it is shown, must still
        // count: 20 particles come, not 1.
        emitter.Bursts[0].Count = 20;

        // The second round proves that hiding resets the emitter, so that showing it again plays
        // the delay and both bursts from the start.
        for (var showing = 0; showing < 2; showing++)
        {
            emitter.Node.Shown = true;
            Assert.True(emitter.IsPlaying);
            // The checks fall at 0.9, 1.2, 2.7, 3.3 and 3.6 seconds. The delay puts the bursts at
            // 1.0 and 1.5, and with a lifetime of 2 they die at 3.0 and 3.5, which gives 0, 20,
            // 23, 3 and 0.
            foreach (var (seconds, count) in new[] { (0.9f, 0), (0.3f, 20), (1.5f, 23), (0.6f, 3), (0.3f, 0) })
            {
                Assert.True(emitter.IsPlaying);
                world.RunFor(seconds);
                Assert.Equal(count, emitter.Particles.Length);
            }
            Assert.False(emitter.IsPlaying);
            emitter.Node.Shown = false;
        }
    }

    [Fact]
    public void AJetHitsTheFirstThingBeyondItsOwnBodyOnlyWhileItEmits()
    {
        // The jet sits one unit behind its own sphere and fires through it, so its particles must
        // pass their own body, stop at the plate at z 3 and not reach the one at z 5.
        var jet = new Emitter
        {
            Material = Plain,
            Rate = 30,
            StartSpeed = 10,
            Collides = true,
        };
        Target own = new(),
            near = new(),
            far = new();
        var world = World.With(
            new Node
            {
                new Body { Kinematic = true },
                new SphereCollider(0.5f),
                own,
                new Node(at: Vector3.Back) { jet },
            },
            new Node(at: new(0, 0, 3)) { new BoxCollider(new Vector3(2, 2, 0.05f)), near },
            new Node(at: new(0, 0, 5)) { new BoxCollider(new Vector3(2, 2, 0.05f)), far }
        );

        world.RunFor(1);
        jet.Emitting = false;
        world.RunFor(1);
        Assert.Equal((0, 0), (own.Hits, far.Hits));
        // One second at 30 a second gives about 30 hits. If the jet went on emitting through the
        // second run, the count would near 60.
        Assert.InRange(near.Hits, 29, 31);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 0)]
    public void ParticlesFollowTheirNodeUnlessTheyLiveInTheWorld(bool worldSpace, float expectedX)
    {
        var emitter = new Emitter
        {
            Material = Plain,
            WorldSpace = worldSpace,
            Bursts = [new(0, 1)],
            StartSpeed = 2,
        };
        var world = World.With(new Node { emitter });
        world.Frame();
        emitter.Node.Position = new(10, 0, 0);
        // With the single frame before, 15 frames have passed: half a second at speed 2 puts the
        // particle at z 1. The node moved after the burst, so x tells whether the particle went
        // along.
        world.RunFor(14 / 30f);

        var triangles = new Triangles();
        emitter.Node.Get<DynamicModel>().Fill(triangles, Matrix4x4.CreateTranslation(0, 0, -5));
        // Vertices 0 and 2 are opposite corners of the particle's quad, so their midpoint is its
        // centre.
        var centre = (triangles.Vertices[0].Position + triangles.Vertices[2].Position) / 2;
        Assert.True(centre.DistanceTo(new(expectedX, 0, 1)) < 1e-3f, $"The particle is at {centre}.");
    }

    [Fact]
    public void ATrailKeepsOnlyItsLastSecondsAndIsWipedByHiding()
    {
        var trail = new Trail(Plain) { Time = 0.5f };
        var world = World.With(new Node { trail });
        for (var frame = 1; frame <= 60; frame++)
        {
            trail.Node.Position = new(frame, 0, 0);
            world.Frame();
        }
        // Half a second is 15 frames at one unit each. The newest point comes first, at 60, and
        // the oldest one kept is at 45.
        Assert.Equal((60, 45), (trail.Line.Points[0].X, trail.Line.Points[^1].X));

        trail.Node.Shown = false;
        Assert.Empty(trail.Line.Points);
    }

    private sealed class Target : Script, IParticleHit
    {
        public int Hits { get; private set; }

        public void ParticleHit(Emitter source) => Hits++;
    }
}
