namespace Fractura.Engine.Graphics;

/// <summary>Looks along its node's forward axis. It sees its own scene, and the lowest order draws first.</summary>
public sealed class Camera : Listed<Camera>
{
    /// <summary>The vertical angle of the view, in degrees.</summary>
    public float FieldOfView { get; set; } = 55;

    /// <summary>Half the height of a view without perspective; 0 for a view with it.</summary>
    public float OrthographicSize { get; set; }
    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 40000;
    public int Order { get; set; }

    /// <summary>The layers that the camera sees, bit n for layer n.</summary>
    public int Layers { get; set; } = ~0;

    /// <summary>The left, bottom, width and height of its share of the screen, each in 0..1.</summary>
    public Vector4 Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>What shows where nothing is drawn; null keeps what earlier cameras drew there.</summary>
    public Color? Background { get; set; } = Color.Black;

    /// <summary>Draws to this texture instead of the screen.</summary>
    public CameraTexture? Target { get; init; }

    public float Aspect => Target is null ? ScreenSize.X / ScreenSize.Y : Target.Width / (float)Target.Height;

    private Vector2 ScreenCorner => new Vector2(Viewport.X, Viewport.Y) * World.Display.Size;
    private Vector2 ScreenSize => new Vector2(Viewport.Z, Viewport.W) * World.Display.Size;

    /// <summary>The live camera that shows most of the screen; among equals, the one drawn on top.</summary>
    public static Camera? Main(World world)
    {
        Camera? main = null;
        foreach (var camera in world.All<Camera>())
            if (camera.Target is null && (main is null || camera.Prominence.CompareTo(main.Prominence) >= 0))
                main = camera;
        return main;
    }

    /// <summary>A node at <paramref name="eye"/> whose camera looks at <paramref name="target"/>.</summary>
    public static Camera At(string name, Vector3 eye, Vector3 target, float fieldOfView = 55, bool enabled = true) =>
        new Node(name, eye).LookAt(target).Add(new Camera { FieldOfView = fieldOfView, Enabled = enabled });

    private (float Area, bool Opaque, int Order) Prominence => (Viewport.Z * Viewport.W, Background is not null, Order);

    /// <summary>The ray through a point of the screen, given in canvas units.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var offset = ((screenPoint - ScreenCorner) / ScreenSize * 2 - Vector2.One) * new Vector2(Aspect, 1);
        Vector3 At(float depth) => Node.Position + Node.Rotation * new Vector3(offset * HalfHeightAt(depth), depth);
        return new Ray(At(Near), Node.Rotation * new Vector3(offset * (HalfHeightAt(1) - HalfHeightAt(0)), 1));
    }

    /// <summary>Where a point shows, in canvas units; z is its depth, negative behind the camera.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var local = Quaternion.Conjugate(Node.Rotation) * (point - Node.Position);
        var offset = new Vector2(local.X / Aspect, local.Y) / HalfHeightAt(local.Z);
        return new Vector3(ScreenCorner + (offset + Vector2.One) / 2 * ScreenSize, local.Z);
    }

    /// <summary>Whether any of a sphere lies within the view, hidden by other things or not.</summary>
    public bool Sees(Vector3 centre, float radius = 0)
    {
        var local = Quaternion.Conjugate(Node.Rotation) * (centre - Node.Position);
        float half = HalfHeightAt(local.Z),
            slope = HalfHeightAt(1) - HalfHeightAt(0);
        return local.Z + radius > Near
            && local.Z - radius < Far
            && MathF.Abs(local.Y) <= half + radius * float.Hypot(1, slope)
            && MathF.Abs(local.X) <= half * Aspect + radius * float.Hypot(1, slope * Aspect);
    }

    private float HalfHeightAt(float depth) =>
        OrthographicSize > 0 ? OrthographicSize : depth * MathF.Tan(FieldOfView / 2 * Maths.ToRadians);
}
