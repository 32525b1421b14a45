/*
 * Tests the settings store through in-memory storage: the saved text, the timing of writes,
 * recovery from damage and the handling of full or slow disks. Launch starts a game on a given
 * storage, and using the same storage for a second game stands for the next run. Changes are made
 * through the static SettingsStore, and disposing a game saves what is still unsaved.
 */
namespace Vantorel.Tests;

public class SettingsStoreTests
{
    [Fact]
    public void Values_come_back_with_their_types_in_the_next_run()
    {
        // Quotes, a line break, a backslash and non-ASCII letters, used as both key and value,
        // would break the file if either were written unescaped.
        const string name = "\"Zoë\": 3,\n玩家\\";
        var storage = new MemoryStorage();
        using (Launch(storage))
        {
            SettingsStore.SetInt("coins", int.MinValue);
            SettingsStore.SetFloat("whole", 2);
            SettingsStore.SetFloat("tiny", 1e-20f);
            // Not a number cannot be stored, so this must leave the 1e-20 set just before.
            SettingsStore.SetFloat("tiny", float.NaN);
            SettingsStore.SetString(name, name);
            SettingsStore.SetString("half a character", "\ud83d");
            SettingsStore.SetInt("gone", 1);
            SettingsStore.Delete("gone");
        }

        using var game = Launch(storage);
        Assert.Equal(int.MinValue, SettingsStore.GetInt("coins"));
        Assert.Equal((2f, 1e-20f), (SettingsStore.GetFloat("whole"), SettingsStore.GetFloat("tiny")));
        Assert.Equal(name, SettingsStore.GetString(name));
        Assert.False(SettingsStore.HasKey("gone"));
        // A value read as another type gives the fallback. Even the float 2, which has no
        // fraction, must come back as a float and not as an int.
        Assert.Equal((7, 7), (SettingsStore.GetInt("whole", 7), SettingsStore.GetInt(name, 7)));
        Assert.Equal("?", SettingsStore.GetString("coins", "?"));
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void A_forced_save_takes_the_whole_frame_and_other_changes_follow_within_seconds()
    {
        var storage = new MemoryStorage();
        using var game = Launch(storage);
        SettingsStore.SetInt("coins", 0);
        SettingsStore.Save();
        // Save only asks for a write at the end of the frame, so a change made after it in the
        // same frame is still included.
        SettingsStore.SetFlag("hat", true);
        Assert.Null(storage.Text);
        game.Step();
        Assert.Equal("{\n  \"coins\": 0,\n  \"hat\": 1\n}\n", storage.Text);

        SettingsStore.SetInt("level", 2);
        game.Step();
        Assert.Equal(1, storage.WriteCount);
        game.RunFor(3);
        Assert.Contains("level", storage.Text);

        // Setting the value it already has is no change, so ten more seconds bring no third write.
        SettingsStore.SetInt("level", 2);
        game.RunFor(10);
        Assert.Equal(2, storage.WriteCount);
    }

    [Theory]
    [InlineData("{\n \"a\": 1,\n \"b\": \"x\",\n \"bad\": 12")]
    [InlineData("{\"a\":1,\"b\":\"x\",\"bad\":\"cut o")]
    [InlineData("{\n \"a\": 1,\n \"ba\0\0\0\n \"bad\": 1x2,\n \"b\": \"x\"\n}")]
    [InlineData("{\"a\": 1, \"bad\": [null], \"b\": \"x\"}")]
    [InlineData("{\"a\": 1, \"bad\": 1e999, \"b\": \"x\"}")]
    [InlineData("{\"a\": 1, \"bad\": \"\\ud83d\", \"b\": \"x\"}")]
    [InlineData("[{\"a\": 1, \"b\": \"x\"}]")]
    public void Damage_costs_only_the_damaged_entry_and_the_original_is_kept(string text)
    {
        var storage = new MemoryStorage(text);
        using (var game = Launch(storage))
        {
            // The good entries survive on either side of the damage. A number cut off by the end
            // of the file, such as 12, is dropped too, because more digits might have followed.
            Assert.Equal((1, "x", false), (SettingsStore.GetInt("a"), SettingsStore.GetString("b"), SettingsStore.HasKey("bad")));
            Assert.Single(game.Warnings);
        }

        Assert.Equal(text, storage.SetAsideText);
        // The test changes nothing, so the repaired text is written because of the damage alone.
        Assert.Equal("{\n  \"a\": 1,\n  \"b\": \"x\"\n}\n", storage.Text);
    }

    [Fact]
    public void A_full_disk_is_reported_once_and_the_save_lands_when_there_is_room()
    {
        var storage = new MemoryStorage("") { IsFull = true };
        using var game = Launch(storage);
        SettingsStore.SetInt("coins", 5);
        // Long enough for several attempts, which together may give only one warning. The change
        // stays pending and is written later without being set again.
        game.RunFor(10);
        Assert.Single(game.Warnings);

        storage.IsFull = false;
        game.RunFor(3);
        Assert.Contains("\"coins\": 5", storage.Text);
    }

    [Fact]
    public void A_slow_disk_holds_up_no_frame_and_loses_no_save()
    {
        var storage = new SlowStorage();
        using var game = Launch(storage);
        for (var coins = 1; coins <= 3; coins++)
        {
            SettingsStore.SetInt("coins", coins);
            SettingsStore.Save();
            game.Step();
        }

        // Taken while the first write is still unfinished. The saves of 2 and 3 wait behind it and
        // merge into one second write, which holds the latest value.
        var writesWhileBusy = storage.Writes.Count;
        storage.Disk.SetResult();
        game.Step();
        Assert.Equal((1, 2), (writesWhileBusy, storage.Writes.Count));
        Assert.Contains("\"coins\": 3", storage.Writes[1]);
    }

    /// <summary>
    /// Shared with FileStorageTests and EndlessShopper, so that all of them start the store in the
    /// same way.
    /// </summary>
    internal static HeadlessGame Launch(IStoragePort storage) => new(new Host { Storage = storage });

    /// <summary>
    /// A storage whose writes stay unfinished until the test completes Disk. All writes return that
    /// same task, so those begun afterwards are finished at once.
    /// </summary>
    private sealed class SlowStorage : IStoragePort
    {
        public TaskCompletionSource Disk { get; } = new();

        public List<string> Writes { get; } = [];

        public string? Read() => null;

        public string SetAside() => "";

        public Task WriteAsync(string text)
        {
            Writes.Add(text);
            return Disk.Task;
        }
    }
}
