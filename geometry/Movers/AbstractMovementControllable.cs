/// <summary>Something that a path mover steers. It is told a position and a rotation after every move.</summary>
public abstract class AbstractMovementControllable : Component
{
    public abstract void SetPosition(Vector3 position);

    public abstract void SetRotation(Quaternion rotation);

    /// <summary>Only the heading follows the path: pitch and bank are dropped.</summary>
    internal void Place(Vector3 position, Vector3 forward)
    {
        SetPosition(position);
        SetRotation(Quaternion.Facing(forward.WithY(0f)));
    }
}
