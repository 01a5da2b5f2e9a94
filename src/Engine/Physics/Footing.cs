namespace Fractura.Engine.Physics;

/// <summary>Corrects where bodies are, without giving them speed: out of walls, and walkers onto their ground.</summary>
internal sealed class Footing(Feeler feeler)
{
    /// <summary>A script's move longer than this is a jump, and passes through what lies between.</summary>
    private const float LongestStride = 0.6f;

    /// <summary>The upward part of the normal of the steepest ground, a slope of 50 degrees.</summary>
    private const float SteepestGround = 0.64f;

    private const float DeepestStepDown = 0.2f;
    private const float Slack = 1e-4f;

    /// <summary>Goes over a move that a script has made, in pieces too short to cross a wall.</summary>
    public void Retrace(Body body)
    {
        var start = body.LeftAt ?? body.Node.Position;
        var move = body.Node.Position - start;
        var pieces = Math.Min(16, (int)MathF.Ceiling(move.Length() / (body.Girth / 2)));
        if (move.Length() > LongestStride)
            (pieces, body.IsGrounded) = (0, false);

        var goal = body.Node.Position;
        for (var i = 1; i < pieces; i++)
        {
            var planned = goal - move * (pieces - i) / pieces;
            body.Node.Position = planned;
            if (PushOut(body))
                goal += body.Node.Position - planned;
        }
        if (pieces > 1)
            body.Node.Position = goal;
        PushOut(body);
    }

    /// <summary>Moves a body out of whatever it overlaps, the deepest first, and says whether it had to.</summary>
    public bool PushOut(Body body)
    {
        var pushes = 0;
        while (pushes < 6 && WayOut(body) is { } way)
        {
            body.Node.Position += way;
            pushes++;
        }
        return pushes > 0;
    }

    /// <summary>Stands a walker on the ground under it, unless it is on its way up.</summary>
    public void Stand(Body body)
    {
        var reach = body.IsGrounded && body.HasGravity ? DeepestStepDown : Touch.Meeting;
        var drop = float.PositiveInfinity;
        foreach (var touch in feeler.Solids(body, reach))
        {
            if (touch.Normal.Y >= SteepestGround)
                drop = MathF.Min(drop, touch.Gap / touch.Normal.Y);
        }

        body.IsGrounded = drop <= reach && body.Velocity.Y <= 0;
        if (!body.IsGrounded)
            return;
        body.Velocity = Vector3.Zero;
        if (drop <= Slack)
            return;
        body.Node.Position += body.Unfrozen(Vector3.Down * drop);
        PushOut(body);
    }

    private Vector3? WayOut(Body body)
    {
        foreach (var touch in feeler.Solids(body, 0))
        {
            if (touch.Gap >= -Slack)
                break;
            // Of two bodies the lighter gives way.
            if (touch.Other.Body is { IsDynamic: true } other && other.Mass < body.Mass)
                continue;
            var direction = body.Unfrozen(body.Walks ? WalkersWay(touch.Normal) : touch.Normal).Unit;
            var gain = Vector3.Dot(direction, touch.Normal);
            if (gain > 0.2f)
                return direction * (-touch.Gap / gain);
        }
        return null;
    }

    // Ground lifts a walker without turning him aside; anything steeper stops him without letting him climb.
    private static Vector3 WalkersWay(Vector3 normal) =>
        normal.Y >= SteepestGround ? Vector3.Up
        : normal.Y > 0 ? normal.Flat
        : normal;
}
