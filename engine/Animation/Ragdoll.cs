namespace Vantorel.Engine;

/// <summary>
/// Hands a figure's bones from its controller to physics and back. The bones carry jointed bodies that are kinematic while the
/// figure is animated; a game may also make them dynamic itself.
/// </summary>
public sealed class Ragdoll : Component
{
    /// <summary>Parents first. Those on and below its object unless set.</summary>
    public List<Body> Bodies = [];

    /// <summary>Disabled while the figure is limp. The one on its object unless set.</summary>
    public AnimationController? Controller;

    /// <summary>Whether kinematic bones can be hit. Otherwise that is left to the figure's main collider.</summary>
    public bool IsSolidWhenAnimated;

    private readonly List<(Transform Bone, Vector3 Position, Quaternion Rotation)> _lastPose = [];

    public bool IsLimp => Bodies.Count > 0 && !Bodies[0].IsKinematic;

    /// <summary>Goes limp in the pose that the figure has now.</summary>
    public void SwitchOn()
    {
        if (IsLimp)
            return;

        Controller.OrNull()?.Enabled = false;
        _lastPose.Clear();
        foreach (Body body in Bodies)
        {
            Transform bone = body.Owner.Transform;
            _lastPose.Add((bone, bone.LocalPosition, bone.LocalRotation));
            body.IsKinematic = false;
        }

        UpdateSolidity();
    }

    /// <summary>Puts the bones back as they were before <see cref="SwitchOn"/>, and lets the controller go on.</summary>
    public void SwitchOff()
    {
        foreach (Body body in Bodies)
            body.IsKinematic = true;
        foreach (var (bone, position, rotation) in _lastPose)
            (bone.LocalPosition, bone.LocalRotation) = (position, rotation);
        _lastPose.Clear();
        UpdateSolidity();
        Controller.OrNull()?.Enabled = true;
    }

    protected override void WhenAdded()
    {
        Controller ??= Owner.Get<AnimationController>();
        if (Bodies.Count == 0)
            Bodies = Owner.GetAllInChildren<Body>(includeInactive: true);
    }

    protected override void WhenLoaded() => UpdateSolidity();

    protected override void EachPhysicsStep() => UpdateSolidity();

    private void UpdateSolidity()
    {
        foreach (Body body in Bodies)
        {
            bool isSolid = IsSolidWhenAnimated || !body.IsKinematic;
            if (body.DetectsContacts != isSolid)
                body.DetectsContacts = isSolid;
        }
    }
}
