/*
 * Checks Progress on top of a bare Store: which of two games survives the end of a replay, and how
 * malformed or out of range values are read.
 */
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;

namespace Fractura.Tests.Game.Shell.Flow;

public class ProgressTests
{
    private readonly Store store = new();

    [Theory]
    [InlineData(12, 14, 14, "replayed")]
    [InlineData(20, 6, 20, "real")]
    public void ARestoreKeepsWhicheverGotFurther(int real, int replayed, int stage, string inventory)
    {
        var progress = new Progress(store) { Stage = real, Inventory = { Text = "real" } };
        // Park has to come before the replay's values are written, because they go into the same
        // properties. Restore then keeps the further game: 14 beats a parked 12, but 6 loses to
        // 20.
        progress.Park();
        (progress.IsReplaying, progress.Stage, progress.Inventory.Text) = (true, replayed, "replayed");
        progress.Restore();
        Assert.Equal((stage, inventory, false), (progress.Stage, progress.Inventory.Text, progress.IsReplaying));
    }

    [Fact]
    public void ValuesOutOfShapeReadAsSomethingPlayable()
    {
        var progress = new Progress(store);
        // The unreadable "x" and the missing entries become 0 on the next write, which brings the
        // lists to their full 14 and 15 entries.
        store.Set("inv", "1,x");
        store.Set("info", "1");
        progress.Inventory[Item.Jetpack] = 2;
        progress.MarkHint(28);
        Assert.Equal("1,0,0,0,0,0,0,2,0,0,0,0,0,0", store.GetString("inv"));
        Assert.Equal("1,0,0,0,0,0,0,0,0,0,0,0,0,0,1", store.GetString("info"));

        // The stage is held between 0 and 31 when read: 99 gives 31 and -4 gives 0.
        foreach (var (stored, read) in new[] { (99, 31), (-4, 0) })
        {
            store.Set("escenas", stored);
            Assert.Equal(read, progress.Stage);
        }
    }
}
