/*
 * Runs the settings store against real files in a temporary folder: a process killed during a
 * save, unreadable contents, blocked paths and a missing folder. The kill test starts this same
 * assembly as a second process, whose entry point is EndlessShopper, and then opens the file that
 * process left behind. Each test gets a new folder, and Dispose deletes it with everything inside.
 */
using System.Diagnostics;

namespace Vantorel.Tests;

public sealed class FileStorageTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vantorel-");

    private string StorePath => Path.Combine(_folder.FullName, "game.json");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_process_killed_while_it_saves_leaves_a_whole_file()
    {
        for (var round = 0; round < 8; round++)
        {
            // KillShopperAfter takes the file's existence as proof of a save, so the last round's
            // file must not remain.
            File.Delete(StorePath);
            KillShopperAfter(milliseconds: 3 + round * 7);
            using var game = Launch(StorePath);
            Assert.Empty(game.Warnings);
            // The shopper changes coins and hats within one frame, so they add up to Wealth only
            // if both come from the same save.
            Assert.Equal(EndlessShopper.Wealth, SettingsStore.GetInt("coins") + SettingsStore.GetInt("hats"));
            Assert.Equal(EndlessShopper.Ballast, SettingsStore.GetString("ballast"));
        }
    }

    [Fact]
    public void Each_unreadable_file_is_kept_byte_for_byte_under_a_name_of_its_own()
    {
        byte[][] wrecks = [[0xff, 0x00, 0x81], [0x7b, 0x80]];
        foreach (var wreck in wrecks)
        {
            File.WriteAllBytes(StorePath, wreck);
            using var game = Launch(StorePath);
            SettingsStore.SetInt("coins", 1);
        }

        // Files are sorted by name and compared with the wrecks in the order written, so the names
        // must differ and also sort by age.
        Assert.Equal(wrecks, Directory.GetFiles(_folder.FullName, "*damaged*").Order().Select(File.ReadAllBytes));
        Assert.Contains("coins", File.ReadAllText(StorePath));
    }

    [Theory]
    [InlineData("game.json")]
    [InlineData("game.json.new")]
    public void A_store_that_cannot_be_read_or_written_is_one_warning(string blockedName)
    {
        // A folder in a file's place stops even a user whom permissions do not.
        _folder.CreateSubdirectory(blockedName);
        // Declared outside the using block so that its entries can be counted after Dispose, when
        // ending the game has had its chance to add a second warning.
        var game = Launch(StorePath);
        using (game)
        {
            SettingsStore.SetInt("coins", 1);
            game.RunFor(10);
            Assert.Equal(1, SettingsStore.GetInt("coins"));
        }

        Assert.Single(game.Entries);
    }

    [Fact]
    public void The_first_save_makes_its_folder()
    {
        var path = Path.Combine(_folder.FullName, "new", "game.json");
        using (Launch(path))
            SettingsStore.SetInt("coins", 1);
        // Finding exactly one file also shows that no temporary file stays behind.
        Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!));
    }

    private static HeadlessGame Launch(string path) => SettingsStoreTests.Launch(new FileStorage(path));

    private void KillShopperAfter(int milliseconds)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var program = typeof(EndlessShopper).Assembly.Location;
        // The shopper reads its standard input until it closes, so this pipe ends it if the test
        // process dies first.
        var start = new ProcessStartInfo(dotnet, [program, StorePath]) { RedirectStandardInput = true };
        using var shopper = Process.Start(start)!;
        // The delay counts from the first finished file, not from process start, which can take
        // far longer than the few milliseconds being varied.
        var hasSaved = SpinWait.SpinUntil(() => File.Exists(StorePath), TimeSpan.FromSeconds(60));
        Thread.Sleep(milliseconds);
        // Must be read before Kill. A shopper that had already ended by itself would leave a whole
        // file and prove nothing.
        var wasRunning = !shopper.HasExited;
        shopper.Kill();
        shopper.WaitForExit();
        Assert.True(hasSaved && wasRunning);
    }
}
