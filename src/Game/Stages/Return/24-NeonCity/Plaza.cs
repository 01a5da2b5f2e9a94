namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>A round landing where ways meet. It and the near half of each of its ways make up an area.</summary>
public sealed record Plaza(int Area, Vector3 Centre, float Radius, Color Color)
{
    /// <summary>The start of a way that leaves towards a point: a little inside the rim, and on it.</summary>
    public Vector3[] Mouth(Vector3 towards)
    {
        var heading = (towards - Centre).Flat.Unit;
        var chord = MathF.Sqrt(Radius * Radius - Deck.UsualWidth * Deck.UsualWidth / 4);
        return [Centre + heading * (chord - 0.3f), Centre + heading * Radius];
    }
}
