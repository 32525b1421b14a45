/// <summary>Makes a twin ragdoll the mirror image of its own. Both must list the same bones in the same order.</summary>
public class GenericRagdollSyncController : Component
{
    public GenericRagdoll MyRagdoll = null!;

    /// <summary>Above the ragdoll's root. It is flipped when this one is the twin.</summary>
    public Transform ScaleTransform = null!;
    public GenericRagdollSyncController OtherSync = null!;
    public List<Transform> MyTransformsList = [];
    public List<Transform> OtherTransformsList = [];
    public bool IsSyncing;

    /// <summary>Whatever the value, the twin is mirrored and taken out of the physics a frame later, for good.</summary>
    public void SetIsSyncing(bool value)
    {
        IsSyncing = value;
        foreach (var (own, twin) in MyRagdoll.RagdollRigidbodies.Zip(OtherSync.MyRagdoll.RagdollRigidbodies))
        {
            MyTransformsList.Add(own.Owner.Transform);
            OtherTransformsList.Add(twin.Owner.Transform);
        }
        StartRoutine(CRT());
    }

    protected override void WhenAdded()
    {
        MyRagdoll ??= Owner.GetInChildren<GenericRagdoll>()!;
        ScaleTransform ??= MyRagdoll?.RagdollRootObject?.Transform.Parent!;
    }

    protected override void EachPhysicsStep()
    {
        for (var index = 0; IsSyncing && index < MyTransformsList.Count; index++)
        {
            OtherTransformsList[index].LocalRotation = MyTransformsList[index].LocalRotation;
            OtherTransformsList[index].LocalPosition = MyTransformsList[index].LocalPosition;
        }
    }

    private IEnumerator<Wait> CRT()
    {
        yield return Wait.Frame;
        foreach (var bone in OtherSync.MyRagdoll.RagdollRigidbodies)
            bone.Owner.Get<Collider>()?.Enabled = false;
        OtherSync.MyRagdoll.SetRagdollKinematic(true);
        var scale = OtherSync.ScaleTransform.LocalScale;
        OtherSync.ScaleTransform.LocalScale = scale.WithX(-MathF.Abs(scale.X));
    }
}
