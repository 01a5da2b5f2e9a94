namespace Fractura.Game.Stages.Base.Corridor;

/// <summary>The beam of Tom's pointer, which reports the terminal's sensor once.</summary>
public sealed class Laser() : ReflectedBeam(20)
{
    public const string SensorName = "Sensor";

    /// <summary>The sensor has not been reported yet.</summary>
    private bool toca = true;

    /// <summary>Told when the beam meets the sensor.</summary>
    public required Action tocaLaser { get; init; }

    /// <summary>The glare where the beam ends.</summary>
    public required Node Flare { get; init; }

    /// <summary>The beam's glimmer on the floor, which shows what it passes over and what it only seems to touch.</summary>
    public required Line Glimmer { get; init; }

    protected override void LateFrame()
    {
        base.LateFrame();
        Flare.Position = Maths.Approach(laser.Points[^1], laser.Points[Math.Max(0, laser.Points.Count - 4)], 0.15f);
        Glimmer.Points.Clear();
        foreach (var point in laser.Points)
            Glimmer.Points.Add(point with { Y = Glimmer.StartWidth / 2 });
    }

    protected override void Struck(RayHit hit)
    {
        if (!toca || hit.Node.Name != SensorName)
            return;
        toca = false;
        tocaLaser();
    }
}
