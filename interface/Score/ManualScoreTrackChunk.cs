/// <summary>One hand-placed stretch of a <see cref="ManualScoreTrackController"/>.</summary>
public class ManualScoreTrackChunk : Component
{
    public Transform StartTransform = null!;
    public float Value = 20;
    public float Size = 1;

    public float FinalSize => Size * StartTransform.WorldScale.Z;
}
