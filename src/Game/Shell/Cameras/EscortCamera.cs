namespace Fractura.Game.Shell.Cameras;

/// <summary>Flies a camera beside someone who climbs or descends, drifting round him as his height changes.</summary>
public sealed class EscortCamera : Script
{
    /// <summary>His heights at the start and at the end of the shot.</summary>
    public required (float First, float Last) Heights { get; init; }

    /// <summary>Where the camera is from him at the start, what it bends towards, and where it is at the end.</summary>
    public required (Vector3 First, Vector3 Bend, Vector3 Last) Offsets { get; init; }

    /// <summary>What it looks at, from his origin.</summary>
    public Vector3 Focus { get; init; }

    /// <summary>Hangs a camera on him that this script moves and aims.</summary>
    public Camera Follow(Node subject, string name, float fieldOfView) =>
        subject.Add(new Node(name) { this }).Add(new Camera { FieldOfView = fieldOfView });

    protected override void Start() => Step();

    protected override void Step()
    {
        var subject = Node.Parent!.Position;
        var share = Maths.Smooth(0, 1, Maths.Fraction(Heights.First, Heights.Last, subject.Y));
        var (first, bend, last) = Offsets;
        Node.Position = subject + Maths.Lerp(Maths.Lerp(first, bend, share), Maths.Lerp(bend, last, share), share);
        Node.LookAt(subject + Focus);
    }
}
