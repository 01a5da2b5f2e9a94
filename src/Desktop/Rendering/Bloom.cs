using Fractura.Desktop.Gpu;

namespace Fractura.Desktop.Rendering;

/// <summary>The halo around bright things: blurs of growing width, gathered at a quarter of the picture's size.</summary>
internal sealed class Bloom
{
    public const int MostLevels = 5;

    /// <summary>How much of each level comes from the wider ones below it.</summary>
    private const float WideShare = 0.72f;

    private readonly Device device;
    private readonly Programs programs;
    private readonly RenderTarget[] shrunk = new RenderTarget[MostLevels];
    private readonly RenderTarget[] spread = new RenderTarget[MostLevels - 1];

    public Bloom(Device device, Programs programs)
    {
        this.device = device;
        this.programs = programs;
        for (int level = 0; level < shrunk.Length; level++)
            shrunk[level] = new RenderTarget(device, InternalFormat.Rgba16f);
        for (int level = 0; level < spread.Length; level++)
            spread[level] = new RenderTarget(device, level == 0 ? InternalFormat.Rgba8 : InternalFormat.Rgba16f);
    }

    /// <summary>Frees the levels' pictures. They are made again as they are needed.</summary>
    public void Free()
    {
        foreach (var level in shrunk.Concat(spread))
            level.Dispose();
    }

    /// <summary>Returns the texture that holds the glow of the scene.</summary>
    public uint Gather(RenderTarget scene, int levels)
    {
        RenderTarget source = scene;
        for (int level = 0; level < levels; level++)
        {
            int divisor = level == 0 ? 4 : 2;
            shrunk[level].Begin(source.Width / divisor, source.Height / divisor);
            Run(level == 0 ? programs.ShrinkBright : programs.Shrink, source);
            source = shrunk[level];
        }

        for (int level = levels - 2; level >= 0; level--)
        {
            spread[level].Begin(shrunk[level].Width, shrunk[level].Height);
            device.Bind(1, shrunk[level].Texture);
            Run(level == 0 ? programs.SpreadPacked : programs.Spread, source);
            source = spread[level];
        }
        return source.Texture;
    }

    private void Run(ShaderProgram program, RenderTarget source)
    {
        program.Use();
        program.Set("texel", source.TexelSize);
        program.Set("share", WideShare);
        device.Bind(0, source.Texture);
        device.Cover();
    }
}
