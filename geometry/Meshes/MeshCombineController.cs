/// <summary>
/// Merges the meshes on and below its object into one on its own renderer, in world space, and hides the sources.
/// </summary>
public class MeshCombineController : Component
{
    public const int MAX_VERTEX_COUNT = 65535;

    public bool CanCombine() => Fits(Sources(includeInactive: false));

    public void Combine(bool includeInactive)
    {
        List<MeshRenderer> sources = Sources(includeInactive);
        if (!Fits(sources))
        {
            Log.Error("Cannot combine meshes", this);
            return;
        }

        var target = Owner.Require<MeshRenderer>();
        List<MeshPart> parts = sources.ConvertAll(source => new MeshPart(source.Mesh!, source.Owner.Transform.LocalToWorld));
        sources.ForEach(source => source.Owner.SetActive(false));
        target.ReplaceMesh(Mesh.Combine(parts));
        Owner.SetActive(true);
    }

    private static bool Fits(List<MeshRenderer> sources) => sources.Sum(source => source.Mesh!.VertexCount) <= MAX_VERTEX_COUNT;

    private List<MeshRenderer> Sources(bool includeInactive) =>
        Owner.GetAllInChildren<MeshRenderer>(includeInactive).FindAll(holder => holder.Mesh.Exists());
}
