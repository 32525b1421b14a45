/// <summary>Bobs a transform up and down, from where it stood when enabled.</summary>
public class SineUpDown : SineMotion
{
    public Transform TargetTransform = null!;
    public Vector3 PositionOffset;
    public Vector3 InitialPosition;
    public float MinYOffset;
    public float MaxYOffset = 5f;
    public bool UseLocalPosition;
    public bool CachePositionOnlyOnce;
    public bool ResetWhenDisabled;

    /// <summary>The wave starts afresh with each enabling, in place of following the game's clock.</summary>
    public bool UseLocalTimeAccumulation;

    private bool _didCachePosition;
    private float _localTime;

    public void ExternalComponentReset() => TargetTransform = Owner.Transform;

    /// <summary>
    /// Height zero is the base position plus PositionOffset, not the middle of the wave: with
    /// offsets from 0 to 5 it is the lowest point, and the middle is 2.5.
    /// </summary>
    public void CustomReset() => Place(0f);

    public void ResetAndDisable()
    {
        // When already disabled, the transform is left where it is and not moved back to its base.
        if (!Enabled)
            return;
        CustomReset();
        Enabled = false;
    }

    protected override void WhenAdded() => TargetTransform ??= Owner.Transform;

    protected override void WhenEnabled()
    {
        _localTime = 0f;
        // Without CachePositionOnlyOnce, each enabling takes the current place as the base, so one
        // left 3 units up by the bob would from then on swing 3 units higher.
        if (!CachePositionOnlyOnce || !_didCachePosition)
            InitialPosition = TargetTransform.GetPosition(UseLocalPosition);
        _didCachePosition = true;
        // Must follow the caching above, as it reads the base position.
        TakeTimeOffsetFrom(InitialPosition);
    }

    protected override void EachFrame()
    {
        _localTime += Clock.Delta;
        Place(OffsetAt(UseLocalTimeAccumulation ? _localTime : Clock.Now, MinYOffset, MaxYOffset));
    }

    protected override void WhenDisabled()
    {
        if (ResetWhenDisabled)
            CustomReset();
    }

    protected override void WhenDrawingSelectedGizmos()
    {
        // The target may still be unset here, because the default is only filled in by WhenAdded.
        if (TargetTransform.Exists())
            Gizmos.Line(TargetTransform.Position + Vector3.Up * MinYOffset, TargetTransform.Position + Vector3.Up * MaxYOffset);
    }

    /// <summary>
    /// With UseLocalPosition the height runs along the parent's y axis, otherwise along the
    /// world's.
    /// </summary>
    private void Place(float height) =>
        TargetTransform.SetPosition(PositionOffset + InitialPosition + Vector3.Up * height, UseLocalPosition);
}
