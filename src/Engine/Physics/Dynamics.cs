namespace Fractura.Engine.Physics;

/// <summary>
/// Moves the dynamic bodies through one step. The step is cut wherever a body is about to hit something, so nothing
/// tunnels, bounces keep their speed, and contact points are exact.
/// </summary>
internal sealed class Dynamics(Roster<Body> bodies, Feeler feeler)
{
    private const float ShortestSlice = Clock.StepTime / 16;

    private readonly Footing footing = new(feeler);
    private readonly List<Touch> ahead = [];
    private readonly List<Touch> pressing = [];
    private ContactSolver? solver;

    public void Step(Vector3 gravity)
    {
        foreach (var body in bodies)
        {
            if (body.Kinematic)
                continue;
            footing.Retrace(body);
            body.Accelerate(gravity);
            if (body.Walks)
                footing.Stand(body);
        }

        for (var left = Clock.StepTime; left > 0; )
            left -= Slice(left);

        foreach (var body in bodies)
            body.LeftAt = body.Kinematic ? null : body.Node.Position;
    }

    /// <summary>Frees the solver's memory until a body needs it again.</summary>
    public void Release()
    {
        solver?.Dispose();
        solver = null;
    }

    private float Slice(float seconds)
    {
        ahead.Clear();
        pressing.Clear();
        foreach (var body in bodies)
        {
            if (!body.Kinematic && !body.IsStill)
                Sort(feeler.Solids(body, body.Speed * seconds));
        }
        if (pressing.Count > 0)
            (solver ??= new ContactSolver()).Solve(pressing);

        foreach (var touch in ahead)
        {
            if (touch.ClosingSpeed > 0)
                seconds = MathF.Min(seconds, MathF.Max(ShortestSlice, touch.Gap / touch.ClosingSpeed));
        }
        foreach (var body in bodies)
        {
            if (body.Kinematic || body.IsStill)
                continue;
            body.Advance(seconds);
            footing.PushOut(body);
        }
        return seconds;
    }

    private void Sort(List<Touch> touches)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            // What looks like a seam may be a real surface behind a corner: it may be dented, but never crossed.
            var touch = touches[i];
            if (IsSeam(touches, i))
                ahead.Add(touch with { Gap = touch.Gap + touch.Mine.Hull.Girth / 2 });
            else
                (touch.Gap <= Touch.Meeting ? pressing : ahead).Add(touch);
        }
    }

    // The edge of the next triangle or floor tile lies in the plane of a nearer touch. A ball would hop over it.
    private static bool IsSeam(List<Touch> touches, int index)
    {
        var touch = touches[index];
        for (var i = 0; i < index; i++)
        {
            if (touches[i].Mine == touch.Mine && Vector3.Dot(touch.Point - touches[i].Point, touches[i].Normal) < 1e-3f)
                return true;
        }
        return false;
    }
}
