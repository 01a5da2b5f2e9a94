namespace Fractura.Engine.Graphics;

/// <summary>Draws a mesh at its node.</summary>
public sealed class Model(Mesh mesh, Material material) : Listed<Model>
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;

    /// <summary>When set, the mesh is drawn bent by its joints.</summary>
    public Rigging? Rigging { get; init; }
}
