namespace Vantorel.Kit;

/// <summary>All that the app needs to know of a game.</summary>
/// <param name="Id">
/// Its name on the command line, the name of its store, and the prefix of its keys in the language files.
/// </param>
/// <param name="Compose">Fills a fresh standard scene with the game's own levels, components and interface.</param>
public sealed record GameDefinition(string Id, string Title, Action<StandardScene> Compose)
{
    /// <param name="backToPicker">When given, the menu gets a button that calls it.</param>
    /// <param name="extend">Adds what a particular build brings, after the game has had its say.</param>
    public SceneDefinition ToScene(Action? backToPicker = null, Action<StandardScene>? extend = null) => new(Title, () =>
    {
        var scene = new StandardScene(this);
        Compose(scene);
        extend?.Invoke(scene);
        return scene.Finish(backToPicker);
    });
}
