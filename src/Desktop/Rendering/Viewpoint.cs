namespace Fractura.Desktop.Rendering;

/// <summary>Where a picture is taken from, and through what lens.</summary>
internal readonly record struct Viewpoint
{
    /// <summary>The axes and place of the eye, without scale. In a mirror its handedness is reversed.</summary>
    public required Matrix4x4 Pose { get; init; }

    /// <summary>Half the width and height of the view: at depth 1 with perspective, everywhere without.</summary>
    public required Vector2 HalfSize { get; init; }
    public required float Near { get; init; }
    public required float Far { get; init; }
    public required int Layers { get; init; }
    public bool IsOrthographic { get; init; }

    /// <summary>The only scene that it shows, so that a page's set and the stage under it never mix.</summary>
    public Scene? Scene { get; init; }

    /// <summary>The height of the mirror that this view is seen in. Nothing below it shows.</summary>
    public float? MirrorHeight { get; init; }

    public Vector3 Eye => Pose.Translation;
    public Vector3 Forward => Pose.Z.AsVector3();

    /// <summary>Left and right are swapped, and so are the fronts and backs of triangles.</summary>
    public bool IsReversed => Vector3.Dot(Vector3.Cross(Pose.X.AsVector3(), Pose.Y.AsVector3()), Forward) < 0;

    public static Viewpoint Of(Camera camera, float aspect)
    {
        var pose = camera.Node.DrawMatrix;
        (pose.X, pose.Y, pose.Z) = (Vector4.Normalize(pose.X), Vector4.Normalize(pose.Y), Vector4.Normalize(pose.Z));
        var isOrthographic = camera.OrthographicSize > 0;
        var half = isOrthographic ? camera.OrthographicSize : MathF.Tan(camera.FieldOfView / 2 * Maths.ToRadians);
        return new Viewpoint
        {
            Pose = pose,
            HalfSize = new Vector2(half * aspect, half),
            Near = camera.Near,
            Far = camera.Far,
            Layers = camera.Layers,
            Scene = camera.Node.Scene,
            IsOrthographic = isOrthographic,
        };
    }

    public bool Admits(Scene? scene) => Scene is null || Scene == scene;

    public bool Shows(Node node) => (Layers >> node.Layer & 1) != 0 && Admits(node.Scene);

    /// <summary>The same view, as a level mirror shows it.</summary>
    public Viewpoint MirroredAt(float height, int layers) =>
        this with
        {
            Pose = Pose * Matrix4x4.CreateReflection(new Plane(Vector3.Up, -height)),
            Layers = Layers & layers,
            MirrorHeight = height,
        };

    /// <summary>From offsets to the eye, along the world's axes, to clip space. Depth falls from 1 at the near plane.</summary>
    public Matrix4x4 ToClip(bool depthFromZero)
    {
        var lens = new Matrix4x4 { M11 = 1 / HalfSize.X, M22 = 1 / HalfSize.Y };
        var depth = Far - Near;
        if (IsOrthographic)
            (lens.M33, lens.M43, lens.M44) = (-1 / depth, Far / depth, 1);
        else
            (lens.M33, lens.M43, lens.M34) = (-Near / depth, Near * Far / depth, 1);
        if (!depthFromZero)
            (lens.M33, lens.M43) = (2 * lens.M33 - lens.M34, 2 * lens.M43 - lens.M44);
        return Matrix4x4.Transpose(Pose with { Translation = Vector3.Zero }) * lens;
    }

    /// <summary>False only if none of the box can be in the picture.</summary>
    public bool MaySee(in Box box)
    {
        var (centre, reach) = (box.Centre - Eye, box.Size / 2);
        var (right, up, forward) = (Pose.X.AsVector3(), Pose.Y.AsVector3(), Forward);
        var (slope, margin) = IsOrthographic ? (Vector2.Zero, HalfSize) : (HalfSize, Vector2.Zero);
        bool Reaches(Vector3 inward, float offset) =>
            Vector3.Dot(centre, inward) + Vector3.Dot(reach, Vector3.Abs(inward)) + offset >= 0;
        return Reaches(forward, -Near)
            && Reaches(forward * slope.X + right, margin.X)
            && Reaches(forward * slope.X - right, margin.X)
            && Reaches(forward * slope.Y + up, margin.Y)
            && Reaches(forward * slope.Y - up, margin.Y)
            && Reaches(-forward, Far)
            && !(box.Max.Y < MirrorHeight + 0.01f);
    }

    /// <summary>About how much of the picture's height a box fills.</summary>
    public float ShareOf(in Box box) =>
        box.Size.Length() / (2 * HalfSize.Y * (IsOrthographic ? 1 : MathF.Max(box.Centre.DistanceTo(Eye), Near)));
}
