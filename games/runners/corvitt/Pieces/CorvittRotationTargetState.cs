/// <summary>A leaf of a gate, and how it stands when open.</summary>
public class CorvittRotationTargetState
{
    /// <summary>Local Euler angles.</summary>
    public Vector3 TargetRotation;

    public Transform ObjectTransform = null!;
}
