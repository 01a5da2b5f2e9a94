namespace Fractura.Game.Stages.Return.TramHalls;

/// <summary>Slides a tram's iris over its eye, so that it seems to watch Tom.</summary>
public sealed class TramEye : Script
{
    private const float Reach = 0.24f;

    private Node? tom;

    protected override void Start() => tom = World.Scenes.Find(Landmarks.Tom);

    protected override void Step()
    {
        if (tom is null)
            return;
        var towards = Node.Parent!.ToLocal(tom.Position + Vector3.Up * 1.6f).Unit;
        Node.LocalPosition = Maths.Lerp(Node.LocalPosition, towards.Flat * Reach, 3 * Dt);
    }
}
