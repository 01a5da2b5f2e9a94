using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fractura.Desktop.Gpu;

/// <summary>A texture to draw into, with a depth buffer if asked for.</summary>
internal sealed unsafe class RenderTarget(Device device, InternalFormat format, bool hasDepth = false) : IDisposable
{
    private readonly GL gl = device.Gl;
    private uint depth;

    public uint Framebuffer { get; private set; }

    public uint Texture { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Vector2 TexelSize => new(1f / Width, 1f / Height);

    /// <summary>Makes this the target of drawing, at the given size. Its contents are lost if the size changes.</summary>
    public void Begin(int width, int height)
    {
        width = Math.Max(width, 1);
        height = Math.Max(height, 1);
        if (width != Width || height != Height)
            Allocate(width, height);
        Begin();
    }

    public void Begin()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>The contents, as an opaque picture.</summary>
    public SKBitmap Read()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = bitmap.GetPixelSpan();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        // OpenGL gives the bottom row first.
        var whole = MemoryMarshal.Cast<byte, uint>(pixels);
        whole.Reverse();
        for (var row = 0; row < Height; row++)
            whole.Slice(row * Width, Width).Reverse();
        return bitmap;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
        gl.DeleteRenderbuffer(depth);
        (Framebuffer, Texture, depth, Width, Height) = (0, 0, 0, 0, 0);
    }

    private void Allocate(int width, int height)
    {
        Dispose();
        (Width, Height, Texture, Framebuffer) = (width, height, gl.GenTexture(), gl.GenFramebuffer());
        device.Bind(Device.SpareUnit, Texture);
        gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            format,
            (uint)width,
            (uint)height,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            null
        );
        device.Sample(TextureMinFilter.Linear);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture, 0);
        if (!hasDepth)
            return;

        depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, depth);
        gl.RenderbufferStorage(GLEnum.Renderbuffer, GLEnum.DepthComponent32f, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, depth);
    }
}
