/*
 * Checks how a Label turns text with tags into glyph quads. The constructor places it in a box of
 * 300 by 100 on a canvas; Draw sets the text and returns the quads, whose number, colour and
 * position the tests compare.
 */
namespace Fractura.Tests.Engine.Canvas;

public class LabelTests
{
    private readonly Label label = new();
    private readonly QuadList quads = new();
    private readonly World world;

    public LabelTests() =>
        world = World.With(
            new Node
            {
                new CanvasRoot(),
                new Node { Place.Sized(300, 100), label, new Button() },
            }
        );

    /// <summary>
    /// Spaces and line breaks make no glyph, so the nine characters of the first text give 8. A
    /// malformed tag such as the fourth is shown as it stands, all 12 characters of it.
    /// </summary>
    [Theory]
    [InlineData("¿Qué año?", 8)]
    [InlineData("<i>a</i><size=30><color=#ff0000>b</color></size>", 2)]
    [InlineData("<i>César < 3</i>", 7)]
    [InlineData("<color=#red>", 12)]
    [InlineData("</size>a\n\n", 1)]
    public void TagsVanishAndAnythingElseShows(string text, int glyphs)
    {
        Assert.Equal(glyphs, Draw(text).Length);
        Assert.True(label.Fits);
    }

    [Fact]
    public void TagsNestAndFadeWithTheLabel()
    {
        label.Color = Color.Blue.WithAlpha(0.5f);
        // Closing a tag returns to the colour or size around it, and the last H falls back to the
        // label's own blue. The label's alpha applies to tagged letters too.
        var glyphs = Draw("<color=#ff0000>H<size=48><color=#00ff00>H</color></size>H</color>H");
        Assert.Equal(
            new[] { Color.Red, Color.Green, Color.Red, Color.Blue }.Select(color => color.WithAlpha(0.5f)),
            glyphs.Select(glyph => glyph.Color)
        );
        Assert.True(glyphs[1].Upward.Y > 1.7f * glyphs[2].Upward.Y);
    }

    [Theory]
    [InlineData("palabra ", 12, true)]
    [InlineData("palabra ", 60, false)]
    [InlineData("m", 30, false)]
    [InlineData("→", 1, false)]
    public void TextStaysInItsBoxAndOwnsUpWhenItReadsBadly(string word, int count, bool fits)
    {
        // Glyph quads may reach up to 6 units past the box.
        var box = world.Interface.RectOf(label.Node).Grown(6);
        Assert.All(
            Draw(string.Concat(Enumerable.Repeat(word, count))),
            glyph => Assert.True(box.Contains(glyph.Corner) && box.Contains(glyph.Corner + glyph.Across + glyph.Upward))
        );
        Assert.Equal(fits, !world.Interface.Misfits().Any());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.5f)]
    public void GlyphsLandOnWholePixels(float density)
    {
        world.Display.Density = density;
        foreach (var glyph in Draw("Nítido"))
        {
            var corner = glyph.Corner * density;
            Assert.True(Vector2.Distance(corner, Vector2.Round(corner)) < 0.01f);
            // A glyph must cover as many screen pixels as it has texels, so that it is not
            // resampled.
            Assert.Equal((glyph.Uv.Z - glyph.Uv.X) * glyph.Texture!.Width, glyph.Across.X * density, 0.01f);
        }
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        // Does not use Draw, whose closure and array would themselves allocate.
        void Show()
        {
            label.Text = "<size=30>Hola</size>";
            world.Frame();
            quads.Clear();
            world.Interface.Draw(quads);
        }

        // The first two rounds let caches and buffers fill; only the third is measured.
        Show();
        Show();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Show();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Quad[] Draw(string text)
    {
        label.Source = () => text;
        world.Interface.Draw(quads);
        return quads.Quads.ToArray();
    }
}
