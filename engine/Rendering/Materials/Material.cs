namespace Vantorel.Engine;

/// <summary>
/// A shader with values for its properties. A change shows on every renderer that shares the material. A property that the
/// shader lacks is harmless: it keeps what is written to it, and reads as zero before that.
/// </summary>
public sealed partial class Material : Asset
{
    public const string ColorProperty = "_Color";
    public const string TextureProperty = "_MainTex";

    /// <summary>The vector "NAME_ST" holds the scale (x, y) and the offset (z, w) of the texture "NAME".</summary>
    private const string PlacementSuffix = "_ST";

    private static readonly Dictionary<string, string> PlacementNames = [];

    private readonly Dictionary<string, Vector4> _values = [];
    private readonly Dictionary<string, Matrix4x4> _matrices = [];
    private readonly Dictionary<string, Asset?> _assets = [];

    public Material(Shader shader)
    {
        Shader = shader;
        Name = shader.Name;
        Blending = shader.Declarations.Blending;
        IsTwoSided = shader.Declarations.IsTwoSided;
        foreach (var keyword in shader.Declarations.Keywords)
            SetKeyword(keyword, true);
    }

    public Shader Shader { get; set; }

    /// <summary>The main colour. The lit and unlit shaders also know it as "_DiffuseColor" and "_TintColor".</summary>
    public Color Color
    {
        get => GetColor(ColorProperty);
        set => SetColor(ColorProperty, value);
    }

    public Texture? Texture
    {
        get => GetTexture(TextureProperty);
        set => SetTexture(TextureProperty, value);
    }

    public Vector2 TextureOffset
    {
        get => GetTextureOffset(TextureProperty);
        set => SetTextureOffset(TextureProperty, value);
    }

    public Vector2 TextureScale
    {
        get => GetTextureScale(TextureProperty);
        set => SetTextureScale(TextureProperty, value);
    }

    /// <summary>Light that the lit shader adds whatever the lighting.</summary>
    public Color Emission
    {
        get => GetColor("_EmissionColor");
        set => SetColor("_EmissionColor", value);
    }

    /// <summary>From matt (0) to a small bright highlight (1), in the lit shader.</summary>
    public float Gloss
    {
        get => GetFloat("_Glossiness");
        set => SetFloat("_Glossiness", value);
    }

    /// <summary>Light that the lit shader adds towards the outline.</summary>
    public Color Rim
    {
        get => GetColor("_RimColor");
        set => SetColor("_RimColor", value);
    }

    /// <summary>A new lit material; transparent if its colour is.</summary>
    public static Material Lit(Color color) => Colored(Shader.Lit, color);

    /// <summary>A new unlit material; transparent if its colour is.</summary>
    public static Material Unlit(Color color) => Colored(Shader.Unlit, color);

    /// <summary>Whether the shader declares a property.</summary>
    public bool Has(string name) => Shader.Declarations.Defaults.ContainsKey(Resolve(name));

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    public Color GetColor(string name) => Color.FromRgba(GetVector(name));

    public void SetColor(string name, Color color) => SetVector(name, color.Rgba);

    public Vector4 GetVector(string name) => GetVector(name, Vector4.Zero);

    public void SetVector(string name, Vector4 value)
    {
        _values[Resolve(name)] = value;
        NoteStateProperty(name, value.X);
    }

    public Matrix4x4 GetMatrix(string name) => _matrices.GetValueOrDefault(name, Matrix4x4.Identity);

    public void SetMatrix(string name, Matrix4x4 matrix) => _matrices[name] = matrix;

    /// <summary>A shader reads a missing texture as white.</summary>
    public Texture? GetTexture(string name) => _assets.GetValueOrDefault(Resolve(name)).OrNull() as Texture;

    public void SetTexture(string name, Texture? texture) => _assets[Resolve(name)] = texture;

    public InstanceBuffer? GetBuffer(string name) => _assets.GetValueOrDefault(name).OrNull() as InstanceBuffer;

    public void SetBuffer(string name, InstanceBuffer? buffer) => _assets[name] = buffer;

    public Vector2 GetTextureScale(string texture) => GetPlacement(texture).AsVector2();

    public void SetTextureScale(string texture, Vector2 scale) =>
        SetVector(PlacementName(texture), GetPlacement(texture) with { X = scale.X, Y = scale.Y });

    public Vector2 GetTextureOffset(string texture) => new(GetPlacement(texture).Z, GetPlacement(texture).W);

    public void SetTextureOffset(string texture, Vector2 offset) =>
        SetVector(PlacementName(texture), GetPlacement(texture) with { Z = offset.X, W = offset.Y });

    public Material Copy()
    {
        var copy = new Material(Shader) { Name = Name };
        copy.CopyFrom(this);
        return copy;
    }

    /// <summary>Takes over the shader and every property and setting.</summary>
    public void CopyFrom(Material source)
    {
        if (source == this)
            return;
        Shader = source.Shader;
        Refill(_values, source._values);
        Refill(_matrices, source._matrices);
        Refill(_assets, source._assets);
        CopyStateFrom(source);
    }

    /// <summary>Sets every number, vector and colour to a point between two materials. Textures and blending stay.</summary>
    public void Mix(Material from, Material to, float t)
    {
        foreach (var name in Shader.Declarations.Defaults.Keys)
            _values[name] = Vector4.Mix(from.GetVector(name), to.GetVector(name), t);
    }

    private static Material Colored(Shader shader, Color color) =>
        new(shader) { Color = color, Blending = color.A < 1f ? Blending.Transparent : Blending.Opaque };

    private static void Refill<T>(Dictionary<string, T> target, Dictionary<string, T> source)
    {
        target.Clear();
        foreach (var (name, value) in source)
            target[name] = value;
    }

    private static string PlacementName(string texture) =>
        PlacementNames.TryGetValue(texture, out var name) ? name : PlacementNames[texture] = texture + PlacementSuffix;

    private Vector4 GetPlacement(string texture) => GetVector(PlacementName(texture), new Vector4(1f, 1f, 0f, 0f));

    private Vector4 GetVector(string name, Vector4 fallback)
    {
        name = Resolve(name);
        return _values.TryGetValue(name, out var value) || Shader.Declarations.Defaults.TryGetValue(name, out value)
            ? value
            : fallback;
    }

    private string Resolve(string name) => Shader.Declarations.Aliases.TryGetValue(name, out var property) ? property : name;
}
