/// <summary>Keeps an element of a screen canvas over a world object.</summary>
public class TransformFollowInScreenSpace : Component
{
    public Transform? TransformToFollow;
    public Transform TransformScreenSpace = null!;
    public FollowMode CurrentFollowMode;

    public enum FollowMode
    {
        Update,
        LateStep,
        PhysicsStep,
    }

    /// <summary>
    /// Can be called directly in any mode to place the element at once. Without a target the
    /// element stays where it is.
    /// </summary>
    public void Apply()
    {
        if (TransformToFollow.Exists())
            TransformScreenSpace.Position = CameraManager.Instance.Camera.WorldToScreen(TransformToFollow.Position);
    }

    protected override void EachFrame() => ApplyIn(FollowMode.Update);

    protected override void EachLateFrame() => ApplyIn(FollowMode.LateStep);

    protected override void EachPhysicsStep() => ApplyIn(FollowMode.PhysicsStep);

    /// <summary>
    /// Each engine callback passes its own phase, so just the one that matches the mode moves the
    /// element. LateStep lets it see moves made in the same frame's update.
    /// </summary>
    private void ApplyIn(FollowMode phase)
    {
        if (CurrentFollowMode == phase)
            Apply();
    }
}
