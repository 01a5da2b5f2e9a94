using Fractura.Desktop.Gpu;

namespace Fractura.Desktop.Resources;

/// <summary>Triangles on the graphics card, and the same ones where the processor can read them.</summary>
internal interface IGeometry
{
    GeometryBuffer Buffer { get; }
    ReadOnlySpan<Vertex> Vertices { get; }
    ReadOnlySpan<int> Indices { get; }
}
