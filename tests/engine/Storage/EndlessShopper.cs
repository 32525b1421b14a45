namespace Vantorel.Tests;

/// <summary>This assembly's entry point: a game that buys and saves in every frame, for a test to kill.</summary>
internal static class EndlessShopper
{
    public const int Wealth = 1_000_000_000;

    /// <summary>Makes a save long enough for most kills to fall inside one.</summary>
    public static readonly string Ballast = new('x', 500_000);

    private static void Main(string[] args)
    {
        using var game = SettingsStoreTests.Launch(new FileStorage(args[0]));
        SettingsStore.SetString("ballast", Ballast);

        // Standard input closes with the test's process, so that this one cannot outlive it.
        var orphaned = Task.Run(Console.In.ReadToEnd);
        for (var bought = 0; !orphaned.IsCompleted; bought++)
        {
            SettingsStore.SetInt("coins", Wealth - bought);
            SettingsStore.Save();
            SettingsStore.SetInt("hats", bought);
            game.Step();
        }
    }
}
