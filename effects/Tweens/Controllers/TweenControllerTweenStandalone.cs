/// <summary>Controls the tween of one player, without preprocessors or a completion callback.</summary>
public class TweenControllerTweenStandalone : TweenStateBase
{
    private bool _didPrepare;

    public TweenPlayer MyTweenAnimation = null!;

    public override Tween MyTween
    {
        get
        {
            // Other code may ask for the tween before this component has loaded, so whichever
            // comes first does the preparing.
            PrepareOnce();
            return MyTweenAnimation.Tween;
        }
    }

    protected override void WhenAdded() => MyTweenAnimation ??= Owner.Get<TweenPlayer>()!;

    protected override void WhenLoaded() => PrepareOnce();

    private void PrepareOnce()
    {
        if (_didPrepare)
            return;
        // A second takeover would replace the player's events again, dropping listeners added
        // since the first, and build the tween again.
        _didPrepare = true;
        TakeOver(MyTweenAnimation);
    }
}
