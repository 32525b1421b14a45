/// <summary>One link of a <see cref="BendingPoleController"/>'s pole.</summary>
public class BendingPoleSegment : Component
{
    /// <summary>Stands at the segment's start, faces along it and is stretched to its length.</summary>
    public Transform LengthTransform = null!;

    public Transform EndTransform = null!;

    /// <summary>A child of <see cref="LengthTransform"/> that keeps its own length.</summary>
    public Transform JointTransform = null!;

    public void SetLength(float len)
    {
        LengthTransform.LocalScale = new Vector3(1f, 1f, len);
        if (len != 0f)
        {
            JointTransform.LocalScale /= new Vector3(1f, 1f, len);
        }
    }
}
