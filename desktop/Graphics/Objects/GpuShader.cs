using System.Text;
using Silk.NET.OpenGL;

namespace Vantorel.Desktop;

/// <summary>What a pass or a draw switches on in a shader. Each is a macro there.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    ShadowPass = 1,
    Shadows = 2,
    SoftShadows = 4,
    PointLights = 8,
    Additive = 16,
    DenseFog = 32,
}

/// <summary>
/// The programs made from one shader: one for each set of features, keywords and textures in use. A software renderer runs both
/// sides of a branch, so whatever a draw does not need is compiled out.
/// </summary>
internal sealed class GpuShader(GL gl, Shader shader) : IDisposable
{
    private static readonly (ShaderFeatures Feature, string Macro)[] Macros =
    [
        (ShaderFeatures.ShadowPass, "SHADOW_PASS"),
        (ShaderFeatures.Shadows, "SHADOWS"),
        (ShaderFeatures.SoftShadows, "SOFT_SHADOWS"),
        (ShaderFeatures.PointLights, "POINT_LIGHTS"),
        (ShaderFeatures.Additive, "ADDITIVE"),
        (ShaderFeatures.DenseFog, "DENSE_FOG"),
    ];

    // The shader itself is not kept, so that it can be collected.
    private readonly string _name = shader.Name;
    private readonly string _source = shader.Source;
    private readonly string[] _textures = [.. shader.Textures];
    private readonly ShaderFeatures _known = Macros
        .Where(entry => shader.Source.Contains(entry.Macro, StringComparison.Ordinal))
        .Aggregate(ShaderFeatures.None, (all, entry) => all | entry.Feature);

    private readonly Dictionary<Variant, GpuProgram?> _programs = [];
    private bool _hasFailed;

    /// <summary>Null for a shader that does not compile, which is logged once.</summary>
    public GpuProgram? ProgramFor(in DrawState state, ShaderFeatures features)
    {
        var texturesSet = 0;
        for (var i = 0; i < _textures.Length; i++)
            texturesSet |= TextureOf(state, _textures[i]) is null ? 0 : 1 << i;
        var variant = new Variant(features & _known, state.Material.Keywords, texturesSet);
        if (!_programs.TryGetValue(variant, out var program))
            _programs[variant] = program = Build(variant);
        return program;
    }

    public static Texture? TextureOf(in DrawState state, string name) =>
        name == Material.TextureProperty && state.Texture.Exists() ? state.Texture : state.Material.GetTexture(name);

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program?.Dispose();
    }

    private GpuProgram? Build(Variant variant)
    {
        var defines = new StringBuilder();
        var macros = Macros.Where(entry => variant.Features.HasFlag(entry.Feature)).Select(entry => entry.Macro)
            .Concat(variant.Keywords.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Concat(_textures.Where((_, i) => (variant.TexturesSet & (1 << i)) != 0).Select(name => "HAS" + name));
        foreach (var macro in macros)
            defines.Append($"#define {macro}\n");
        var program = GpuProgram.Link(gl, $"{defines}#line 1\n{_source}", out var log);
        if (program is null && !_hasFailed)
        {
            _hasFailed = true;
            Log.Error($"Shader \"{_name}\" does not compile: {log.Trim()}");
        }
        return program;
    }

    private readonly record struct Variant(ShaderFeatures Features, string Keywords, int TexturesSet);
}
