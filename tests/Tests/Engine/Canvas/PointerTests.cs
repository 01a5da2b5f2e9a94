/*
 * Drives pointers, fingers and keys against controls on a canvas. Control makes a button that
 * writes what happens to it into heard, so most tests compare that list with the expected order of
 * events. The layout and hit tests instead ask the interface what lies at a point or where a
 * node's middle is. Coordinates start at the bottom left, with Y upward.
 */
using Fractura.Art.Interface;

namespace Fractura.Tests.Engine.Canvas;

public class PointerTests
{
    private readonly List<string> heard = [];
    private readonly Node canvas = new("Canvas") { new CanvasRoot() };
    private readonly World world;

    public PointerTests() => world = World.With(canvas);

    [Fact]
    public void AClickNeedsThePressAndTheReleaseOnTheControl()
    {
        Control("a", Anchor.Left);
        world.Click("a");
        world.PressAt(world.MiddleOf("a"));
        // The release happens away from the button, so it gives an up but no click.
        world.DragTo(new(900, 100));
        world.Lift();
        Assert.Equal(["a down", "a up", "a click", "a down", "a up"], heard);
    }

    [Fact]
    public void AClickCountsWhereItLandsWhenThePointerArrivesPressesAndLiftsBetweenTwoFrames()
    {
        Control("a", Anchor.Center);
        var pointer = world.Input.Primary;
        pointer.MoveTo(new(5, 5));
        world.Frame();
        pointer.MoveTo(world.MiddleOf("a"));
        pointer.Press();
        pointer.Release();
        // The pointer has left again before any frame runs, so the press and release must be
        // judged by where they happened, not by where the pointer is now.
        pointer.MoveTo(new(5, 5));
        world.Frame();
        world.Frame();
        Assert.Equal(["a down", "a up", "a click"], heard);
    }

    [Fact]
    public void FingersWorkControlsSideBySideButNeverShareOne()
    {
        Control("a", Anchor.Left);
        Control("b", Anchor.Center);
        world.PressAt(world.MiddleOf("a"));
        world.PressAt(world.MiddleOf("b"), finger: 1);
        // The first finger still holds a, so this press and its release leave no trace. That
        // finger is not lifted, hence no "a up" at the end.
        world.PressAt(world.MiddleOf("a"), finger: 2);
        world.Lift(finger: 2);
        world.Lift(finger: 1);
        Assert.Equal(["a down", "b down", "b up", "b click"], heard);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("canvas off")]
    public void AHeldControlThatGoesAwayIsReleasedOnceWithoutAClick(string how)
    {
        var control = Control("a", Anchor.Center);
        world.PressAt(world.MiddleOf("a"));
        (control.Node.Shown, control.Enabled) = (how != "hidden", how != "disabled");
        canvas.Get<CanvasRoot>().Enabled = how != "canvas off";
        world.Frame();
        // The button was already released when it went away, so lifting the finger must add
        // nothing.
        world.Lift();
        Assert.Equal(["a down", "a up"], heard);
    }

    [Fact]
    public void OnlyTheFrontmostBlockerTakesThePointer()
    {
        var back = Control("back", Anchor.Center);
        var point = world.MiddleOf("back");
        var page = world.Scenes.Loaded[0].AddCanvas("Page", order: 1);
        var picture = page.AddPicture("Picture", Place.Fill(), null);
        // The picture is in front but does not block yet, so the point still belongs to the
        // button.
        Assert.Same(back.Node, world.Interface.At(point));

        picture.Blocks = true;
        canvas.Get<CanvasRoot>().Enabled = false;
        // Switching the lower canvas off and on must not bring it in front of the page.
        canvas.Get<CanvasRoot>().Enabled = true;
        world.Click("back");
        page.Shown = false;
        // With the page hidden the button is frontmost again. It no longer reacts, but still
        // covers the point.
        back.Interactable = false;
        world.Click("back");
        Assert.Empty(heard);
        Assert.True(world.Interface.Covers(point));
    }

    [Fact]
    public void HitsFollowAnchorsPosesAndClipping()
    {
        var bar = new Node("Bar", turn: new(0, 0, 90)) { Place.Sized(400, 20), new Button() };
        canvas.Add(
            new Node
            {
                new Widget(Anchor.Right.At(-200, 0, 100, 100)) { Clips = true },
                bar,
            }
        );
        // The clipping square is now centred on (1400, 360) and spans 1350..1450 by 310..410. The
        // turned bar is 20 wide and 400 high, and after its shift spans 1400..1420 by 160..560.
        world.Display.Width = 1600;
        bar.LocalPosition = new(10, 0, 0);
        // The first point is in both, the second is beside the bar, and the third is on the bar
        // but above the square.
        Assert.Same(bar, world.Interface.At(new(1415, 400)));
        Assert.Null(world.Interface.At(new(1440, 360)));
        Assert.Null(world.Interface.At(new(1415, 420)));
    }

    [Fact]
    public void LayoutsFollowSiblingOrderAndCloseUpOverHiddenChildren()
    {
        var grid = canvas.AddGrid("Grid", Place.Fill(), columns: 2, gap: 20);
        var tiles = "abcde".Select(name => grid.Add(new Node($"{name}") { Place.Sized(80, 80) })).ToList();
        tiles[4].SiblingIndex = 0;
        tiles[1].Shown = false;
        // The order is now e, a, c, d, as b is hidden and leaves no gap. Tiles of 80 with a gap of
        // 20 sit 100 apart around the centre (640, 360).
        Assert.Equal(
            [new(590, 410), new(690, 410), new(590, 310), new(690, 310)],
            "eacd".Select(name => world.MiddleOf($"{name}"))
        );
    }

    [Fact]
    public void FieldsTakeDigitsFromKeysAndKeypadUntilTheyAreDisabled()
    {
        var fields = canvas.AddDigitFields("Digit", Anchor.Top.At(0, -100), 3);
        canvas.AddKeypad("Keypad", Anchor.Center.At(0, 0), fields);
        // A typed digit moves the focus on; the last field has no next one and keeps it.
        foreach (var field in fields)
            field.Typed = () => field.Next?.Focus();
        string Code() => string.Join(',', fields.Select(field => field.Text));

        world.Click("Digit0");
        world.Input.Type("4x2");
        world.Frame();
        // The x is ignored, so 4 and 2 fill two fields and the third has the focus.
        Assert.Equal("4,2,", Code());
        Assert.True(world.Input.WantsText);

        // The third field is empty, so Backspace goes back and clears the 2. Then 7 and 8 fill the
        // last two fields, and 9 replaces the 8.
        world.Input[Key.Backspace].Press();
        world.Frame();
        world.Click("Key7");
        world.Click("Key8");
        world.Click("Key9");
        Assert.Equal("4,7,9", Code());

        // This field has the focus, so disabling it must end text input for keyboard and keypad
        // alike.
        fields[2].Enabled = false;
        world.Input.Type("1");
        world.Click("Key1");
        Assert.Equal("4,7,9", Code());
        Assert.False(world.Input.WantsText);
    }

    private Button Control(string name, Anchor anchor) =>
        canvas
            .Add(new Node(name) { anchor.At(100, 0, 100, 100) })
            .Add(
                new Button
                {
                    Pressed = () => heard.Add($"{name} down"),
                    Released = () => heard.Add($"{name} up"),
                    Clicked = () => heard.Add($"{name} click"),
                }
            );
}
