using System.Runtime.InteropServices;

namespace Fractura.Engine.Particles;

/// <summary>A band through points that always faces the camera: a beam, a bolt, a shaft of light.</summary>
public sealed class Line(Material material) : DynamicModel
{
    public override Material Material { get; set; } = material;

    /// <summary>In the world, or with <see cref="Local"/> in the node's space.</summary>
    public List<Vector3> Points { get; init; } = [];

    /// <summary>The points and widths move, turn and scale with the node.</summary>
    public bool Local { get; init; }

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Sets the width at both ends.</summary>
    public float Width
    {
        set => StartWidth = EndWidth = value;
    }

    public override void Fill(Triangles triangles, in Matrix4x4 cameraPose)
    {
        var space = Local ? Node.DrawMatrix : Matrix4x4.Identity;
        var scale = space.X.AsVector3().Length();
        Span<Vector3> points = Local ? stackalloc Vector3[Points.Count] : CollectionsMarshal.AsSpan(Points);
        for (var i = 0; Local && i < points.Length; i++)
            points[i] = Vector3.Transform(Points[i], space);
        triangles.AddRibbon(
            points,
            cameraPose.Translation,
            new(StartWidth * scale, StartColor, 0),
            new(EndWidth * scale, EndColor, 1)
        );
    }
}
