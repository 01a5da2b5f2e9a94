/*
 * Tests when scripts, sequences, scenes and nodes begin, end and change places. The order of
 * events is mostly read from lists that callbacks fill in while the world runs frame by frame.
 * Steps run 50 times a second and frames 30 times, so a frame holds one or two steps, and some
 * expected values depend on that.
 */
namespace Fractura.Tests.Engine.Scenes;

public class LifetimeTests
{
    [Fact]
    public void AScriptIsCreatedWhenItFirstShowsAndStartsOnceEnabled()
    {
        List<string> calls = [];
        var probe = new Probe { Report = calls.Add, Enabled = false };
        var node = new Node("Hidden", shown: false) { probe };
        var world = World.With(node);
        Assert.Empty(calls);
        // A node that isn't shown can't be found by name either.
        Assert.Null(world.Scenes.Find("Hidden"));

        node.Shown = true;
        world.Frame();
        Assert.Equal(["created"], calls);

        probe.Enabled = true;
        // Destroy takes effect at the end of the frame, so the script just enabled still gets its
        // start, steps and frame before it is destroyed.
        node.Destroy();
        world.Frame();
        Assert.Equal(["created", "start", "step", "step", "frame", "destroyed"], calls);
    }

    [Fact]
    public void ASequenceOutlivesDisablingButNotHidingOrStopping()
    {
        List<string> done = [];
        Probe disabled = new(),
            hidden = new(),
            stopped = new();
        var parent = new Node { new Node { hidden } };
        var world = World.With(new Node { disabled, stopped }, parent);
        disabled.After(1, () => done.Add("disabled"));
        hidden.After(1, () => done.Add("hidden"));
        stopped.After(1, () => done.Add("stopped"), "wait");

        disabled.Enabled = false;
        // Hidden and shown again with no frame in between: even that must end the sequence, and
        // hiding the parent must reach the child.
        parent.Shown = false;
        parent.Shown = true;
        stopped.Stop("wait");
        // 29 frames, one short of the second; the next frame completes it.
        world.RunFor(29 / 30f);
        Assert.Empty(done);
        world.Frame();
        Assert.Equal(["disabled"], done);
    }

    [Fact]
    public void ABackgroundLoadWaitsToBeActivatedAndThenReplacesEveryScene()
    {
        var content = new Content();
        foreach (var name in new[] { "A", "B", "C" })
            content.AddScene(name, _ => { });
        var world = new World(content);
        world.Scenes.Load("A");
        world.Scenes.LoadOver("B");
        var load = world.Scenes.LoadInBackground("C");
        world.RunFor(1);
        Assert.Equal(["A", "B"], world.Scenes.Loaded.Select(scene => scene.Name));
        // The loaded scene waits at 0.9 until it is activated, while A and B keep running.
        Assert.Equal(0.9f, load.Progress);

        load.Activate();
        world.Frame();
        Assert.Equal(["C"], world.Scenes.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void ANodeCanChangeParentAndStayWhereItIs()
    {
        Node parent = new(at: new(1, 2, 3), turn: new(20, 40, 60), scale: 2),
            child = new(at: new(5, 0, 1), turn: new(0, 70, 0));
        World.With(parent, child);
        child.MoveUnder(parent);
        Assert.True(child.Position.DistanceTo(new(5, 0, 1)) < 1e-5f);
        Assert.True(Turn.Angle(child.Rotation, Turn.Yaw(70)) < 0.01f);
        // The parent's scale of 2 must not show in the child's.
        Assert.Equal(Vector3.One, child.Scale);
    }

    [Fact]
    public void WhatTheStepsMoveIsDrawnAtAnEvenPaceButAJumpIsNotBlended()
    {
        var node = new Node();
        var stride = 0.06f;
        // Report is called for frames as well, so those must move by 0. The lambda reads stride at
        // each call, which lets the test change it later.
        node.Add(new Probe { Report = call => node.Move(call == "step" ? stride : 0, 0, 0) });
        var world = World.With(node);
        world.Frame();
        for (var i = 0; i < 6; i++)
        {
            var before = node.DrawMatrix.Translation.X;
            world.Frame();
            // Steps move 0.06 at 50 a second, which is 0.1 a frame on average. Unblended, the
            // drawn position would go on by 0.06 or 0.12 in turn.
            Assert.Equal(0.1f, node.DrawMatrix.Translation.X - before, 1e-4f);
        }

        world.RunFor(1 / 30f);
        stride = 5;
        world.Frame();
        // After steps of 5 units the node must be drawn exactly where it is, not somewhere along
        // the way.
        Assert.Equal(node.Position, node.DrawMatrix.Translation);
    }
}
