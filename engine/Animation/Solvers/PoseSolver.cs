namespace Vantorel.Engine;

/// <summary>Turns up to three bones after the controllers have posed them and before the late hooks see them.</summary>
public abstract class PoseSolver : Component
{
    private const int MostBones = 3;

    [Transient]
    private (Transform? Bone, Quaternion Before, Quaternion After)[]? _turned;

    /// <summary>The bones that <see cref="Solve"/> may turn.</summary>
    private protected abstract (Transform?, Transform?, Transform?) Bones { get; }

    internal abstract void Solve();

    internal void Remember()
    {
        _turned ??= new (Transform?, Quaternion, Quaternion)[MostBones];
        (_turned[0].Bone, _turned[1].Bone, _turned[2].Bone) = Bones;
        foreach (ref var entry in _turned.AsSpan())
            entry.Before = entry.Bone.OrNull()?.LocalRotation ?? Quaternion.Identity;
    }

    internal void Settle()
    {
        foreach (ref var entry in _turned.AsSpan())
            entry.After = entry.Bone.OrNull()?.LocalRotation ?? Quaternion.Identity;
    }

    /// <summary>
    /// Takes back the last correction. On a bone that no clip rewrites, half a weight would creep up to a whole.
    /// </summary>
    internal void Release()
    {
        foreach (var (bone, before, after) in _turned.AsSpan())
        {
            if (!before.Equals(after) && bone.Exists() && bone.LocalRotation.Equals(after))
                bone.LocalRotation = before;
        }
    }

    /// <summary>Turns a bone so that what pointed along one world direction points a share of the way to another.</summary>
    private protected static void Swing(Transform bone, Vector3 from, Vector3 to, float share = 1) =>
        bone.Rotation = Quaternion.MixSpherical(Quaternion.Identity, Quaternion.Between(from, to), share) * bone.Rotation;

    protected override void WhenEnabled() => AnimationSystem.Solvers.Add(this);

    protected override void WhenDisabled()
    {
        AnimationSystem.Solvers.Remove(this);
        _turned = null;
    }
}
