using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Vantorel.Engine;

/// <summary>
/// Fills in a shader's includes and reads what it declares, so that materials know their properties headless too.
/// </summary>
internal sealed partial class ShaderText
{
    private readonly string _name;
    private readonly StringBuilder _source = new();
    private readonly HashSet<string> _included = [];

    public ShaderText(string name, string text)
    {
        _name = name;
        Read(text);
        Source = _source.ToString();
    }

    public string Source { get; }

    /// <summary>Every uniform with its initial value, which is zero for textures and matrices.</summary>
    public Dictionary<string, Vector4> Defaults { get; } = [];

    /// <summary>Second names of properties, each with the name that it stands for.</summary>
    public Dictionary<string, string> Aliases { get; } = [];

    public List<string> Textures { get; } = [];

    public List<string> Keywords { get; } = [];

    public Blending Blending { get; private set; }

    public bool IsTwoSided { get; private set; }

    [GeneratedRegex(@"^uniform\s+(?<type>\w+)\s+(?<name>\w+)\s*(=\s*(?<value>[^;]+))?;")]
    private static partial Regex Uniform { get; }

    private static Vector4 ParseInitialiser(string text)
    {
        var numbers = text[(text.IndexOf('(') + 1)..].TrimEnd(')', ' ').Split(',');
        var value = Vector4.Zero;
        // A lone number fills all four parts, so "vec4(0.5)" gives 0.5 four times, while "vec3(1,
        // 2, 3)" gives 1, 2, 3, 0. Missing or unreadable numbers become 0.
        for (var i = 0; i < 4 && (numbers.Length == 1 || i < numbers.Length); i++)
            value[i] = float.TryParse(numbers[i % numbers.Length], CultureInfo.InvariantCulture, out var number) ? number : 0f;
        return value;
    }

    private void Read(string text)
    {
        foreach (var line in text.Split('\n'))
        {
            // Trimming also drops the carriage return of a Windows line ending, which would
            // otherwise stick to the last word and spoil the patterns below.
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (words is ["#include", var include])
                Include(include.Trim('"'));
            else if (words is ["#pragma", .. var pragma])
                ReadPragma(pragma);
            else
                _source.Append(line).Append('\n');
            // The line stays in the source as well. An array such as "uniform vec4 a[4];" does not
            // match the pattern, so it compiles but gets no default.
            if (words is ["uniform", ..] && Uniform.Match(line.Trim()) is { Success: true } uniform)
                Declare(uniform.Groups["type"].Value, uniform.Groups["name"].Value, uniform.Groups["value"].Value);
        }
    }

    private void Declare(string type, string name, string initialiser)
    {
        // The first declaration of a name wins; a repeat changes neither its default nor the
        // texture list.
        if (Defaults.TryAdd(name, ParseInitialiser(initialiser)) && type == "sampler2D")
            Textures.Add(name);
    }

    private void Include(string name)
    {
        // The name is recorded before its text is read, so a repeated include adds nothing and two
        // that include each other still end.
        if (!_included.Add(name))
            return;
        Read(Resources.LoadText($"Shaders/Include/{name}.glsl")
            ?? throw new FormatException($"Shader \"{_name}\" includes \"{name}\", which does not exist"));
    }

    private void ReadPragma(string[] words)
    {
        switch (words)
        {
            // An unknown mode fails this guard and drops to the exception below.
            case ["blending", var mode] when Enum.TryParse<Blending>(mode, ignoreCase: true, out var blending):
                Blending = blending;
                break;
            case ["two_sided"]:
                IsTwoSided = true;
                break;
            case ["keyword", var keyword]:
                Keywords.Add(keyword);
                break;
            case ["alias", var property, .. var aliases]:
                foreach (var alias in aliases)
                    Aliases[alias] = property;
                break;
            default:
                throw new FormatException($"Shader \"{_name}\" has an unknown pragma: {string.Join(' ', words)}");
        }
    }
}
