namespace Fractura.Engine.Graphics;

/// <summary>Draws a mesh at its node.</summary>
public sealed class Model(Mesh mesh, Material material) : Listed<Model>
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;

    /// <summary>The box around the model in the world.</summary>
    public Box Bounds => Mesh.Bounds.Transformed(Node.Matrix);
}
