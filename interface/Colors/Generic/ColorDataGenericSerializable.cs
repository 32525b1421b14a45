/*
 * Keeps a theme's values in one list per kind, with a dictionary beside each list for lookup by
 * ID. Entries are added to or removed from the lists, and CacheDicts then brings the dictionaries
 * into line; SceneColorInfoGeneric calls it before it offers a theme to the scene or caches the
 * scene into one. List and dictionary share the entry objects, so a new colour or sprite set on an
 * entry shows in both without a rebuild.
 */
namespace Vantorel.HypercasualFramework.ColorData;

/// <summary>The entries of a generic theme. The lists are authored; the dictionaries hold the same entries by ID.</summary>
public class ColorDataGenericSerializable
{
    /// <summary>
    /// One comparer serves all the lists, since IComparer is contravariant: a comparer of CDIDBase
    /// can also sort its subclasses.
    /// </summary>
    private static readonly IDComparer<CDIDBase> _comparer = new();

    public List<CDColorID> ColorList = [];
    public List<CDGradientID> GradientList = [];
    public List<CDSpriteID> SpriteList = [];
    public List<CDMaterialID> MaterialList = [];
    public List<CDTextureID> TextureList = [];
    public List<CDSSAEID> StandardShaderList = [];
    public List<CDShaderProp> ShaderPropList = [];

    public readonly Dictionary<string, CDColorID> ColorDict = [];
    public readonly Dictionary<string, CDGradientID> GradientDict = [];
    public readonly Dictionary<string, CDSpriteID> SpriteDict = [];
    public readonly Dictionary<string, CDMaterialID> MaterialDict = [];
    public readonly Dictionary<string, CDTextureID> TextureDict = [];
    public readonly Dictionary<string, CDSSAEID> StandardShaderDict = [];
    public readonly Dictionary<string, CDShaderProp> ShaderPropDict = [];

    /// <summary>Rebuilds each dictionary whose count differs from its list's. Of a repeated ID, the first entry counts.</summary>
    public void CacheDicts()
    {
        Rebuild(ColorList, ColorDict);
        Rebuild(GradientList, GradientDict);
        Rebuild(SpriteList, SpriteDict);
        Rebuild(MaterialList, MaterialDict);
        Rebuild(TextureList, TextureDict);
        Rebuild(StandardShaderList, StandardShaderDict);
        Rebuild(ShaderPropList, ShaderPropDict);
    }

    /// <summary>As of the last <see cref="CacheDicts"/>.</summary>
    public List<string> GetAllIDs() =>
    [
        .. ColorDict.Keys, .. GradientDict.Keys, .. SpriteDict.Keys, .. MaterialDict.Keys,
        .. TextureDict.Keys, .. StandardShaderDict.Keys, .. ShaderPropDict.Keys,
    ];

    /// <summary>
    /// The dictionaries are unaffected, as they are read by key. List.Sort is not stable, so
    /// entries with equal IDs may change places, and with them the one that counts at the next
    /// rebuild.
    /// </summary>
    public void SortIDs()
    {
        ColorList.Sort(_comparer);
        GradientList.Sort(_comparer);
        SpriteList.Sort(_comparer);
        MaterialList.Sort(_comparer);
        TextureList.Sort(_comparer);
        StandardShaderList.Sort(_comparer);
        ShaderPropList.Sort(_comparer);
    }

    public void ClearAllIDs()
    {
        ColorList.Clear();
        GradientList.Clear();
        SpriteList.Clear();
        MaterialList.Clear();
        TextureList.Clear();
        StandardShaderList.Clear();
        ShaderPropList.Clear();
        // Each emptied list now differs in count from a dictionary that still has entries, which
        // makes Rebuild clear it.
        CacheDicts();
    }

    private static void Rebuild<T>(List<T> entries, Dictionary<string, T> byID) where T : CDIDBase
    {
        // A repeated ID keeps the counts apart: three entries with two IDs give two keys, so each
        // call rebuilds and logs the error again.
        if (byID.Count == entries.Count)
            return;
        byID.Clear();
        foreach (var (index, entry) in entries.Index())
        {
            if (!byID.TryAdd(entry.ID, entry))
                Log.Error($"Existing ID for CDColorID \"{entry.ID}\" at index {index}");
        }
    }

    /// <summary>Orders entries alphabetically, with capitals among the small letters.</summary>
    public class IDComparer<T> : IComparer<T> where T : CDIDBase
    {
        public int Compare(T? x, T? y) => string.Compare(x?.ID, y?.ID, StringComparison.InvariantCultureIgnoreCase);
    }
}
