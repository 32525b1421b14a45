/// <summary>Makes a texture jump about at random, for noise or flicker.</summary>
public class MaterialRandomUVOffset : Component
{
    private Vector2 _initialOffset;
    private bool _isInitialized;

    public string IDOfTextureToOffset = Material.TextureProperty;
    public Material Material = null!;
    public Vector2 TimeBetweenOffsetsRange = new(0.1f, 0.1f);

    /// <summary>Multiplies the time between jumps. With 0 it jumps in every frame.</summary>
    public float TimeBetweenOffsetsFactor = 1f;
    public Vector2 OffsetXRange = new(0f, 1f);
    public Vector2 OffsetYRange = new(0f, 1f);

    /// <summary>Remembers the offset to go back to, once.</summary>
    public void Initialize()
    {
        // Without this guard, a call made while CRT is running would record a random offset as the
        // one to go back to.
        if (_isInitialized)
            return;
        _isInitialized = true;
        _initialOffset = Material.GetTextureOffset(IDOfTextureToOffset);
    }

    public void Stop() => StopRoutine(nameof(CRT));

    public void ResetOffset()
    {
        // Until Initialize has run, the field holds a zero offset that was not read from the
        // material, so it must not be written.
        if (_isInitialized)
            Material.SetTextureOffset(IDOfTextureToOffset, _initialOffset);
    }

    protected override void WhenEnabled()
    {
        Initialize();
        StartRoutine(CRT());
    }

    protected override void WhenDisabled()
    {
        // The routine stops first, so that no later jump overwrites the restored offset.
        Stop();
        ResetOffset();
    }

    protected override void WhenDestroyed() => ResetOffset();

    private IEnumerator<Wait> CRT()
    {
        while (true)
        {
            Material.SetTextureOffset(IDOfTextureToOffset, new Vector2(OffsetXRange.Random(), OffsetYRange.Random()));
            // The wait is drawn anew for each jump: a range of 0.1 to 0.1 with a factor of 2 gives
            // 0.2 seconds. A factor of 0 or below still yields for a frame, without which the loop
            // would never return control.
            yield return TimeBetweenOffsetsFactor > 0f
                ? Wait.Seconds(TimeBetweenOffsetsFactor * TimeBetweenOffsetsRange.Random())
                : Wait.Frame;
        }
    }
}
