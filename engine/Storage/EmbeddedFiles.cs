using System.Reflection;

namespace Vantorel.Engine;

/// <summary>The files below the Resources folders of all our assemblies, by their path below that folder.</summary>
internal static class EmbeddedFiles
{
    private const string AssemblyPrefix = "Vantorel";
    private const string Folder = "Resources/";

    private static readonly HashSet<Assembly> Searched = [];
    private static readonly SortedDictionary<string, Assembly> Owners = new(StringComparer.Ordinal);

    /// <summary>In ordinal order, with their extensions.</summary>
    public static IEnumerable<string> Paths
    {
        get
        {
            foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
                Search(assembly);
            return Owners.Keys;
        }
    }

    /// <summary>The text of one of <see cref="Paths"/>.</summary>
    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Owners[path].GetManifestResourceStream(Folder + path)!);
        return reader.ReadToEnd();
    }

    private static void Search(Assembly assembly)
    {
        if (!Searched.Add(assembly) || assembly.IsDynamic || !IsOurs(assembly.GetName()))
            return;
        foreach (var name in assembly.GetManifestResourceNames().Where(name => name.StartsWith(Folder, StringComparison.Ordinal)))
            Owners.TryAdd(name[Folder.Length..], assembly);

        // Assemblies load on first use, and what a name finds must not depend on which code has run so far.
        foreach (var reference in assembly.GetReferencedAssemblies().Where(IsOurs))
            Search(Assembly.Load(reference));
    }

    private static bool IsOurs(AssemblyName name) =>
        name.Name?.StartsWith(AssemblyPrefix, StringComparison.OrdinalIgnoreCase) == true;
}
