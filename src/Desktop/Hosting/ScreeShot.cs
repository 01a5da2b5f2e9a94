using SkiaSharp;

namespace Fractura.Desktop.Hosting;

/// <summary>Saves the screenshots that the space key takes, as numbered PNG files. It never replaces one.</summary>
/// <param name="ruta">The folder and the start of each file's name.</param>
internal sealed class ScreeShot(string ruta)
{
    /// <summary>A screenshot's size, against the game's picture.</summary>
    public const float Enlargement = 2;

    /// <summary>The number to try next.</summary>
    private int ac = 1;

    /// <summary>The path to try next.</summary>
    private string file => $"{ruta}{ac}.png";

    /// <summary>A space typed into a field is only a space.</summary>
    public static bool IsWanted(InputState input) => input[Key.Space].WasPressed && !input.WantsText;

    public void Save(SKBitmap picture)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        while (Path.Exists(file))
            ac++;
        using var png = picture.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 2))!;
        using var stream = new FileStream(file, FileMode.CreateNew);
        stream.Write(png.AsSpan());
    }
}
