using SkiaSharp;

namespace Fractura.Art.Surfaces;

/// <summary>Short strokes for drawing screens, signs and panels on a canvas, in pixels from the top left.</summary>
public static class Sketch
{
    extension(SKCanvas canvas)
    {
        /// <summary>A rectangle, filled unless it is given a line width.</summary>
        public void Box(float x, float y, float width, float height, Color color, float radius = 0, float line = 0)
        {
            using var paint = Ink(color, line);
            canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
        }

        /// <summary>A circle, filled unless it is given a line width.</summary>
        public void Circle(float x, float y, float radius, Color color, float line = 0) =>
            canvas.Oval(x, y, radius, radius, color, line);

        public void Oval(float x, float y, float across, float down, Color color, float line = 0)
        {
            using var paint = Ink(color, line);
            canvas.DrawOval(x, y, across, down, paint);
        }

        /// <summary>Part of a circle; degrees run clockwise from the right.</summary>
        public void Arc(float x, float y, float radius, float from, float sweep, Color color, float line)
        {
            using var paint = Ink(color, line);
            canvas.DrawArc(new(x - radius, y - radius, x + radius, y + radius), from, sweep, useCenter: false, paint);
        }

        public void Line(float x, float y, float toX, float toY, Color color, float line = 2) =>
            canvas.Lines([new(x, y), new(toX, toY)], color, line);

        public void Lines(IEnumerable<Vector2> points, Color color, float line = 2)
        {
            using var paint = Ink(color, line);
            canvas.DrawPoints(SKPointMode.Polygon, [.. points.Select(point => new SKPoint(point.X, point.Y))], paint);
        }

        public void Polygon(Vector2[] corners, Color color, float line = 0)
        {
            using var paint = Ink(color, line);
            canvas.Polygon(corners, paint);
        }

        /// <summary>One line of text whose capitals are centred on y. It shrinks to fit a width.</summary>
        public void Words(
            string text,
            float x,
            float y,
            float size,
            Color color,
            SKTextAlign align = SKTextAlign.Left,
            float width = float.MaxValue
        )
        {
            using var paint = Ink(color, 0);
            using var font = Fonts.Of(Typeface.Bold, size);
            font.Size *= MathF.Min(1, width / MathF.Max(1, font.MeasureText(text)));
            canvas.DrawText(text, x, y + font.Size * 0.357f, align, font, paint);
        }

        internal void Polygon(Vector2[] corners, SKPaint paint)
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly(Array.ConvertAll(corners, corner => new SKPoint(corner.X, corner.Y)));
            using var path = builder.Detach();
            canvas.DrawPath(path, paint);
        }
    }

    private static SKPaint Ink(Color color, float line) =>
        new()
        {
            Color = color,
            IsAntialias = true,
            IsStroke = line > 0,
            StrokeWidth = line,
            StrokeJoin = SKStrokeJoin.Round,
        };
}
