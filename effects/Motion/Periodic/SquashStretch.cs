/// <summary>A looping cartoon hop, with one curve for the height and one for the shape.</summary>
public class SquashStretch : Component
{
    public bool UseSquashStretch = true;
    public bool UsePosition = true;
    public bool UseScale = true;
    public Transform ScaleTransform = null!;

    /// <summary>1 is fully squashed, 0 normal and -1 fully stretched.</summary>
    public Curve ScaleCurveOnMovement = new();

    /// <summary>Seconds for one hop.</summary>
    public float SingleScalingTime = 0.25f;
    public Curve PositionCurveOnMovement = new();
    public Vector3 StartLocalPosition;
    public Vector3 EndLocalPosition = Vector3.Up;
    public Vector3 NormalScale_0 = Vector3.One;
    public Vector3 SquashScale_1 = Vector3.One;
    public Vector3 StretchScale_m1 = Vector3.One;

    /// <summary>Seconds by which the hop is ahead of the clock, drawn anew with each enabling.</summary>
    public Vector2 RandomTOffsetRange;
    public float RandomTOffset;

    /// <summary>Rests until <see cref="UseSquashStretch"/> is set again.</summary>
    public void Stop()
    {
        UseSquashStretch = false;
        if (UseScale)
            ScaleTransform.LocalScale = NormalScale_0;
        if (UsePosition)
            ScaleTransform.LocalPosition = StartLocalPosition;
    }

    protected override void WhenEnabled() => RandomTOffset = RandomTOffsetRange.Random();

    protected override void EachFrame()
    {
        if (UseSquashStretch)
            MoveProgress(TweenTime.CycleFraction(Clock.Now + RandomTOffset, SingleScalingTime, isMirrored: false));
    }

    private void MoveProgress(float t)
    {
        if (UseScale)
        {
            var squash = ScaleCurveOnMovement.Evaluate(t);
            var extreme = squash > 0f ? SquashScale_1 : StretchScale_m1;
            ScaleTransform.LocalScale = Vector3.Mix(NormalScale_0, extreme, MathF.Abs(squash));
        }
        if (UsePosition)
            ScaleTransform.LocalPosition = Vector3.Mix(StartLocalPosition, EndLocalPosition, PositionCurveOnMovement.Evaluate(t));
    }
}
