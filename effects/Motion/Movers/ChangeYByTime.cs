/// <summary>Plays a curve on a transform's height once in its life, and then puts it back.</summary>
public class ChangeYByTime : Component
{
    public bool CanUpdate = true;
    public float MaxYOffset;
    public float MinYOffset = -2f;
    public float StartY;
    public Curve YCurve = new();

    /// <summary>Seconds for one pass of the curve.</summary>
    public float CurveTime = 0.6f;

    /// <summary>Seconds for all passes.</summary>
    public float MaxCurveTime = 0.6f;
    public float Lifetime;
    public Transform MyTransform = null!;

    protected override void WhenAdded() => MyTransform ??= Owner.Transform;

    protected override void WhenEnabled() => StartY = MyTransform.Position.Y;

    protected override void EachFrame()
    {
        if (!CanUpdate || Lifetime > MaxCurveTime)
            return;
        Lifetime += Clock.Delta;
        var factor = YCurve.Evaluate(TweenTime.CycleFraction(Lifetime, CurveTime, isMirrored: false));
        var offset = Lifetime <= MaxCurveTime ? Scalar.Mix(MinYOffset, MaxYOffset, factor) : 0f;
        MyTransform.Position = MyTransform.Position.WithY(StartY + offset);
    }
}
