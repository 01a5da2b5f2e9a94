namespace Fractura.Desktop.Hosting;

/// <summary>
/// Tells a click from its echo. Some X11 window managers hold each click back for a moment and then pass it on, and
/// one that was over by then, such as a tap on a touchpad, is reported twice.
/// </summary>
internal sealed class EchoFilter
{
    /// <summary>No finger presses twice within this.</summary>
    private static readonly TimeSpan Shortest = TimeSpan.FromMilliseconds(50);

    private (TimeSpan Time, Vector2 At)? lastPress;

    public bool Admits(TimeSpan time, Vector2 at)
    {
        if (lastPress is { } last && last.At == at && time - last.Time < Shortest)
            return false;
        lastPress = (time, at);
        return true;
    }
}
