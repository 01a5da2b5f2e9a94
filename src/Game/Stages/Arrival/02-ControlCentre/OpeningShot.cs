namespace Fractura.Game.Stages.Arrival.ControlCentre;

/// <summary>Keeps the camera close on the door until Tom comes through, then draws it back to show the room.</summary>
public sealed class OpeningShot : Script
{
    private const float Seconds = 4.2f;

    private static readonly (Vector3 Eye, Vector3 Target) Close = (new(0, 1.6f, -2.9f), new(0, 1.55f, -6.5f));
    private static readonly (Vector3 Eye, Vector3 Target) Wide = (new(0, 2.95f, 5.5f), new(0, 2.6f, -4));

    public void DrawBack() => Run(Glide());

    protected override void Created() => Pose(0);

    private IEnumerable<Wait> Glide()
    {
        for (float elapsed = 0; elapsed < Seconds; )
        {
            Pose(Maths.Smooth(0, 1, (elapsed += Clock.FrameTime) / Seconds));
            yield return Wait.Frame;
        }
    }

    private void Pose(float share)
    {
        Node.Position = Maths.Lerp(Close.Eye, Wide.Eye, share);
        Node.LookAt(Maths.Lerp(Close.Target, Wide.Target, share));
    }
}
