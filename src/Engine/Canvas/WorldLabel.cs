namespace Fractura.Engine.Canvas;

/// <summary>
/// Text in the 3D scene. It lies in its node's x-y plane and reads rightly to someone looking along the node's z.
/// Sizes in its tags count 24 as the label's own size.
/// </summary>
public sealed class WorldLabel : DynamicModel
{
    private const float NominalSize = 24;
    private const int SheetPixels = 80;
    private const float ItalicSlant = 0.2f;

    private readonly Paragraph paragraph = new();

    /// <inheritdoc cref="Label.Text"/>
    public string Text
    {
        get => Source?.Invoke() ?? field;
        set => (field, Source) = (value, null);
    } = "";

    /// <inheritdoc cref="Label.Source"/>
    public Func<string>? Source { get; set; }

    /// <summary>The type size in world units; capitals are 0.7 of it high.</summary>
    public float Size { get; set; } = 0.3f;

    /// <summary>The width and height, about the node, that the text wraps and shrinks into. Without one it never does.</summary>
    public Vector2? Box { get; set; }
    public Typeface Face { get; init; } = Typeface.Bold;

    /// <summary>Where the text lies in its box; without a box, which point of the text lies on the node.</summary>
    public Anchor Align { get; set; } = Anchor.Center;

    /// <inheritdoc cref="Label.Spacing"/>
    public float Spacing { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <inheritdoc cref="Material.Glow"/>
    public float Glow { get; init; } = 1;

    public override Material Material
    {
        get =>
            field ??= new Material
            {
                Map = Sheet.Texture,
                Unlit = true,
                Blend = Blend.Alpha,
                Glow = Glow,
            };
        set;
    }

    private GlyphSheet Sheet => GlyphSheet.For(Face, SheetPixels);

    private float Unit => Size / NominalSize;

    public override void Fill(Triangles triangles, in Matrix4x4 cameraPose)
    {
        var sheet = Sheet;
        var matrix = Matrix4x4.CreateScale(Unit) * Node.DrawMatrix;
        var normal = -Node.Forward;
        var origin = Box is null ? new Vector2(0.5f - Align.X, 0.5f - Align.Y) * Room : Vector2.Zero;
        foreach (var glyph in Set().Glyphs)
        {
            var (box, uv) = sheet.Glyph(glyph.Character);
            var color = glyph.Color is { } own ? own.WithAlpha(own.A * Color.A) : Color;
            // One material has one sheet, so italics are the upright letters leaning over.
            var slant = glyph.Face == Typeface.Italic && Face != Typeface.Italic ? ItalicSlant : 0;

            Vertex Corner(float x, float y, float u, float v)
            {
                var point = origin + glyph.Pen + new Vector2(x + y * slant, y) * glyph.Size / sheet.Pixels;
                return new Vertex(Vector3.Transform(new Vector3(point, 0), matrix), normal, new Vector2(u, v), color);
            }

            triangles.AddQuad(
                Corner(box.Min.X, box.Min.Y, uv.X, uv.W),
                Corner(box.Min.X, box.Max.Y, uv.X, uv.Y),
                Corner(box.Max.X, box.Max.Y, uv.Z, uv.Y),
                Corner(box.Max.X, box.Min.Y, uv.Z, uv.W)
            );
        }
    }

    private Vector2 Room => Box / Unit ?? new Vector2(4096);

    private Paragraph Set() =>
        paragraph.Set(new Typesetting(Text, Room, NominalSize, Face, Align, Spacing, Wraps: true, OneFace: true));
}
