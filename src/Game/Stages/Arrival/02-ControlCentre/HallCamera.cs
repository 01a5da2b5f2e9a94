namespace Fractura.Game.Stages.Arrival.ControlCentre;

/// <summary>Waits at the door for Tom, draws back to show the room, and comes in over the console to see him off.</summary>
public sealed class HallCamera : Script
{
    private static readonly Framing Door = new(new(0, 1.6f, -2.9f), new(0, 1.55f, -6.5f));
    private static readonly Framing Room = new(new(0, 2.95f, 5.5f), new(0, 2.6f, -4));
    private static readonly Framing Lift = new(new(0, 2.5f, -1.8f), new(0, 0.65f, -4.9f));

    public void DrawBack() => Run(Glide(Door, Room, delay: 0, seconds: 4.2f));

    /// <summary>Stays on the walls for a while, and reaches the lift so many seconds from now.</summary>
    public void CloseIn(float arrival) => Run(Glide(Room, Lift, delay: arrival - 6, seconds: 6.5f));

    protected override void Created() => Door.Pose(Node);

    private IEnumerable<Wait> Glide(Framing from, Framing to, float delay, float seconds)
    {
        for (var elapsed = -delay; elapsed < seconds; )
        {
            from.Towards(to, Maths.Smooth(0, 1, (elapsed += Clock.FrameTime) / seconds)).Pose(Node);
            yield return Wait.Frame;
        }
    }
}
