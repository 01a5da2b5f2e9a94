namespace Fractura.Engine.Canvas;

/// <summary>
/// Text in its node's rectangle, which it wraps and shrinks to fit. It reads the tags size=N, color=#RRGGBB, i and b,
/// and is set anew only when it is drawn after a change.
/// </summary>
public sealed class Label : Graphic
{
    private readonly Paragraph paragraph = new();

    /// <summary>The text. Setting it ends any <see cref="Source"/>.</summary>
    public string Text
    {
        get => Source?.Invoke() ?? field;
        set => (field, Source) = (value, null);
    } = "";

    /// <summary>Asked for the text whenever the label is drawn, so a change of language shows at once.</summary>
    public Func<string>? Source { get; set; }

    public float Size { get; set; } = 24;
    public Typeface Face { get; set; }
    public Anchor Align { get; set; } = Anchor.Center;

    /// <summary>Extra room between letters, as a share of their size.</summary>
    public float Spacing { get; set; }
    public bool Wraps { get; set; } = true;

    /// <summary>Draws a dark copy behind, for text that lies straight over the scene.</summary>
    public bool Shadowed { get; set; }

    /// <summary>
    /// Rings the letters with this colour, so that text which blinks down to black stays legible on a dark panel.
    /// </summary>
    public Color? Outline { get; set; }

    /// <summary>False when the text had to shrink too far to read well, or holds a character that can't be shown.</summary>
    public bool Fits => SetIn(Placement.Of(Node).Size).Fits;

    internal override void Draw(in Brush brush)
    {
        var glyphs = SetIn(brush.Placement.Size).Glyphs;
        if (Shadowed)
        {
            var shade = Color.Black.WithAlpha(0.8f * brush.Tint.A);
            Draw(brush with { Tint = shade }, glyphs, new Vector2(1, -1.5f));
        }
        if (Outline is { } ring)
        {
            var around = brush with { Tint = brush.Tint * ring };
            foreach (var offset in RingOffsets)
                Draw(around, glyphs, offset / brush.Density, Color.White);
        }
        Draw(brush, glyphs, Vector2.Zero);
    }

    /// <summary>Eight steps of a little over a pixel around each letter.</summary>
    private static readonly Vector2[] RingOffsets =
    [
        .. Enumerable
            .Range(0, 8)
            .Select(i => 1.25f * new Vector2(MathF.Cos(i * MathF.PI / 4), MathF.Sin(i * MathF.PI / 4))),
    ];

    private Paragraph SetIn(Vector2 box) =>
        paragraph.Set(new Typesetting(Text, box, Size, Face, Align, Spacing, Wraps));

    /// <summary>Draws the letters in their own colours, or all in <paramref name="ink"/>.</summary>
    private void Draw(in Brush brush, ReadOnlySpan<SetGlyph> glyphs, Vector2 offset, Color? ink = null)
    {
        var matrix = brush.Placement.ToScreen;
        var plain = matrix is { M11: 1, M12: 0, M21: 0, M22: 1 };
        // In coarse steps, so that a label that grows or pulses doesn't ask for a new sheet every frame.
        var zoom = MathF.Max(0.5f, MathF.Round(new Vector2(matrix.M11, matrix.M12).Length() * 2) / 2);
        GlyphSheet? sheet = null;
        var look = default((Typeface, float));
        foreach (ref readonly var glyph in glyphs)
        {
            var pixels = glyph.Size * brush.Density * zoom;
            if (sheet is null || look != (glyph.Face, pixels))
                (sheet, look) = (GlyphSheet.For(glyph.Face, pixels), (glyph.Face, pixels));

            var (pen, phase, unit) = (glyph.Pen + offset, 0, glyph.Size / sheet.Pixels);
            if (plain && sheet.Pixels <= GlyphSheet.LargestExact)
            {
                var onScreen = (pen + matrix.Translation) * brush.Density;
                var column = MathF.Round(onScreen.X * sheet.Phases);
                var whole = MathF.Floor(column / sheet.Phases);
                phase = (int)(column - whole * sheet.Phases);
                pen = new Vector2(whole, MathF.Round(onScreen.Y)) / brush.Density - matrix.Translation;
                unit = 1 / brush.Density;
            }

            var (box, uv) = sheet.Glyph(glyph.Character, phase);
            var color = ink ?? (glyph.Color is { } own ? own.WithAlpha(own.A * Color.A) : Color);
            brush.Add(sheet.Texture, new Rect(pen + box.Min * unit, pen + box.Max * unit), uv, color);
        }
    }
}
