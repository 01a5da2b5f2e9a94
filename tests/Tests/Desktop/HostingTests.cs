/*
 * Covers the desktop host's helpers one at a time: frame pacing, letterboxing, pointers, click
 * filtering, screenshots and crash logs. The tests that write files share a temporary folder,
 * which is created with the test object and deleted by Dispose.
 */
using Fractura.Desktop.Hosting;
using Fractura.Desktop.Rendering;
using SkiaSharp;

namespace Fractura.Tests.Desktop;

public sealed class HostingTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fractura").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ThePacerKeepsTimeAndForgetsMostOfAStall()
    {
        var pacer = new FramePacer(TimeSpan.FromMilliseconds(30));
        // With frames 30 ms apart, 125 makes those of 60, 90 and 120 due at once. The stall until
        // 5000 is capped, and the backlog is dropped rather than carried into 5010.
        int[] moments = [0, 10, 35, 125, 5000, 5010, 5030];

        var due = moments.Select(moment => pacer.Due(TimeSpan.FromMilliseconds(moment)));

        Assert.Equal([1, 0, 1, 3, FramePacer.MostFramesAtOnce, 0, 1], due);
    }

    /// <summary>
    /// At 1280 wide the 16:9 picture is 720 high, so a height of 1000 leaves 280, or 140 for each
    /// bar. Wider windows are filled, and a single pixel still shows one row.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 720)]
    [InlineData(2560, 1080, 0, 1080)]
    [InlineData(1280, 1000, 140, 720)]
    [InlineData(1, 1, 0, 1)]
    public void OnlyANarrowWindowGetsBars(int width, int height, int bar, int shown) =>
        Assert.Equal(new PixelArea(0, bar, width, shown), PixelArea.Letterboxed(width, height));

    [Fact]
    public void EachFingerKeepsItsPointerUntilItLifts()
    {
        var world = new World();
        var pointers = new Pointers(world.Input);
        pointers.Press(7, new(10, 10));
        pointers.Press(9, new(20, 20));
        // A mouse that moves without pressing must not take over the primary pointer from the
        // first finger.
        pointers.Move(Pointers.Mouse, new(500, 500));
        world.Frame();
        world.Frame();
        Assert.Equal(new(10, 10), world.Input.Primary.Position);

        pointers.Release(7, new(10, 10));
        pointers.Move(9, new(30, 30));
        world.Frame();
        Assert.False(world.Input.Primary.IsHeld);
        // The second finger stays at index 1 after the first lifts, instead of moving up to 0.
        Assert.True(world.Input.Pointers[1].IsHeld);
        Assert.Equal(new(30, 30), world.Input.Pointers[1].Position);

        pointers.ReleaseAll();
        world.Frame();
        Assert.False(world.Input.Pointers[1].IsHeld);
    }

    [Theory]
    [InlineData(5, 0, false)]
    [InlineData(5, 40, true)]
    [InlineData(110, 0, true)]
    public void AClickReportedTwiceCountsOnceButADoubleClickTwice(int milliseconds, float away, bool counts)
    {
        var filter = new EchoFilter();
        Assert.True(filter.Admits(TimeSpan.Zero, Vector2.Zero));
        Assert.Equal(counts, filter.Admits(TimeSpan.FromMilliseconds(milliseconds), new Vector2(away, 0)));
    }

    [Fact]
    public void ScreenshotsAreNumberedAroundTheOnesThatExist()
    {
        var prefix = Path.Combine(folder, "shot");
        File.WriteAllText($"{prefix}2.png", "earlier");
        using var picture = new SKBitmap(4, 4);

        // A new object for each save shows that the number comes from the files on disk: the first
        // takes 1, and the second passes over the existing 2 to 3.
        new ScreeShot(prefix).Save(picture);
        new ScreeShot(prefix).Save(picture);

        Assert.Equal(
            ["shot1.png", "shot2.png", "shot3.png"],
            Directory.GetFiles(folder).Select(Path.GetFileName).Order()
        );
        Assert.Equal("earlier", File.ReadAllText($"{prefix}2.png"));
        Assert.Equal(4, SKBitmap.DecodeBounds($"{prefix}3.png").Width);
    }

    [Fact]
    public void ACrashIsLoggedOrElseToldInFull()
    {
        var error = new InvalidOperationException("out of ideas");
        var log = Path.Combine(folder, "crash.log");

        Assert.Contains(log, LastWords.LogCrash("Game", folder, error));
        Assert.Contains(error.ToString(), File.ReadAllText(log));
        // The log's own path serves as a parent folder, which cannot work because it is a file;
        // the error must then come back in the message itself.
        Assert.Contains(error.ToString(), LastWords.LogCrash("Game", Path.Combine(log, "not a folder"), error));
    }
}
