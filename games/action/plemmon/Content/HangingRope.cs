namespace Vantorel.Games.Plemmon;

/// <summary>Stretches a look that hangs one unit below its origin down to the hook of a load.</summary>
internal sealed class HangingRope : Component
{
    public Transform Load = null!;

    /// <summary>Units above the load's origin.</summary>
    public float HookHeight;

    protected override void EachLateFrame() =>
        Owner.Transform.LocalScale = new(1, Owner.Transform.Position.Y - Load.Position.Y - HookHeight, 1);
}
