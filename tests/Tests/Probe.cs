/*
 * Gives tests a script that reports its lifecycle callbacks by name, and helpers that build a
 * small world and step it. With loads the nodes and runs the first frame; RunFor then continues
 * frame by frame.
 */
namespace Fractura.Tests;

/// <summary>A script whose callbacks a test supplies.</summary>
internal sealed class Probe : Script
{
    /// <summary>
    /// Left null, the probe stays silent.
    /// </summary>
    public Action<string>? Report { get; init; }

    protected override void Created() => Report?.Invoke("created");

    protected override void Start() => Report?.Invoke("start");

    protected override void Step() => Report?.Invoke("step");

    protected override void Frame() => Report?.Invoke("frame");

    protected override void Destroyed() => Report?.Invoke("destroyed");
}

internal static class TestWorlds
{
    extension(World world)
    {
        /// <summary>A world whose only scene holds these nodes, and has just started.</summary>
        public static World With(params Node[] nodes)
        {
            var made = new World();
            made.Scenes.Load("Test", scene => scene.Add(nodes));
            made.Frame();
            return made;
        }

        public void RunFor(float seconds)
        {
            // Time is rounded to whole frames, so a span shorter than half a frame runs none.
            for (var i = 0; i < MathF.Round(seconds / Clock.FrameTime); i++)
                world.Frame();
        }
    }
}
