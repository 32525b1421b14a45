/// <summary>Makes a transform a root, keeping its world pose.</summary>
public class UnparentEffect : Component
{
    /// <summary>Its own, unless another is set.</summary>
    public Transform? TransformToUnparent;

    public void Execute()
    {
        TransformToUnparent = TransformToUnparent.OrNull() ?? Owner.Transform;
        TransformToUnparent.Parent = null;
    }

    protected override void WhenAdded() => TransformToUnparent ??= Owner.Transform;
}
