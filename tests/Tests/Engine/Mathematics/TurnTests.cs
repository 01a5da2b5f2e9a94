/*
 * Pins down the conventions for turns and the camera's mapping between screen and world. The turn
 * tests compare rotated vectors, or rotations rebuilt from angles, and the camera test sends a
 * screen point out along a ray and back.
 */
namespace Fractura.Tests.Engine.Mathematics;

public class TurnTests
{
    [Fact]
    public void SpaceIsLeftHandedAndAnglesApplyZThenXThenY()
    {
        Assert.True((Turn.Yaw(90) * Vector3.Forward).DistanceTo(Vector3.Right) < 1e-6f);
        Assert.True((Turn.Euler(90, 0, 0) * Vector3.Forward).DistanceTo(Vector3.Down) < 1e-6f);
        // Z takes Right to Up, X takes Up to Forward and Y takes Forward back to Right. With X
        // first the result would be Back.
        Assert.True((Turn.Euler(90, 90, 90) * Vector3.Right).DistanceTo(Vector3.Right) < 1e-6f);
    }

    [Fact]
    public void AnyChainOfQuarterTurnsReadsBackExact()
    {
        var dice = new Dice(1);
        var node = new Node();
        for (var i = 0; i < 2000; i++)
        {
            node.Rotate(90 * dice.Whole(-1, 1), 90 * dice.Whole(-1, 1), 90 * dice.Whole(-1, 1));
            var angles = node.Angles;
            // The comparison is exact, so rounding must not build up over the 2000 turns, nor may
            // 270 read as -90.
            Assert.All(
                [angles.X, angles.Y, angles.Z],
                angle => Assert.Contains(angle, new float[] { 0, 90, 180, 270 })
            );
            // Several sets of angles can describe one rotation, so the rotations are compared, not
            // the angles.
            Assert.True(Turn.Angle(Turn.Euler(angles), node.Rotation) < 0.01f);
        }
    }

    [Fact]
    public void ARayThroughAPointOfTheScreenComesBackToIt()
    {
        var world = new World();
        var camera = Camera.At("Camera", new(1, 2, 3), new(4, 0, 9));
        camera.Viewport = new(0.5f, 0.1f, 0.4f, 0.6f);
        world.Scenes.Load("Test", scene => scene.Add(camera.Node));
        world.Frame();
        foreach (var size in new[] { 0, 3 })
        {
            camera.OrthographicSize = size;
            // The viewport is off centre, so its offset must be undone on the way back. Depth is
            // left out of the comparison.
            var back = camera.ToScreen(camera.RayThrough(new(700, 150)).At(12));
            Assert.True(Vector2.Distance(new(back.X, back.Y), new(700, 150)) < 0.01f);
        }
    }
}
