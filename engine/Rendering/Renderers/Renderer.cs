namespace Vantorel.Engine;

/// <summary>A component that hands geometry to the cameras that see its <see cref="Bounds"/>.</summary>
public abstract class Renderer : Component
{
    [Transient] private List<Material>? _ownMaterials;

    /// <summary>One for each sub-mesh. They are shared: a change to one shows wherever it is used.</summary>
    public Material?[] Materials { get; set; } = [];

    /// <summary>
    /// The first of <see cref="Materials"/>. To change this renderer's look alone, use <see cref="OwnMaterial"/>.
    /// </summary>
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set
        {
            // The array may have been handed to other renderers too.
            if (Materials.Length == 0 || Materials[0] != value)
                Materials = [value, .. Materials.AsSpan(Math.Min(1, Materials.Length))];
        }
    }

    /// <summary>The first material, replaced by a private copy on first use.</summary>
    public Material OwnMaterial => OwnMaterialAt(0);

    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Among transparent things, higher orders are drawn on top, whatever their distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The world box around everything that is drawn.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether this is enabled and inside the view of any camera, hidden or not. It works headless.</summary>
    public bool IsVisible
    {
        get
        {
            if (!IsActiveAndEnabled || !TryGetBounds(out var bounds))
                return false;
            foreach (var camera in Camera.Live)
            {
                if (camera.VisibleLayers.Contains(Owner.Layer) && camera.Frustum.Touches(bounds))
                    return true;
            }
            return false;
        }
    }

    internal static Roster<Renderer> Live { get; } = new();

    /// <summary>What the components beside this one were last told.</summary>
    [field: Transient]
    internal bool WasVisible { get; set; }

    /// <summary>What stands in for a missing material.</summary>
    private protected virtual Material DefaultMaterial => SharedMaterials.Lit(Color.White);

    /// <summary>The material of a slot, replaced by a private copy on first use. An empty slot gets the default one.</summary>
    public Material OwnMaterialAt(int slot)
    {
        _ownMaterials ??= [];
        var current = slot < Materials.Length ? Materials[slot].OrNull() : null;
        if (current is not null && _ownMaterials.Contains(current))
            return current;
        var materials = new Material?[Math.Max(Materials.Length, slot + 1)];
        Materials.CopyTo(materials, 0);
        var own = materials[slot] = (current ?? DefaultMaterial).Copy();
        _ownMaterials.RemoveAll(material => !materials.Contains(material));
        _ownMaterials.Add(own);
        Materials = materials;
        return own;
    }

    internal bool TryGetBounds(out Bounds bounds)
    {
        try
        {
            bounds = Bounds;
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(exception, this);
            bounds = default;
            return false;
        }
    }

    internal void SubmitTo(DrawList list) => Guarded(static (self, target) => ((Renderer)self).Submit(target), list);

    /// <summary>
    /// Adds this renderer's geometry for <see cref="DrawList.Camera"/>. It is called only in frames that are drawn.
    /// </summary>
    protected abstract void Submit(DrawList list);

    /// <summary>Adds each sub-mesh with its material. Materials beyond the last sub-mesh draw that one again.</summary>
    protected void SubmitMesh(DrawList list, Mesh mesh, in Matrix4x4 pose, Color tint)
    {
        for (var slot = 0; slot < Materials.Length; slot++)
            list.Add(mesh, Materials[slot], pose, Math.Min(slot, mesh.SubMeshCount - 1), tint);
    }

    /// <summary>An override must call this.</summary>
    protected override void WhenEnabled() => Live.Add(this);

    /// <summary>An override must call this.</summary>
    protected override void WhenDisabled()
    {
        Live.Remove(this);
        Visibility.Report(this, isVisible: false);
    }
}
