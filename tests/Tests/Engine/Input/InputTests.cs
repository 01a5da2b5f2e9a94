/*
 * Checks that input sent between frames is played back in order rather than merged into one state.
 * Both tests queue their input before the world runs, then let a Probe's Report callback read it
 * from inside the steps and frames and note what it saw.
 */
namespace Fractura.Tests.Engine.Input;

public class InputTests
{
    [Fact]
    public void EveryQuickClickIsSeenByOneStepAndOneFrameWhereItHappened()
    {
        List<(string Call, float X)> presses = [],
            releases = [];
        var node = new Node();
        node.Add(
            new Probe
            {
                Report = call =>
                {
                    var pointer = node.World.Input.Primary;
                    if (pointer.WasPressed)
                        presses.Add((call, pointer.Position.X));
                    if (pointer.WasReleased)
                        releases.Add((call, pointer.Position.X));
                },
            }
        );
        var world = World.With(node);
        for (var x = 0; x < 20; x++)
        {
            world.Input.Primary.MoveTo(new(x, 0));
            world.Input.Primary.Press();
            world.Input.Primary.Release();
        }
        // Twenty clicks wait here before the first frame. Seen one to a frame, they need 20 of the
        // 60 frames that 2 seconds hold.
        world.RunFor(2);

        var expected = Enumerable.Range(0, 20).SelectMany(x => new (string, float)[] { ("step", x), ("frame", x) });
        Assert.Equal(expected, presses);
        Assert.Equal(expected, releases);
    }

    [Fact]
    public void KeysAndTypedTextAreReadInTheOrderTheyCameWithinAFrame()
    {
        List<string> seen = [];
        var node = new Node();
        node.Add(
            new Probe
            {
                Report = call =>
                {
                    var input = node.World.Input;
                    // Steps call Report too, so frames alone are noted; otherwise the same text
                    // could be listed twice.
                    if (call == "frame" && (input.Typed.Length > 0 || input[Key.Backspace].WasPressed))
                        seen.Add(input.Typed + (input[Key.Backspace].WasPressed ? "<" : ""));
                },
            }
        );
        var world = World.With(node);
        world.Input.Type("3");
        world.Input.Type("9");
        world.Input[Key.Backspace].Press();
        world.Input[Key.Backspace].Release();
        world.Input.Type("4");
        world.RunFor(1);

        // The 4 came after Backspace, so it must wait for a later frame; read together with 39 it
        // would look as if it had been typed before the deletion.
        Assert.Equal(["39<", "4"], seen);
    }
}
