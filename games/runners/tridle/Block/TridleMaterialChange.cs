/// <summary>Shows one of a list of materials.</summary>
public class TridleMaterialChange : Component
{
    private List<Material> _materials = [];
    private MeshRenderer _renderer = null!;

    public List<Material> Materials { get => _materials; set => _materials = value; }

    public MeshRenderer Renderer { get => _renderer; set => _renderer = value; }

    /// <summary>
    /// The index counts from 0 into the list. One past its end throws, so each index in use needs
    /// an entry.
    /// </summary>
    public void ChangeMaterial(int index) => _renderer.Material = _materials[index];
}
