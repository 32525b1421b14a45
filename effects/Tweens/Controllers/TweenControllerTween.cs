/// <summary>Controls the tween of one player.</summary>
public class TweenControllerTween : TweenControllerBase
{
    public TweenPlayer MyTweenAnimation = null!;

    /// <summary>
    /// Read through MyTween, which prepares first, so the player has been built by then.
    /// </summary>
    protected override Tween _customTween => MyTweenAnimation.Tween;

    protected override void WhenAdded() => MyTweenAnimation ??= Owner.Get<TweenPlayer>()!;

    /// <summary>
    /// Replaces the player's events, so earlier bindings are lost.
    /// </summary>
    protected override void Prepare() => TakeOver(MyTweenAnimation);
}
