namespace Fractura.Game.Shell.Mechanisms;

/// <summary>
/// A beam that leaves its node along the forward axis, bounces off mirrors and stops on anything else. It is traced
/// every frame and drawn by the <see cref="Line"/> on the same node.
/// </summary>
/// <param name="longLaser">How far it reaches, from its source and again from each mirror.</param>
public class ReflectedBeam(float longLaser) : Script
{
    public const string MirrorTag = "Paneles";

    /// <summary>Two mirrors that face each other would pass the beam back and forth for ever.</summary>
    public const int MostHits = 32;

    private const float CornerStub = 0.01f;

    /// <summary>The width of the line.</summary>
    public float diamLaser { get; set; } = 0.03f;

    /// <summary>Where the last trace was stopped; null if it ran out in the open or between mirrors.</summary>
    public RayHit? Spot { get; private set; }

    protected Line laser => field ??= Node.Get<Line>();

    protected override void Start() => laser.Enabled = true;

    // After animation, so that a beam in a moving hand doesn't trail behind it.
    protected override void LateFrame()
    {
        var ray = new Ray(Node.Position, Node.Forward);
        var points = laser.Points;
        (laser.Width, Spot) = (diamLaser, null);
        points.Clear();
        points.Add(ray.Origin);
        for (var hits = 0; hits < MostHits; hits++)
        {
            if (!World.Physics.Cast(ray, out var hit, longLaser))
            {
                points.Add(ray.At(longLaser));
                return;
            }

            // The stub and the doubled point keep the line's width through a sharp corner.
            points.Add(hit.Point - ray.Direction * CornerStub);
            points.Add(hit.Point);
            points.Add(hit.Point);
            Spot = hit.Node.Tag == MirrorTag ? null : hit;
            Struck(hit);
            if (Spot is not null)
                return;
            ray = new Ray(hit.Point, Vector3.Reflect(ray.Direction, hit.Normal));
        }
    }

    /// <summary>Runs for each surface on the beam's path, mirrors included, in order.</summary>
    protected virtual void Struck(RayHit hit) { }
}
