using SkiaSharp;

namespace Fractura.Desktop.Resources;

/// <summary>Turns heights into slopes once, so that the shader needs one sample of a relief map and not three.</summary>
internal static class Slopes
{
    /// <summary>Replaces red and green by the rise along u and along v, with 128 for level.</summary>
    public static void FromHeights(SKBitmap bitmap, bool repeats)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var pixels = bitmap.GetPixelSpan();
        int Inside(int i, int size) => repeats ? (i + size) % size : Math.Clamp(i, 0, size - 1);
        for (var y = 0; y < height; y++)
        {
            var (above, row, below) = (Inside(y - 1, height) * width, y * width, Inside(y + 1, height) * width);
            for (var x = 0; x < width; x++)
            {
                // Heights are read from blue, which is left as it is.
                var alongU =
                    pixels[(row + Inside(x + 1, width)) * 4 + 2] - pixels[(row + Inside(x - 1, width)) * 4 + 2];
                var alongV = pixels[(below + x) * 4 + 2] - pixels[(above + x) * 4 + 2];
                pixels[(row + x) * 4] = (byte)Math.Clamp(128 + alongU, 0, 255);
                pixels[(row + x) * 4 + 1] = (byte)Math.Clamp(128 + alongV, 0, 255);
            }
        }
    }
}
