/*
 * Shoots a beam with a reach of 20 along Z and reads its path from the points of the line beside
 * it. The constructor places both in the yard, and each test adds obstacles and runs it briefly so
 * that the beam is traced again.
 */
using Fractura.Game.Shell.Mechanisms;
using Fractura.Tests.Engine.Physics;

namespace Fractura.Tests.Game.Shell.Mechanisms;

public class ReflectedBeamTests
{
    private readonly Yard yard = new();
    private readonly Line line = new(new Material());
    private readonly ReflectedBeam beam = new(20);

    public ReflectedBeamTests() => yard.Add(new Node { line, beam });

    [Fact]
    public void ItTurnsAtMirrorsWithItsFullReachAndStopsOnAnythingElse()
    {
        yard.Run(0.1f);
        Assert.Equal([Vector3.Zero, new Vector3(0, 0, 20)], line.Points);

        Mirror(15, yaw: -45);
        yard.Run(0.1f);
        // Each hit adds three points to the first one and an open end adds one more: 1 + 3 + 1 =
        // 5. The reach starts afresh at the mirror, so the beam ends 20 to the side and not 5.
        Assert.Equal(5, line.Points.Count);
        Assert.InRange(line.Points[^1].DistanceTo(new Vector3(20, 0, 15)), 0, 0.1f);
        Assert.Null(beam.Spot);

        var sensor = yard.Add(new Node("Sensor", new Vector3(18, 0, 15)) { new SphereCollider(1) });
        yard.Run(0.1f);
        // The sensor is a second hit and ends the beam, which gives 1 + 3 + 3 = 7 points.
        Assert.Equal((7, sensor), (line.Points.Count, beam.Spot?.Node));
    }

    [Fact]
    public void FacingMirrorsDoNotTrapIt()
    {
        Mirror(5);
        Mirror(-5);
        yard.Run(0.1f);
        // Between facing mirrors the beam would go on without end, so it stops after MostHits hits
        // and has no open end to add.
        Assert.Equal(3 * ReflectedBeam.MostHits + 1, line.Points.Count);
    }

    private void Mirror(float z, float yaw = 0) =>
        yard.Add(
            new Node("Mirror", new Vector3(0, 0, z), new Vector3(0, yaw, 0), tag: ReflectedBeam.MirrorTag)
            {
                new BoxCollider(2, 2, 0.05f),
            }
        );
}
