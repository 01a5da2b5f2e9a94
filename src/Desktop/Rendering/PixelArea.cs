namespace Fractura.Desktop.Rendering;

/// <summary>A rectangle of pixels, from the bottom left.</summary>
internal readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public float Aspect => Width / (float)Height;

    /// <summary>The part of a window that the game fills: all of it, or a 16:9 band if the window is narrower.</summary>
    public static PixelArea Letterboxed(int width, int height)
    {
        var shown = Math.Clamp((int)MathF.Round(width * Display.Height / Display.NarrowestWidth), 1, height);
        return new PixelArea(0, (height - shown) / 2, width, shown);
    }

    /// <summary>A part of this area, given as left, bottom, width and height in 0..1.</summary>
    public PixelArea Part(Vector4 share)
    {
        var (left, right) = ((int)MathF.Round(share.X * Width), (int)MathF.Round((share.X + share.Z) * Width));
        var (bottom, top) = ((int)MathF.Round(share.Y * Height), (int)MathF.Round((share.Y + share.W) * Height));
        return new PixelArea(X + left, Y + bottom, Math.Max(right - left, 0), Math.Max(top - bottom, 0));
    }

    public void SetViewport(GL gl) => gl.Viewport(X, Y, (uint)Width, (uint)Height);

    public void SetScissor(GL gl) => gl.Scissor(X, Y, (uint)Width, (uint)Height);
}
