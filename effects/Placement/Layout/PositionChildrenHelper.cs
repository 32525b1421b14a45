/// <summary>Lines the children of a transform up evenly, from the first.</summary>
public class PositionChildrenHelper : Component
{
    public Transform ReferenceTransform = null!;
    public Vector3 Offset = new(0, 0, 45);

    public void Align()
    {
        var children = ReferenceTransform.Children;
        for (var index = 1; index < children.Count; index++)
            children[index].Position = children[0].Position + Offset * index;
    }

    protected override void WhenAdded() => ReferenceTransform ??= Owner.Transform;
}
