namespace Fractura.Engine.Scenes;

// Where a node is: its pose within its parent, and the pose in the world that follows from it.
public sealed partial class Node
{
    private Vector3 localPosition,
        localScale;
    private Quaternion localRotation;

    private bool stale = true;
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private Vector3 scale;
    private int poseVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value == localPosition)
                return;
            RememberPosition(value);
            localPosition = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value == localRotation)
                return;
            RememberRotation();
            localRotation = Quaternion.Normalize(value);
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale)
                return;
            localScale = value;
            Moved();
        }
    }

    public Vector3 LocalAngles
    {
        get => Turn.Angles(localRotation);
        set => LocalRotation = Turn.Euler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled().rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The Euler angles in the world, each read back in 0..360.</summary>
    public Vector3 Angles
    {
        get => Turn.Angles(Rotation);
        set => Rotation = Turn.Euler(value);
    }

    /// <summary>The scale in the world; exact unless a turned node hangs under an unevenly scaled one.</summary>
    public Vector3 Scale => Settled().scale;

    /// <summary>From the node's space to the world's, for row vectors.</summary>
    public Matrix4x4 Matrix => Settled().matrix;

    /// <summary>Changes whenever the pose in the world may have changed.</summary>
    public int PoseVersion => Settled().poseVersion;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 point) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    public float DistanceTo(Node other) => Vector3.Distance(Position, other.Position);

    /// <summary>Moves along the node's own axes, in world units.</summary>
    public void Move(Vector3 offset) => Position += Rotation * offset;

    /// <inheritdoc cref="Move(Vector3)"/>
    public void Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    /// <summary>Turns by Euler angles about the node's own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation *= Turn.Euler(x, y, z);

    /// <summary>Swings round an axis of the world through a point, turning with it.</summary>
    public void Orbit(Vector3 centre, Vector3 axis, float degrees)
    {
        var swing = Turn.About(axis, degrees);
        Position = centre + swing * (Position - centre);
        Rotation = swing * Rotation;
    }

    public Node LookAt(Vector3 point, Vector3? up = null)
    {
        Rotation = Turn.Look(point - Position, up);
        return this;
    }

    private static Matrix4x4 Compose(Vector3 scale, Quaternion rotation, Vector3 position) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) with { Translation = position };

    private void Moved()
    {
        drawnAt = -1;
        if (stale)
            return;
        stale = true;
        foreach (var child in children)
            child.Moved();
    }

    private Node Settled()
    {
        if (!stale)
            return this;
        stale = false;
        poseVersion++;
        (matrix, rotation, scale) = (Compose(localScale, localRotation, localPosition), localRotation, localScale);
        if (Parent?.Settled() is { } parent)
            (matrix, rotation, scale) = (matrix * parent.matrix, parent.rotation * rotation, parent.scale * scale);
        return this;
    }
}
