using System.Text.Json;

namespace Vantorel.Playtest;

/// <summary>Finds autopilots, galleries and benchmarks by their base class, so that adding one is adding a file.</summary>
internal static class Discovery
{
    /// <summary>A new instance of every concrete subclass in this program, in order of name.</summary>
    public static List<T> CreateAll<T>() where T : class =>
    [
        .. typeof(T).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];

    /// <summary>The name on the command line: "image-effects" for ImageEffectsGallery with the suffix "Gallery".</summary>
    public static string NameOf(object found, string suffix) =>
        JsonNamingPolicy.KebabCaseLower.ConvertName(found.GetType().Name.Replace(suffix, ""));
}
