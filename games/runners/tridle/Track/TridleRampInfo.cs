/// <summary>Throws the head row into the air, and takes on the block's material.</summary>
public class TridleRampInfo : TridleMaterialChange
{
    /// <summary>The impulse upwards.</summary>
    public float JumpPower = 4.85f;

    /// <summary>The impulse along the track.</summary>
    public float ForwardPower = 0.25f;
}
