/*
 * Taps the floor of a yard and checks where Tom walks, what stops him and which taps count. The
 * constructor lays the floor, the camera and Tom's body; each test then builds its obstacles,
 * calls Fit to give him a walker with the options under trial, taps and lets time run. Results are
 * read from his position, from the walker's state and sounds, and from the markers left on the
 * floor.
 */
using Fractura.Art.Characters;
using Fractura.Art.Sounds;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Shell.Walking;
using Fractura.Tests.Engine.Physics;

namespace Fractura.Tests.Game.Shell.Walking;

public class TapToWalkTests
{
    private readonly Yard yard = new(WithSoundsAndAPage());
    private readonly Tom tom = new();

    public TapToWalkTests()
    {
        yard.Floor();
        yard.Add(Camera.At("Camera", new Vector3(0, 12, -10), Vector3.Zero).Node);
        TomBody.Fit(yard.Add(tom.Node));
    }

    [Theory]
    [InlineData(0, 3, -2)]
    [InlineData(1.3f, -4, 2)]
    [InlineData(6, 0.9f, -0.3f)]
    [InlineData(6, 3, -2)]
    public void HeWalksToTheTapAndStopsThere(float speed, float x, float z)
    {
        // At speed 0 the walker does not carry him, so the animation's root motion has to.
        tom.Animator.RootMotion = speed == 0;
        var walker = Fit(new TapToWalk { velocidad = speed, StopDistance = 0.1f });
        var target = new Vector3(x, 0, z);
        yard.Tap(target);
        Assert.True(tom.Animator.Get("IsWalking"));
        Assert.True(walker.efectos.IsPlaying && walker.tomsound.IsPlaying);
        Assert.InRange(Markers().Single().Position.DistanceTo(target), 0, 0.02f);

        yard.Run(6);
        Assert.True(walker.IsStanding);
        // A fast walker covers more ground in each step, so he may stop further from the point.
        Assert.InRange(tom.Node.Position.DistanceTo(target), 0, speed > 2 ? 0.6f : 0.2f);
        Assert.Equal(0, tom.Node.Position.Y);
        Assert.False(tom.Animator.Get("IsWalking") || walker.tomsound.IsPlaying);
        Assert.Empty(Markers());
    }

    [Fact]
    public void ATargetAboveHisFeetDoesNotKeepHimCircling()
    {
        // The target is 2 units off, about 1.5 seconds at this speed, so 4 seconds are ample. It
        // also lies 0.5 above his feet, a gap that walking cannot close, and that must not keep
        // him going.
        var walker = Fit(new TapToWalk { velocidad = 1.3f, TargetHeight = 0.5f });
        yard.Tap(new Vector3(2, 0, 0));
        yard.Run(4);
        Assert.True(walker.IsStanding);
    }

    [Fact]
    public void AWallStopsHimAtOnceAndAgainWhenHisPatienceRunsOut()
    {
        yard.Add(new Node("Wall", new Vector3(2, 0, 0)) { new BoxCollider(0.2f, 4, 9) });
        var walker = Fit(new TapToWalk { velocidad = 2, Patience = 0.5f });
        yard.Tap(new Vector3(5, 0, 0));
        yard.Run(1.3f);
        Assert.True(walker.IsStanding);
        // The wall's near face is at 1.9, and his body keeps his middle 0.3 short of it.
        Assert.Equal(1.6f, tom.Node.Position.X, 0.01f);

        // He already touches the wall when this tap comes. He is still trying after 0.3 seconds
        // and has given up by 0.6, past his patience of 0.5.
        yard.Tap(new Vector3(5, 0, 0));
        yard.Run(0.3f);
        Assert.False(walker.IsStanding);
        yard.Run(0.3f);
        Assert.True(walker.IsStanding);

        // Having been stopped must not pin him: the way back is open.
        yard.Tap(new Vector3(-3, 0, 0));
        yard.Run(4);
        Assert.Equal(-3, tom.Node.Position.X, 0.25f);
    }

    [Theory]
    [InlineData(0, 4, true)]
    [InlineData(-3, 0.5f, true)]
    [InlineData(2.6f, 4.5f, true)]
    [InlineData(5, 3, false)]
    public void AWallBuiltInBlocksStopsHimOnlyWhenItLiesAcrossHisWay(float x, float z, bool arrives)
    {
        // Two blocks side by side make one wall from Z -2 to 2, with a seam at 0 that he may cross
        // while walking along it.
        foreach (var middle in (float[])[-1, 1])
            yard.Add(new Node("Wall", new Vector3(2, 0, middle)) { new BoxCollider(0.2f, 4, 2) });
        var walker = Fit(new TapToWalk { velocidad = 2, Patience = 0.5f });
        yard.Tap(new Vector3(5, 0, -0.6f));
        yard.Run(1.5f);
        Assert.Equal(1.6f, tom.Node.Position.X, 0.01f);

        // He now stands near (1.6, -0.2). The target (2.6, 4.5) is beyond the wall's plane, but
        // the way there is 1 across to 4.7 along, and he gets there. For (5, 3) it is 3.4 across
        // to 3.2 along, and the wall holds him.
        var target = new Vector3(x, 0, z);
        yard.Tap(target);
        yard.Run(4);
        Assert.True(walker.IsStanding);
        Assert.Equal(arrives, tom.Node.Position.DistanceTo(target) < 0.3f);
    }

    [Theory]
    [InlineData(false, 5, 1, false)]
    [InlineData(true, 5, 1, true)]
    [InlineData(true, 5, -1, false)]
    public void AWalkerThatSlidesRoundsTheEndOfAWallButNotItsFace(bool slides, float x, float z, bool arrives)
    {
        // This wall ends at Z 0, just beside the place where he is stopped. A sliding walker can
        // slip round that end towards Z 1, but a target at Z -1 presses him against the face.
        yard.Add(new Node("Wall", new Vector3(2, 0, -1)) { new BoxCollider(0.2f, 4, 2) });
        var walker = Fit(
            new TapToWalk
            {
                velocidad = 2,
                Patience = 0.5f,
                SlidesAlongWalls = slides,
            }
        );
        yard.Tap(new Vector3(5, 0, -0.6f));
        yard.Run(1.5f);
        Assert.Equal(1.6f, tom.Node.Position.X, 0.01f);

        var target = new Vector3(x, 0, z);
        yard.Tap(target);
        yard.Run(5);
        Assert.True(walker.IsStanding);
        Assert.Equal(arrives, tom.Node.Position.DistanceTo(target) < 0.3f);
    }

    [Theory]
    [InlineData("crate", true)]
    [InlineData("crate, first hit", false)]
    [InlineData("gate", false)]
    [InlineData("overlay", false)]
    [InlineData("panel", false)]
    [InlineData("see-through panel", true)]
    public void OptionsDecideWhichTapsCount(string situation, bool walks)
    {
        var notices = 0;
        var walker = Fit(
            new TapToWalk
            {
                OverlaysBlock = true,
                InterfaceBlocks = true,
                pulsable = situation != "gate",
                foraAviso = () => notices++,
            }
        );
        if (situation.Contains("crate"))
            yard.Add(new Node("Crate", new Vector3(3, 0, 0)) { new BoxCollider(1, 1, 1) });
        // Without this rule the tap goes through the crate to the floor behind it; with it, the
        // first thing hit must itself be floor.
        if (situation.Contains("first hit"))
            walker.FirstHitIsFloor = node => node.Layer == Layers.Floor;
        if (situation.Contains("panel"))
            yard.Add(
                new Node
                {
                    new CanvasRoot(),
                    new Node(tag: walks ? TapToWalk.SeeThroughTag : null) { new Image { Blocks = true } },
                }
            );
        if (situation == "overlay")
            yard.World.Scenes.LoadOver("Page");
        yard.Run(0.1f);

        yard.Tap(new Vector3(3, 0, 0));
        // A tap that counts starts the walk, leaves a marker and gives one notice; a refused tap
        // does none of these.
        Assert.Equal((walks, walks, walks ? 1 : 0), (!walker.IsStanding, Markers().Any(), notices));
    }

    [Fact]
    public void SwitchingHimOffAsHeStopsDoesNotLeaveTheFootstepsSounding()
    {
        var walker = Fit(new TapToWalk { velocidad = 1 });
        yard.Tap(new Vector3(3, 0, 0));
        yard.Run(1);
        // No frame runs between the stop and the switching off, so the sound must end without the
        // walker being updated again.
        walker.ParaChato();
        walker.Enabled = false;
        yard.Run(1);
        Assert.False(walker.tomsound.IsPlaying);
    }

    /// <summary>
    /// Static because a field initialiser calls it, before the instance can be used. The empty page
    /// serves the overlay case.
    /// </summary>
    private static Content WithSoundsAndAPage()
    {
        var content = new Content();
        Soundtrack.Register(content);
        content.AddScene("Page", _ => { });
        return content;
    }

    private TapToWalk Fit(TapToWalk walker)
    {
        tom.Node.Add(walker);
        // The short run lets the walker start up before the first tap.
        yard.Run(0.1f);
        return walker;
    }

    private IEnumerable<Node> Markers() =>
        yard.World.Scenes.Loaded[0].Root.Below<TapMarker>().Select(marker => marker.Node);
}
