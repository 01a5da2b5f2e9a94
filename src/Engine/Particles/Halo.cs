namespace Fractura.Engine.Particles;

/// <summary>One picture at its node that always faces the camera: a lamp's glow, the sun's glare.</summary>
public sealed class Halo(Material material, float size) : DynamicModel
{
    public override Material Material { get; set; } = material;
    public float Size { get; set; } = size;
    public Color Color { get; set; } = Color.White;

    /// <summary>The picture's width over its height.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>Draws it nearer to the camera by this share of its size, clear of the thing that glows.</summary>
    public float Lift { get; init; }

    public override void Fill(Triangles triangles, in Matrix4x4 cameraPose)
    {
        var pose = Node.DrawMatrix;
        var half = Size * pose.X.AsVector3().Length() / 2;
        var toEye = cameraPose.Translation - pose.Translation;
        // It faces the eye itself, not the screen, so that it stays round on a sphere at the edge of the view.
        var right = Vector3.Cross(toEye, cameraPose.Y.AsVector3()).Unit;
        var up = Vector3.Cross(right, toEye).Unit;
        var centre = pose.Translation + toEye.Unit * MathF.Min(half * 2 * Lift, toEye.Length() / 2);
        triangles.AddSprite(centre, right * half * Aspect, up * half, Color);
    }
}
