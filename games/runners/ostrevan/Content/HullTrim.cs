namespace Vantorel.Games.Ostrevan;

/// <summary>
/// Sits between the boat's rotator and its hull. It shows only a share of the tilt, about the hull's middle, because a long
/// boat that swung fully about its stern would seem to be far from where it collides.
/// </summary>
public sealed class HullTrim : Component
{
    /// <summary>Units of hull that would show the whole tilt.</summary>
    private const float AgileLength = 2.6f;

    public Ostrevan_Boat Boat = null!;

    protected override void EachLateFrame()
    {
        var rotator = Boat.PC.BoatRotator;
        var isCapsized = rotator.Up.Y < 0;
        var share = isCapsized ? 1 : Boat.PC.HasRunEnded ? 0 : AgileLength / Boat.MainCollider.Height;
        var shown = Quaternion.Mix(Quaternion.Identity, rotator.LocalRotation, share);
        var undo = rotator.LocalRotation.Inverted;
        var middle = Boat.MainCollider.Center;
        Owner.Transform.LocalRotation = undo * shown;
        Owner.Transform.LocalPosition = undo * (middle - shown * middle);
    }
}
