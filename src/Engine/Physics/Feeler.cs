namespace Fractura.Engine.Physics;

/// <summary>Finds what is near a body, and notes whatever it touches as an encounter.</summary>
internal sealed class Feeler(Roster<Collider> colliders, Encounters encounters)
{
    private readonly List<Convex> pieces = [];
    private readonly List<Touch> touches = [];

    /// <summary>The solid pieces within a margin of the body, nearest first. The list lasts until the next call.</summary>
    public List<Touch> Solids(Body body, float margin) => Feel(body, margin + Touch.Parting, triggers: false);

    public void Triggers(Body body) => Feel(body, Touch.Parting, triggers: true);

    private List<Touch> Feel(Body body, float margin, bool triggers)
    {
        touches.Clear();
        foreach (var mine in body.Colliders)
        {
            var region = mine.Bounds.Widened(margin);
            foreach (var other in colliders)
            {
                if ((mine.IsTrigger || other.IsTrigger) != triggers || !other.Bounds.Overlaps(region))
                    continue;
                if (other.Node.Scene != body.Node.Scene)
                    continue;
                // What a body carries never gets in its way.
                if (other.Body == body || (!triggers && other.Node.IsUnder(body.Node)))
                    continue;
                pieces.Clear();
                other.Collect(region, pieces);
                Measure(mine, other, margin);
            }
        }
        foreach (var touch in touches)
            encounters.Note(touch);
        return touches;
    }

    private void Measure(Collider mine, Collider other, float margin)
    {
        var hull = mine.Hull;
        foreach (var piece in pieces)
        {
            var gap = hull.GapTo(piece, out var point, out var normal);
            if (gap > margin)
                continue;
            var index = touches.Count;
            while (index > 0 && touches[index - 1].Gap > gap)
                index--;
            touches.Insert(index, new Touch(mine, other, point, normal, gap));
        }
    }
}
