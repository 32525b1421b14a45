/// <summary>Regroups loose objects under one new parent for each cell of a grid that holds any.</summary>
public class ReparentTransformsPerPosition : Component
{
    public List<Transform> SourceRootList = [];
    public Transform TargetRoot = null!;

    /// <summary>Stands in the middle of cell zero. Its local x scale is the size of a cell.</summary>
    public Transform ReferenceTransform = null!;

    /// <summary>How many cells to each side the gizmo outlines.</summary>
    public int Spaces = 5;
    public Vector3 PositionOffset;

    private List<Transform> SourceChildren => [.. SourceRootList.SelectMany(root => root.Children)];

    public void ShiftChildrenPosition()
    {
        foreach (var child in SourceChildren)
            child.Position += PositionOffset;
    }

    public void Reparent()
    {
        foreach (var group in SourceChildren.GroupBy(CellOf))
        {
            var (x, y, z) = group.Key;
            var cell = new SceneObject(FormattableString.Invariant($"({x}, {y}, {z})")).Transform;
            cell.Parent = TargetRoot;
            cell.Position = new Vector3(x, y, z) * ReferenceTransform.LocalScale.X;
            foreach (var child in group)
                child.Parent = cell;
        }
    }

    protected override void WhenDrawingSelectedGizmos()
    {
        Gizmos.Color = Color.Green;
        Gizmos.WireBox(ReferenceTransform.Position, ReferenceTransform.LocalScale * (2 * Spaces + 1));
    }

    private (int X, int Y, int Z) CellOf(Transform child)
    {
        var cells = (child.Position - ReferenceTransform.Position) / ReferenceTransform.LocalScale.X + new Vector3(0.5f);
        return (Scalar.FloorToInt(cells.X), Scalar.FloorToInt(cells.Y), Scalar.FloorToInt(cells.Z));
    }
}
