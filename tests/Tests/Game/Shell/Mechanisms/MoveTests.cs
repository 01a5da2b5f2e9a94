/*
 * Checks the moving helpers one by one: an eased move between two points, the easing on its own,
 * and a sliding door that gathers speed. The first test runs in the physics yard, while the others
 * call the step functions in a loop and count or measure the result.
 */
using Fractura.Game.Shell.Mechanisms;
using Fractura.Tests.Engine.Physics;

namespace Fractura.Tests.Game.Shell.Mechanisms;

public class MoveTests
{
    private readonly Yard yard = new();

    [Theory]
    [InlineData(1.5f, 1)]
    [InlineData(1.4f, 3)]
    [InlineData(0.2f, 1)]
    public void AnEasedMoveEndsOnItsTargetFromAnyStart(float cruise, float rate)
    {
        // The parent is turned and scaled, so a move that mixed world and local coordinates would
        // miss its target.
        var frame = yard.Add(new Node("Frame", new Vector3(3, 1, 0), new Vector3(0, 40, 0), scale: 2));
        var twin = frame.Add(new Node());
        var move = frame.Add(new Node()).Add(new EasedMove { Twin = twin });
        // The first distance is 0, and even that move must report its arrival exactly once.
        for (var distance = 0f; distance < 1; distance += 0.037f)
        {
            var arrivals = 0;
            move.Node.LocalPosition = twin.LocalPosition = Vector3.Zero;
            move.ToLocal(new Vector3(distance, 0, 0), new Easing(cruise, rate), () => arrivals++);
            // The range is checked as the yard runs, so an overshoot that is later corrected would
            // also fail.
            yard.Run(25, () => Assert.InRange(move.Node.LocalPosition.X, 0, distance));
            Assert.Equal((1, distance), (arrivals, move.Node.LocalPosition.X));
            Assert.Equal(-distance, twin.LocalPosition.X, 1e-4f);
        }
    }

    [Fact]
    public void AWalkThatMissesItsTargetEndsAsItPasses()
    {
        var easing = new Easing(1.3f, 3);
        // The path runs 0.1 beside the target, so the distance never reaches 0. The step must
        // notice the passing itself; the bound on Z only keeps a failing test from looping
        // forever.
        var at = new Vector3(0.1f, 0, -3);
        while (!easing.Step(at.Length(), out var stride) && at.Z < 1)
            at.Z += stride;
        Assert.InRange(at.Z, 0, 0.06f);
    }

    [Fact]
    public void ARampedDoorGathersSpeedAndStartsSlowlyAgain()
    {
        var (door, ramp) = (new Node(), new DoorRamp(0.02f));
        int StepsTo(float x)
        {
            // Starts at 1 because the call that reports the end is a step too.
            var steps = 1;
            while (!ramp.Slide(door, new Vector3(x, 0, 0)))
                steps++;
            return steps;
        }
        // The same ramp makes both journeys. If it kept its speed after the first, the way back
        // would take fewer than 84 steps.
        Assert.Equal((84, 84), (StepsTo(1.42f), StepsTo(0)));
    }
}
