namespace Vantorel.Launcher;

/// <summary>What the command line asks for.</summary>
/// <param name="Game">Null for the picker.</param>
/// <param name="Size">Null for a window that fits the desktop.</param>
internal sealed record LaunchOptions(GameDefinition? Game, BuildKind Build, Int2? Size, string DataFolder)
{
    public static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vantorel");

    public IStoragePort StoreOf(GameDefinition game) => new FileStorage(Path.Combine(DataFolder, $"{game.Id}.json"));

    /// <summary>The scenes of a game's build, in the order of their build indices.</summary>
    public SceneDefinition[] ScenesOf(GameDefinition game, Action backToPicker) =>
        game.ToScenes(Build, Game is null ? backToPicker : null);
}
