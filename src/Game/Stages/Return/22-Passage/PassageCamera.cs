/*
 * Eases the camera along the passage in step with Tom's advance, then, once he is past CaptureZ,
 * holds it at a fixed spot and turns it to watch him.
 */
namespace Fractura.Game.Stages.Return.Passage;

/// <summary>Trails Tom down the passage, and meets him inside the torus once it has him.</summary>
public sealed class PassageCamera : Script
{
    private static readonly Vector3 Mouth = new(1.4f, -10.75f, -18.1f);

    public required Node Flier { get; init; }

    protected override void Created()
    {
        Node.Position = Mouth;
        Node.LookAt(new(-2.2f, -11, 0));
    }

    protected override void Step()
    {
        var tom = Flier.Position;
        if (tom.Z > VeintidosVuela.CaptureZ)
        {
            Node.Position = new(3.6f, -10.9f, 1.5f);
            Node.LookAt(tom + new Vector3(-0.5f, 0.2f, 0));
            return;
        }
        // Ten units flown move the target 8; Max keeps it from retreating behind Mouth.
        var advance = MathF.Max(0, tom.Z - VeintidosArranca.orPoint.Z) * 0.8f;
        Node.Position = Maths.Lerp(Node.Position, Mouth + Vector3.Forward * advance, 3 * Dt);
    }
}
