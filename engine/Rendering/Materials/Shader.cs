namespace Vantorel.Engine;

/// <summary>
/// GLSL 3.30 for both stages, in one file at <c>Resources/Shaders/NAME.glsl</c> in any assembly. Its uniforms are the
/// properties of its materials, and their initialisers the defaults. See docs/rendering.md for how to write one.
/// </summary>
public sealed class Shader : Asset
{
    private static readonly Dictionary<string, Shader?> ByName = [];

    /// <summary>A shader from text in place of a file.</summary>
    /// <exception cref="FormatException">An include is missing or a pragma is wrong.</exception>
    public Shader(string name, string text)
    {
        Name = name;
        Declarations = new ShaderText(name, text);
    }

    /// <summary>Sun, shadows, ambient light, point lights and fog on a tint, a texture, emission, gloss and a rim.</summary>
    public static Shader Lit => field ??= Named("Lit");

    /// <summary>A tint and a texture, untouched by light. It takes fog only with the keyword "FOGGED".</summary>
    public static Shader Unlit => field ??= Named("Unlit");

    /// <summary>The text with its includes filled in, and without a version line.</summary>
    public string Source => Declarations.Source;

    /// <summary>The names of its textures. The shader sees the macro HAS + NAME for each one that a material has set.</summary>
    public IReadOnlyList<string> Textures => Declarations.Textures;

    internal ShaderText Declarations { get; }

    /// <summary>Null when no assembly holds a shader of that name.</summary>
    public static Shader? Find(string name)
    {
        if (ByName.TryGetValue(name, out var known) && known is not { IsDestroyed: true })
            return known;
        return ByName[name] = Resources.LoadText($"Shaders/{name}.glsl") is { } text ? new Shader(name, text) : null;
    }

    /// <exception cref="ArgumentException">No assembly holds a shader of that name.</exception>
    public static Shader Named(string name) => Find(name) ?? throw new ArgumentException($"There is no shader \"{name}\"");
}
