/// <summary>Fills a box that stands on a spawn point with blocks, for the length of a level.</summary>
public class VoxelGrid3DController : GameplayBehaviourBaseUpdateable
{
    public SceneObject VoxelTemplate = null!;
    public Transform SpawnTransform = null!;
    public Vector3 VoxelChunkSize = Vector3.One;
    public (int X, int Y, int Z) VoxelGridSize = (5, 2, 5);

    /// <summary>In order of x, then y, then z.</summary>
    public List<VoxelGrid3DChunk> ChunkInstanceList = [];

    /// <summary>
    /// The spawn point is the centre of the box's floor, so y is not halved away. With the default
    /// sizes and a spawn point at the origin, the box runs from (-2.5, 0, -2.5) to (2.5, 2, 2.5).
    /// </summary>
    public Vector3 GetMinContentBound => SpawnTransform.Position - ContentSize.WithY(0f) / 2f;

    public Vector3 GetMaxContentBound => GetMinContentBound + ContentSize;

    private Vector3 ContentSize => VoxelChunkSize * new Vector3(VoxelGridSize.X, VoxelGridSize.Y, VoxelGridSize.Z);

    /// <summary>
    /// Adds to the list without emptying it, so call Unsetup before a second Setup.
    /// </summary>
    public override void Setup()
    {
        base.Setup();
        foreach (Vector3 centre in CellCentres())
        {
            SceneObject chunk = Scene.Copy(VoxelTemplate, centre, Quaternion.Identity, SpawnTransform);
            ChunkInstanceList.Add(chunk.Require<VoxelGrid3DChunk>());
        }
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        ChunkInstanceList.ForEach(chunk => Scene.Destroy(chunk.Owner));
        ChunkInstanceList.Clear();
    }

    public override void CustomUpdate()
    {
    }

    protected override void WhenAdded() => SpawnTransform ??= Owner.Transform;

    protected override void WhenDrawingSelectedGizmos()
    {
        // The cell centres are measured from the spawn point, so without one there is nothing to
        // draw.
        if (!SpawnTransform.Exists())
        {
            return;
        }

        foreach (Vector3 centre in CellCentres())
        {
            GizmoLines.WireBox(centre, VoxelChunkSize, Color.White);
        }

        GizmoLines.WireBox(GetMinContentBound + ContentSize / 2f, ContentSize, Color.Green);
    }

    private IEnumerable<Vector3> CellCentres()
    {
        // Half a block in from the corner, so that the outer blocks end flush with the bounds.
        Vector3 first = GetMinContentBound + VoxelChunkSize / 2f;
        // Range throws on a negative count, so a negative size is taken as 0 and gives an empty
        // grid. z changes fastest: in a 5 by 2 by 5 grid, cell (1, 0, 2) has index 12.
        return from x in Enumerable.Range(0, Math.Max(VoxelGridSize.X, 0))
               from y in Enumerable.Range(0, Math.Max(VoxelGridSize.Y, 0))
               from z in Enumerable.Range(0, Math.Max(VoxelGridSize.Z, 0))
               select first + VoxelChunkSize * new Vector3(x, y, z);
    }
}
