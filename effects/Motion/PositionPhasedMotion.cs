/// <summary>A repeating motion whose phase can come from where the object stands, so that a row does not move as one.</summary>
public abstract class PositionPhasedMotion : Component
{
    public bool UsePositionBasedTimeOffset;

    /// <summary>Seconds for each unit along each axis.</summary>
    public Vector3 PositionBasedTimeOffset = Vector3.Forward;

    /// <summary>Seconds.</summary>
    public float TimeOffset;

    protected void TakeTimeOffsetFrom(Vector3 position)
    {
        if (UsePositionBasedTimeOffset)
            TimeOffset = (PositionBasedTimeOffset * position).Length();
    }
}
