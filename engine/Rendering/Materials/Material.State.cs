namespace Vantorel.Engine;

/// <summary>
/// What a colour is multiplied by when it is blended. The numbers are those that "_SrcBlend" and "_DstBlend" hold.
/// </summary>
public enum BlendFactor
{
    Zero = 0,
    One = 1,
    SourceAlpha = 5,
    OneMinusSourceAlpha = 10,
}

public sealed partial class Material
{
    public const int OpaqueQueue = 2000;
    public const int CutoutQueue = 2450;
    public const int LastOpaqueQueue = 2500;
    public const int TransparentQueue = 3000;

    private const string SourceProperty = "_SrcBlend";
    private const string DestinationProperty = "_DstBlend";
    private const string DepthProperty = "_ZWrite";
    private const string CutoutKeyword = "_ALPHATEST_ON";

    private readonly SortedSet<string> _keywords = new(StringComparer.Ordinal);
    private bool _isCutout;
    private bool _writesDepth;

    /// <summary>Shorthand for the two blend factors, <see cref="WritesDepth"/> and the cut-out keyword.</summary>
    public Blending Blending
    {
        get => (SourceFactor, DestinationFactor) switch
        {
            (_, BlendFactor.Zero) => _isCutout ? Blending.Cutout : Blending.Opaque,
            (_, BlendFactor.One) => Blending.Additive,
            (BlendFactor.One, _) => Blending.Premultiplied,
            _ => Blending.Transparent,
        };
        set
        {
            var (source, destination) = value switch
            {
                Blending.Transparent => (BlendFactor.SourceAlpha, BlendFactor.OneMinusSourceAlpha),
                Blending.Premultiplied => (BlendFactor.One, BlendFactor.OneMinusSourceAlpha),
                Blending.Additive => (BlendFactor.SourceAlpha, BlendFactor.One),
                _ => (BlendFactor.One, BlendFactor.Zero),
            };
            SetFloat(SourceProperty, (int)source);
            SetFloat(DestinationProperty, (int)destination);
            WritesDepth = destination == BlendFactor.Zero;
            SetKeyword(CutoutKeyword, value == Blending.Cutout);
        }
    }

    public BlendFactor SourceFactor { get; private set; }

    public BlendFactor DestinationFactor { get; private set; }

    public bool WritesDepth
    {
        get => _writesDepth;
        set => SetFloat(DepthProperty, value ? 1f : 0f);
    }

    /// <summary>Off, the surface shows through whatever was drawn in front of it.</summary>
    public bool TestsDepth { get; set; } = true;

    public bool IsTwoSided { get; set; }

    /// <summary>
    /// Lower queues are drawn first; the sky comes after <see cref="LastOpaqueQueue"/>. At -1 the blending decides.
    /// </summary>
    public int Queue { get; set; } = -1;

    public int EffectiveQueue =>
        Queue >= 0 ? Queue : DestinationFactor != BlendFactor.Zero ? TransparentQueue : _isCutout ? CutoutQueue : OpaqueQueue;

    /// <summary>The keywords that are on, in order and separated by spaces. The shader sees each as a defined macro.</summary>
    public string Keywords { get; private set; } = "";

    public bool HasKeyword(string keyword) => _keywords.Contains(keyword);

    public void SetKeyword(string keyword, bool isOn)
    {
        if (!(isOn ? _keywords.Add(keyword) : _keywords.Remove(keyword)))
            return;
        Keywords = string.Join(' ', _keywords);
        _isCutout = HasKeyword(CutoutKeyword);
    }

    private void NoteStateProperty(string name, float value)
    {
        if (name == SourceProperty)
            SourceFactor = (BlendFactor)value;
        else if (name == DestinationProperty)
            DestinationFactor = (BlendFactor)value;
        else if (name == DepthProperty)
            _writesDepth = value != 0f;
    }

    private void CopyStateFrom(Material source)
    {
        (SourceFactor, DestinationFactor, _writesDepth) = (source.SourceFactor, source.DestinationFactor, source._writesDepth);
        (TestsDepth, IsTwoSided, Queue) = (source.TestsDepth, source.IsTwoSided, source.Queue);
        if (Keywords == source.Keywords)
            return;
        _keywords.Clear();
        _keywords.UnionWith(source._keywords);
        (Keywords, _isCutout) = (source.Keywords, source._isCutout);
    }
}
