/*
 * Exercises message panels, paged panels and hint arrows on a canvas in a real world. Each test
 * adds its widget to the shared canvas field, then drives it through the world by clicks or
 * elapsed time, and reads back text or position.
 */
using Fractura.Art.Interface;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Shell.Texts;

namespace Fractura.Tests.Art;

public class PanelTests
{
    private readonly Node canvas = new() { new CanvasRoot() };
    private readonly World world;

    public PanelTests() => world = World.With(canvas);

    [Theory]
    [InlineData(Progress.English)]
    [InlineData(Progress.Spanish)]
    public void EveryTextOfTheGameCanBeSetInAPanel(int language)
    {
        world.Progress.Language = language;
        var panel = canvas.AddMessage("Panel", null, () => "", null, Place.Sized(860, 520));
        // Reflection gathers the string properties, so a newly added text is covered without
        // touching the test. The query runs inside Assert.All, after the language has been set.
        var texts =
            from table in new object[] { world.Textos, world.SolTx }
            from property in table.GetType().GetProperties()
            select property.GetValue(table);
        Assert.All(
            texts.OfType<string>(),
            text =>
            {
                panel.Label.Text = text;
                Assert.True(panel.Label.Fits);
            }
        );
    }

    [Fact]
    public void PagesTurnOneByOneAndThenFinish()
    {
        var finished = 0;
        var panel = canvas.AddPages("Diary", [() => "one", () => "two"], () => "NEXT", () => finished++);
        panel.Node.Shown = true;
        world.Click("Button");
        Assert.Equal(("two", 0), (panel.Label.Text, finished));
        world.Click("Button");
        // The second click has no page left to turn to, so it calls the finish action once and
        // leaves "two" in place.
        Assert.Equal(("two", 1), (panel.Label.Text, finished));
    }

    [Fact]
    public void AHintArrowSlidesTowardItsPlaceAndJumpsBack()
    {
        canvas.AddHintArrow("Hint", Anchor.Center.At(0, 0), Pointing.Right);
        var start = world.MiddleOf("Arrow").X;
        world.RunFor(1.4f);
        // Just before the jump the arrow is some 25 units along; a tenth of a second later it is
        // back within 2 of its start.
        Assert.InRange(world.MiddleOf("Arrow").X - start, 24, 25.3f);
        world.RunFor(0.1f);
        Assert.InRange(world.MiddleOf("Arrow").X - start, 0, 2);
    }
}
