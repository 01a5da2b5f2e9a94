namespace Fractura.Engine.Particles;

/// <summary>Draws the way that its node has come. Hiding the node wipes it.</summary>
public sealed class Trail(Material material) : Script
{
    /// <summary>The band that is drawn, for its widths and colours. It starts at the node and ends in the past.</summary>
    public Line Line { get; } = new(material) { EndColor = Color.White.WithAlpha(0) };

    /// <summary>The trail's length, in seconds.</summary>
    public float Time { get; set; } = 1;

    public void Clear() => Line.Points.Clear();

    protected override void Created() => Node.Add(Line);

    protected override void Slept() => Clear();

    protected override void LateFrame()
    {
        var points = Line.Points;
        points.Insert(0, Node.DrawMatrix.Translation);
        var kept = 1 + (int)MathF.Round(MathF.Max(0, Time) / Clock.FrameTime);
        if (points.Count > kept)
            points.RemoveRange(kept, points.Count - kept);
    }
}
