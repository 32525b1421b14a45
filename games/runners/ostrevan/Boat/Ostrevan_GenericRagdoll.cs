/// <summary>A pooled stickman that is kicked into the air when it is activated, and switches itself off under water.</summary>
public class Ostrevan_GenericRagdoll : RagdollBase
{
    private const float SunkHeight = -1f;
    private const float KickSpread = 0.3f;

    public Vector3 Direction;

    /// <summary>Units a second.</summary>
    public float Force;

    /// <summary>The range of a leftward and of a rightward speed, which each body draws for itself.</summary>
    public Vector2 DirRandomMinMax;

    protected override void WhenEnabled()
    {
        foreach (var bone in RagdollRigidbodies)
        {
            var kick = Direction * Force * Dice.Range(1f - KickSpread, 1f + KickSpread);
            bone.Velocity = kick + Vector3.Left * SideSpeed() + Vector3.Right * SideSpeed();
        }
    }

    protected override void EachFrame()
    {
        if (RagdollRootObject.Transform.Position.Y < SunkHeight)
            Owner.SetActive(false);
    }

    /// <summary>It is limp from the start.</summary>
    protected override void StopAnimating() { }

    private float SideSpeed() => Dice.Range(DirRandomMinMax.X, DirRandomMinMax.Y);
}
