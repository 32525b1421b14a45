/// <summary>Snaps the direct children of a transform in the world, or spreads them apart.</summary>
public class ChangeObjectSpacing : Component
{
    public Transform Parent = null!;
    public float SpacingFactor = 2.5f;
    public float SnapPositionFactor = 0.1f;

    /// <summary>Degrees.</summary>
    public float SnapRotationFactor = 15f;

    public void ExecuteSnapPosition()
    {
        foreach (var child in Parent.Children)
            child.Position = child.Position.SnappedTo(SnapPositionFactor);
    }

    public void ExecuteSnapRotation()
    {
        foreach (var child in Parent.Children)
            child.EulerAngles = child.EulerAngles.SnappedTo(SnapRotationFactor);
    }

    /// <summary>The lowest corner of the group stays where it is.</summary>
    public void ExecuteSpacing()
    {
        var corner = Bounds.Around([.. Parent.Children.Select(child => child.Position)]).Min;
        foreach (var child in Parent.Children)
            child.Position = corner + (child.Position - corner) * SpacingFactor;
    }
}
