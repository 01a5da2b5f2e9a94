using Fractura.Desktop.Gpu;

namespace Fractura.Desktop.Rendering;

/// <summary>The six pictures of a reflection probe's surroundings.</summary>
internal sealed class ProbeCube(Device device)
{
    public const int Size = 64;

    /// <summary>Which way each face looks and which way its rows run, as cube maps are laid out.</summary>
    private static readonly (Vector3 Forward, Vector3 Up)[] Faces =
    [
        (Vector3.Right, Vector3.Down),
        (Vector3.Left, Vector3.Down),
        (Vector3.Up, Vector3.Forward),
        (Vector3.Down, Vector3.Back),
        (Vector3.Forward, Vector3.Down),
        (Vector3.Back, Vector3.Down),
    ];

    private readonly GL gl = device.Gl;
    private readonly WeakReference<ReflectionProbe?> captured = new(null);
    private int version;

    public static int FaceCount => Faces.Length;

    public uint Texture { get; } = device.Gl.GenTexture();

    public bool Shows(ReflectionProbe probe) =>
        captured.TryGetTarget(out var last) && last == probe && version == probe.Version;

    public static Viewpoint ViewOf(int face, Vector3 eye)
    {
        var (forward, up) = Faces[face];
        var right = Vector3.Cross(forward, up);
        return new Viewpoint
        {
            Pose = new Matrix4x4
            {
                X = right.AsVector4(),
                Y = up.AsVector4(),
                Z = forward.AsVector4(),
                W = new Vector4(eye, 1),
            },
            HalfSize = Vector2.One,
            Near = 0.1f,
            Far = 40000,
            Layers = ~0,
        };
    }

    /// <summary>Takes a face from the current target.</summary>
    public void Take(int face)
    {
        device.Bind(Device.SpareUnit, Texture, TextureTarget.TextureCubeMap);
        gl.CopyTexImage2D(GLEnum.TextureCubeMapPositiveX + face, 0, GLEnum.Rgba16f, 0, 0, Size, Size, 0);
    }

    public void Finish(ReflectionProbe probe)
    {
        gl.GenerateMipmap(TextureTarget.TextureCubeMap);
        device.Sample(TextureMinFilter.LinearMipmapNearest, target: TextureTarget.TextureCubeMap);
        // A rehearsal draws nothing, so what it took is no picture of the probe.
        if (device.Rehearsal is not null)
            return;
        captured.SetTarget(probe);
        version = probe.Version;
    }
}
