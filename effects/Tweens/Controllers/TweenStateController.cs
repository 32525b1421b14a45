/// <summary>Controls a player as it was authored: its settings and the bindings of its events are left alone.</summary>
public class TweenStateController : TweenStateBase
{
    public TweenPlayer MyTweenAnimation = null!;

    public override Tween MyTween => MyTweenAnimation.Tween;

    /// <summary>For content to call: gives the player the settings that this controller needs.</summary>
    public void PrepareTween() => MakeControllable(MyTweenAnimation);

    protected override void WhenAdded() => MyTweenAnimation ??= Owner.Get<TweenPlayer>()!;

    protected override void WhenLoaded()
    {
        if (MyTweenAnimation.Exists())
            ListenTo(MyTweenAnimation);
        else
            Log.Error($"No MyTweenAnimation assigned on this object \"{Owner.Name}\"", this);
    }
}
