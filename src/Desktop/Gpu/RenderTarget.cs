/*
 * Owns a framebuffer and its texture, which are made at the first sized Begin and made again when
 * the size changes. With one sample, drawing goes straight into the texture; with more, it goes
 * into a multisampled buffer, and Resolve has to copy that over before the texture is read.
 * Framebuffer and Texture get new numbers at each change of size, so they should be read afresh
 * and not kept.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fractura.Desktop.Gpu;

/// <summary>A texture to draw into, with a depth buffer and several samples to a pixel if asked for.</summary>
internal sealed unsafe class RenderTarget(Device device, InternalFormat format, bool hasDepth = false, int samples = 1)
    : IDisposable
{
    private readonly GL gl = device.Gl;
    private uint depth;
    private uint sampledColor;
    private uint resolved;

    public uint Framebuffer { get; private set; }

    public uint Texture { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Vector2 TexelSize => new(1f / Width, 1f / Height);

    /// <summary>Makes this the target of drawing, at the given size. Its contents are lost if the size changes.</summary>
    public void Begin(int width, int height)
    {
        // A size of 0 by 0 would match the starting Width and Height, so nothing would be
        // allocated and drawing would go to framebuffer 0, the window's.
        width = Math.Max(width, 1);
        height = Math.Max(height, 1);
        if (width != Width || height != Height)
            Allocate(width, height);
        Begin();
    }

    /// <summary>
    /// Returns to the target at its present size, without clearing it. A sized Begin must have come
    /// first.
    /// </summary>
    public void Begin()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Brings the texture up to date with the samples that have been drawn.</summary>
    public void Resolve()
    {
        if (samples == 1)
            return;
        // This leaves the resolved framebuffer bound for drawing, so Begin is needed before
        // drawing here again.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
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
        // Each pixel moves as one uint, which keeps its channels in order. Reversing everything
        // flips the rows but also mirrors each one, and the loop undoes the mirroring: rows ab, cd
        // become dc, ba and then cd, ab.
        whole.Reverse();
        for (var row = 0; row < Height; row++)
            whole.Slice(row * Width, Width).Reverse();
        return bitmap;
    }

    public void Dispose()
    {
        // OpenGL ignores the number 0 in deletions, so this also works before anything is
        // allocated, or twice. Zeroing the size at the end makes the next sized Begin allocate
        // again.
        device.Forget(Framebuffer);
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteFramebuffer(resolved);
        gl.DeleteRenderbuffer(sampledColor);
        (Framebuffer, Texture, depth, resolved, sampledColor, Width, Height) = (0, 0, 0, 0, 0, 0, 0);
    }

    private void Allocate(int width, int height)
    {
        // This has to come before the new size is stored, since it sets Width and Height to 0.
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
        // There is only level 0, so a filter that reads smaller levels would leave the texture
        // incomplete.
        device.Sample(TextureMinFilter.Linear);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture, 0);
        // The framebuffer around the texture becomes the one to resolve into, and a second one
        // takes its place for drawing.
        if (samples > 1)
        {
            (resolved, Framebuffer) = (Framebuffer, gl.GenFramebuffer());
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
            sampledColor = Attach(GLEnum.ColorAttachment0, format);
        }
        if (hasDepth)
            depth = Attach(GLEnum.DepthAttachment, InternalFormat.DepthComponent32f);
        device.Describe(Framebuffer, new TargetKind(format, hasDepth, samples));
    }

    private uint Attach(GLEnum attachment, InternalFormat storage)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        // All attachments of a framebuffer need the same number of samples, so depth follows
        // colour. Zero asks for plain storage, to match a plain texture.
        gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer,
            samples > 1 ? (uint)samples : 0,
            storage,
            (uint)Width,
            (uint)Height
        );
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
