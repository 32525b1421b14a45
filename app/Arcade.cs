using System.Diagnostics;
using Vantorel.Desktop;

namespace Vantorel.Launcher;

/// <summary>Runs the picker and the games in turn in one window. Each starts afresh, as its own program would.</summary>
internal sealed class Arcade(GameWindow window, LaunchOptions options, Action<LogEntry> log)
{
    public const string Title = "Vantorel";

    public void Run()
    {
        var game = options.Game ?? Pick();
        while (game is not null)
        {
            var wantsPicker = Play(game);
            game = wantsPicker ? Pick() : null;
        }
    }

    /// <summary>Null when the player closes the window.</summary>
    private GameDefinition? Pick()
    {
        GameDefinition? picked = null;
        Show(Title, new MemoryStorage(), Picker.Of(Catalogue.Games, game =>
        {
            picked = game;
            App.Quit();
        }));
        return picked;
    }

    /// <summary>True when the player leaves by the way back to the picker.</summary>
    private bool Play(GameDefinition game)
    {
        var wentBack = false;
        Show(game.Title, options.StoreOf(game), options.ScenesOf(game, backToPicker: () =>
        {
            wentBack = true;
            App.Quit();
        }));
        return wentBack;
    }

    private void Show(string title, IStoragePort store, params IReadOnlyList<SceneDefinition> scenes)
    {
        window.Title = title;
        var seed = unchecked((int)Stopwatch.GetTimestamp());
        log(new LogEntry(LogLevel.Info, $"Starting {title} with seed {seed}"));
        using var loop = new GameLoop(window.CreateHost() with { Storage = store, Log = log, Seed = seed }, scenes);
        loop.Run();
    }
}
