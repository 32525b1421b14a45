/// <summary>Plays a tween forward, with the interface blocked until it completes.</summary>
public class TweenBlockController : Component
{
    public TweenControllerBase TweenController = null!;
    public InspectorEvent OnComplete = new();

    public void Execute()
    {
        UIBlockManager.Instance.IsActive = true;
        // Set anew on each call, because the controller drops its callback once it has fired.
        TweenController.SetOnComplete(Finish);
        TweenController.PlayForward();
    }

    protected override void WhenAdded() => TweenController ??= Owner.Get<TweenControllerBase>()!;

    private void Finish()
    {
        // The block is lifted before listeners run, so one that raises it again, say by starting
        // another tween, keeps it.
        UIBlockManager.Instance.IsActive = false;
        OnComplete.Invoke();
    }
}
