/*
 * Plays an outing while a studio saves a PNG at each moment the player's watcher names, plus a
 * page of the stage's pictures where it has any. The saved paths are gathered in order, and at the
 * end they are laid out on one contact sheet, even when the route fails.
 */
using Fractura.Art.Interface;
using Fractura.Desktop;
using Fractura.Game;
using Fractura.Walkthrough.Playing;
using SkiaSharp;

namespace Fractura.Walkthrough.Verbs;

/// <summary>Takes the real renderer's picture of each moment of the routes, and of where a route fails.</summary>
public static class ShotsVerb
{
    private const int CellWidth = 640,
        CellHeight = 360;

    public static int Run(string folder, Options options)
    {
        using var studio = new Studio();
        var outing = new Outing(options);
        List<string> paths = [];

        void Save(World world, string moment)
        {
            var path = Path.Combine(folder, $"{outing.Stage:00}-{moment}.png");
            // A moment that comes again in the same stage keeps its first picture, and the sheet
            // shows it once.
            if (paths.Contains(path))
                return;
            studio.Save(world, path);
            paths.Add(path);
            Console.WriteLine(path);
        }

        outing.Player.Watcher = moment => Save(outing.Player.World, moment);
        try
        {
            outing.Play(() =>
            {
                if (PicturesOf(outing.Stage) is { } album)
                    Save(album, "pictures");
            });
        }
        catch (RouteException)
        {
            // Taken before rethrowing, while the world still stands where the route broke off. The
            // finally block then puts this picture on the sheet too.
            Save(outing.Player.World, "failure");
            throw;
        }
        finally
        {
            WriteContactSheet(paths, Path.Combine(folder, "contact-sheet.png"));
        }
        return 0;
    }

    /// <summary>A world that shows a stage's button and its pictures in the guide.</summary>
    private static World? PicturesOf(int stage)
    {
        var content = Catalogue.Content;
        // The button's path must match whole, so that stage 1 doesn't take e10, while the guide's
        // pictures match by a two-digit prefix, such as Im01.
        var paths = content
            .Paths.Where(path => path == $"Imagenes/Escenas/e{stage}" || path.StartsWith($"Imagenes/Sol/Im{stage:00}"))
            .ToList();
        if (paths.Count == 0)
            return null;
        var world = new World(content);
        world.Scenes.Load(
            "Album",
            scene =>
            {
                var grid = scene.AddCanvas().AddGrid("Pictures", Place.Fill(), columns: 2, gap: 4);
                foreach (var picture in paths.Select(content.Get<Texture>))
                {
                    // The smaller ratio fits both sides and keeps the shape: a picture of 1260 by
                    // 354 gets 0.5 and becomes 630 by 177. Smaller pictures are enlarged.
                    var scale = MathF.Min(630f / picture.Width, 354f / picture.Height);
                    grid.AddPicture("Picture", Place.Sized(picture.Width * scale, picture.Height * scale), picture);
                }
            }
        );
        world.Frame();
        return world;
    }

    private static void WriteContactSheet(List<string> paths, string sheetPath)
    {
        if (paths.Count == 0)
            return;
        // Keeps the grid about as many cells wide as high, but at least three wide. Ten pictures
        // give 4 columns, and rounding up gives (10 + 3) / 4 = 3 rows, so the sheet is 2560 by
        // 1080.
        var columns = Math.Max(3, (int)Math.Ceiling(Math.Sqrt(paths.Count)));
        using var sheet = new SKBitmap(columns * CellWidth, (paths.Count + columns - 1) / columns * CellHeight);
        using var canvas = new SKCanvas(sheet);
        using var font = Fonts.Of(Typeface.Bold, 16);
        using var ink = new SKPaint { Color = SKColors.Yellow };
        canvas.Clear(SKColors.Black);
        foreach (var (index, path) in paths.Index())
        {
            // Cells fill row by row: with 4 columns, index 5 lands in column 1 of row 1, at 640,
            // 360. The picture is stretched to the cell whatever its shape.
            var cell = SKRect.Create(index % columns * CellWidth, index / columns * CellHeight, CellWidth, CellHeight);
            using var picture = SKImage.FromEncodedData(path);
            canvas.DrawImage(picture, cell, new SKSamplingOptions(SKFilterMode.Linear));
            canvas.DrawText(
                Path.GetFileNameWithoutExtension(path),
                cell.Left + 8,
                cell.Top + 20,
                SKTextAlign.Left,
                font,
                ink
            );
        }
        using var file = File.Create(sheetPath);
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
