/*
 * Tests that saved progress survives damaged files, broken-off saves and folders that can't be
 * written. Each case works on real files in a temporary folder of its own, which Dispose deletes.
 * Save and Open build a new store each time, so values have to pass through the disk and not
 * through memory.
 */
namespace Fractura.Tests.Engine.Storage;

public sealed class StoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fractura").FullName;

    private string SavePath => Path.Combine(folder, "progress.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Some of these are valid JSON with the wrong shape: a list, a nested object or a fraction
    /// where a whole number belongs. They must count as damage too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"escenas\": 9, \"inv\": \"0,1")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("{\"escenas\": {\"deep\": 1}}")]
    [InlineData("{\"escenas\": 1.5}")]
    public void ADamagedFileIsSetAsideAndTheBackupUsed(string damage)
    {
        Save(7);
        // The second save turns the first into the backup, which is why 7 comes back below and not
        // 8.
        Save(8);
        File.WriteAllText(SavePath, damage);

        var file = new StoreFile(SavePath);
        Assert.Equal(7, new Store(file).GetInt("escenas"));
        Save(10);
        // The damaged text must still be there after a later save, unchanged.
        Assert.Equal(damage, File.ReadAllText(file.SetAside!));
        Assert.Equal(10, Open().GetInt("escenas"));
    }

    [Fact]
    public void DyingAtAnyPointOfASaveLosesNoMoreThanThatSave()
    {
        Save(7);
        // A save that broke off while writing leaves half a temporary file, which must be ignored.
        File.WriteAllText(SavePath + ".tmp", "{\"esc");
        Assert.Equal(7, Open().GetInt("escenas"));

        // Stands for a save that broke off after the old file became the backup and before the new
        // one took its place.
        File.Move(SavePath, SavePath + ".bak");
        Assert.Equal(7, Open().GetInt("escenas"));
        Save(8);
        Assert.Equal(8, Open().GetInt("escenas"));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedOnceAndTheGameGoesOn()
    {
        // A file stands where the folder should be, so each write below it fails.
        File.WriteAllText(Path.Combine(folder, "blocked"), "");
        var store = new Store(new StoreFile(Path.Combine(folder, "blocked", "progress.json")));
        var failures = 0;
        store.SaveFailed += _ => failures++;
        foreach (var stage in new[] { 1, 2 })
        {
            store.Set("escenas", stage);
            store.Flush();
        }
        // Two failed flushes raise one event, and the store still holds the latest value in
        // memory.
        Assert.Equal((1, 2), (failures, store.GetInt("escenas")));
    }

    [Fact]
    public void NothingIsWrittenUnlessSomethingChanged()
    {
        Save(7);
        Save(7);
        // A second write would have left a backup, so its absence shows that none took place.
        Assert.False(File.Exists(SavePath + ".bak"));
    }

    private Store Open() => new(new StoreFile(SavePath));

    private void Save(int stage)
    {
        var store = Open();
        store.Set("escenas", stage);
        store.Flush();
    }
}
