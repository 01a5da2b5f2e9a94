/*
 * Runs an Animator over a two-state graph, in which Rest is the fallback and Lift raises an arm
 * for one second. The constructor puts the animator and the arm into a world, and the tests then
 * set flags or play states, let time pass and read the cues heard, the state and the arm's height.
 */
namespace Fractura.Tests.Engine.Animation;

public class AnimatorTests
{
    /// <summary>
    /// The arm rises one unit in one second, so its height can be read as the time played.
    /// </summary>
    private static readonly Motion Lift = new(
        1,
        new Track("Arm") { Positions = [new(0, Vector3.Zero), new(1, Vector3.Up)] }
    );

    private static readonly MotionGraph Graph = new(
        [
            new("Rest", new Motion(1)) { BlendSeconds = 0.5f },
            new("Lift", Lift)
            {
                Uninterrupted = true,
                BlendSeconds = 0,
                Cues = [new(0, "tick", 1), new(0.5f, "tick", 2), new(1, "tick", 3)],
            },
        ],
        [new("Lift") { If = "Lifting" }, new("Rest")]
    );

    /// <summary>
    /// The name must match the track's, or the motion has nothing to move.
    /// </summary>
    private readonly Node arm = new("Arm");
    private readonly Animator animator = new(Graph);
    private readonly World world;

    public AnimatorTests() => world = World.With(new Node { animator, arm });

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1)]
    [InlineData(47)]
    public void EveryCueIsRaisedOncePerPassAtAnySpeed(float speed)
    {
        List<int> heard = [];
        animator.On(
            "tick",
            value =>
            {
                heard.Add(value);
                // The fourth cue, which opens the second pass, clears the flag. Lift is
                // uninterrupted, so that pass still raises 2 and 3 before Rest takes over.
                animator.Set("Lifting", heard.Count < 4);
            }
        );
        animator.Speed = speed;
        animator.Set("Lifting", true);
        world.RunFor(8);

        Assert.Equal([1, 2, 3, 1, 2, 3], heard);
        Assert.Equal("Rest", animator.State);
    }

    [Fact]
    public void AStatePlayedByNameRunsOutAndBlendsBackToRest()
    {
        animator.Play("Lift", from: 0.5f);
        world.RunFor(0.2f);
        Assert.Equal(0.7f, arm.LocalPosition.Y, 0.001f);

        // Now 0.75 seconds after the start: Lift ended at 0.5, and Rest is 0.25 into its 0.5
        // second blend, so the arm is about halfway down.
        world.RunFor(0.55f);
        Assert.Equal("Rest", animator.State);
        Assert.InRange(arm.LocalPosition.Y, 0.3f, 0.7f);

        world.RunFor(0.4f);
        Assert.Equal(Vector3.Zero, arm.LocalPosition);
    }

    [Fact]
    public void UnknownNamesThrow()
    {
        // Lift is a state and Lifting a flag, so each is unknown in the other's place.
        Assert.Throws<ArgumentException>(() => animator.Set("Lift", true));
        Assert.Throws<ArgumentException>(() => animator.Play("Lifting"));
        Assert.Throws<ArgumentException>(() => animator.On("tock", () => { }));
        Assert.Throws<ArgumentException>(() => new MotionGraph([new("Lift", Lift)], [new("Drop")]));
    }
}
