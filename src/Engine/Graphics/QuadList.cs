using System.Runtime.InteropServices;

namespace Fractura.Engine.Graphics;

/// <summary>A tinted piece of a texture on the screen, in canvas units from the bottom left.</summary>
/// <param name="Texture">Null for a plain colour.</param>
/// <param name="Corner">The bottom left corner; <paramref name="Across"/> and <paramref name="Upward"/> are its sides.</param>
/// <param name="Uv">The left, top, right and bottom of the piece, in 0..1 from the texture's top left.</param>
/// <param name="Clip">The left, bottom, right and top beyond which nothing shows.</param>
public readonly record struct Quad(
    Texture? Texture,
    Vector2 Corner,
    Vector2 Across,
    Vector2 Upward,
    Vector4 Uv,
    Color Color,
    Vector4? Clip = null
);

/// <summary>The interface of one frame, back to front.</summary>
public sealed class QuadList
{
    private readonly List<Quad> quads = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public void Add(in Quad quad) => quads.Add(quad);

    public void Clear() => quads.Clear();
}
