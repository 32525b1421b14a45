/// <summary>What stops the player at a waypoint. It is active until it begins, and never again.</summary>
public abstract class PlemmonEncounter : Component
{
    public bool IsActive { get; private set; } = true;

    /// <summary>What the player turns to face.</summary>
    public Vector3 Position => Owner.Transform.Position;

    public virtual void Disable() => IsActive = false;
}
