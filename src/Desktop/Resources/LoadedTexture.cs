using System.Runtime.InteropServices;
using Fractura.Desktop.Gpu;
using SkiaSharp;

namespace Fractura.Desktop.Resources;

/// <summary>A texture on the graphics card, or on its way there: painting starts at once, off the main thread.</summary>
internal sealed unsafe class LoadedTexture : IDisposable
{
    private readonly Device device;
    private readonly Texture source;
    private readonly bool asRelief;
    private readonly Func<Photograph, SKBitmap?> printOf;
    private Task<SKBitmap>? painting;
    private uint handle;

    public LoadedTexture(Device device, Texture source, bool asRelief, Func<Photograph, SKBitmap?> printOf)
    {
        (this.device, this.source, this.asRelief, this.printOf) = (device, source, asRelief, printOf);
        if (source is PaintedTexture)
            painting = Task.Run(Paint);
        else if (source is CameraTexture)
            Target = new RenderTarget(device, InternalFormat.Rgba8);
    }

    /// <summary>What a camera draws into, if this is a camera's texture.</summary>
    public RenderTarget? Target { get; }

    /// <summary>Whether it is loaded, and nothing shows through it anywhere.</summary>
    public bool IsOpaque { get; private set; }

    public bool IsPainting => painting is { IsCompleted: false };

    /// <summary>The texture to bind, waiting for the painting if need be; 0 while there is no picture yet.</summary>
    public uint Finish()
    {
        if (painting is not null)
            Settle();

        if (handle == 0 && source is Photograph photograph && printOf(photograph) is { } print)
        {
            Upload(print);
        }
        return Target?.Texture ?? handle;
    }

    /// <summary>
    /// Sends a finished painting to the card, and lets its pixels go; says whether nothing is left to send. A texture
    /// that stays hidden would otherwise keep its picture twice, once here and once on the card.
    /// </summary>
    public bool TrySettle()
    {
        if (painting is { IsCompleted: true })
            Settle();
        return painting is null;
    }

    public void Dispose()
    {
        painting?.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        painting = null;
        device.Gl.DeleteTexture(handle);
        Target?.Dispose();
    }

    private void Settle()
    {
        using var bitmap = painting!.GetAwaiter().GetResult();
        painting = null;
        Upload(bitmap);
    }

    private SKBitmap Paint()
    {
        var bitmap = ((PaintedTexture)source).Render();
        if (asRelief)
            Slopes.FromHeights(bitmap, source.Repeats);
        return bitmap;
    }

    private void Upload(SKBitmap bitmap)
    {
        IsOpaque = !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyInRange(0u, 0xFEFFFFFFu);
        var gl = device.Gl;
        if (handle == 0)
            handle = gl.GenTexture();
        device.Bind(Device.SpareUnit, handle);
        var (width, height) = ((uint)bitmap.Width, (uint)bitmap.Height);
        var pixels = (void*)bitmap.GetPixels();
        gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            // A relief map's slopes are all that the shader reads of it.
            asRelief ? InternalFormat.RG8 : InternalFormat.Rgba8,
            width,
            height,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            pixels
        );
        gl.GenerateMipmap(GLEnum.Texture2D);
        device.Sample(
            device.IsSoftware ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.LinearMipmapLinear,
            source.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge
        );
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, device.HasAnisotropy ? -0.25f : -0.6f);
        if (device.HasAnisotropy)
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, 8f);
    }
}
