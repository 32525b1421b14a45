namespace Vantorel.Engine;

/// <summary>An embedded text, named for its file without folder or extension.</summary>
public sealed record ResourceText(string Name, string Text);

/// <summary>
/// Things found by name: the text files below any project's Resources folder, and the assets and templates that content
/// registers. What is missing is null.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, Func<object>> Recipes = [];
    private static readonly Dictionary<string, object> Made = [];

    static Resources() => Shutdown.Register(() =>
    {
        Recipes.Clear();
        Made.Clear();
    });

    /// <summary>A text by its path below the Resources folder, such as "Levels/first"; the extension may be left out.</summary>
    public static string? LoadText(string name)
    {
        var path = EmbeddedFiles.Paths.FirstOrDefault(path => path == name || Path.ChangeExtension(path, null) == name);
        return path is null ? null : EmbeddedFiles.ReadText(path);
    }

    /// <summary>Every text in a folder and in the folders below it, in ordinal order of their paths.</summary>
    public static IReadOnlyList<ResourceText> LoadTexts(string folder)
    {
        var prefix = folder.TrimEnd('/') + "/";
        return
        [
            .. EmbeddedFiles.Paths
                .Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
                .Select(path => new ResourceText(Path.GetFileNameWithoutExtension(path), EmbeddedFiles.ReadText(path))),
        ];
    }

    /// <summary>Names an asset or a template until the game shuts down. It is made when it is first loaded.</summary>
    public static void Register(string name, Func<object> make)
    {
        Recipes[name] = make;
        Made.Remove(name);
    }

    /// <summary>The same object at every call; null if the name is unknown or names something of another type.</summary>
    public static T? Load<T>(string name)
        where T : class
    {
        if (!Made.TryGetValue(name, out var resource) && Recipes.TryGetValue(name, out var make))
            Made[name] = resource = make();
        return resource as T;
    }

    /// <summary>Lets go of a loaded resource, so that the next load makes it afresh.</summary>
    public static void Unload(string name) => Made.Remove(name);
}
