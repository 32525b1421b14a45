/// <summary>A controlled tween with preprocessors that run before it is built, and a one-shot completion callback.</summary>
public abstract class TweenControllerBase : TweenStateBase
{
    private bool _didPrepare;
    private Action? _onComplete;

    /// <summary>When the tween is built, unless it is used earlier.</summary>
    public TweenPrepareLocation PrepareLocation;
    public List<TweenPreprocessorBase> PreprocessorList = [];

    public enum TweenPrepareLocation
    {
        Load,
        Start,
    }

    public sealed override Tween MyTween
    {
        get
        {
            ExecutePrepare();
            return _customTween;
        }
    }

    protected abstract Tween _customTween { get; }

    /// <summary>Runs the preprocessors and builds the tween, once.</summary>
    public void ExecutePrepare()
    {
        if (_didPrepare)
            return;
        _didPrepare = true;
        foreach (var preprocessor in PreprocessorList)
            preprocessor.Prepare();
        Prepare();
    }

    /// <summary>Replaces the callback for the next time that the tween reaches its end.</summary>
    public void SetOnComplete(Action? callback) => _onComplete = callback;

    // Cleared before it is called, so that it can store its own successor.
    public sealed override void OnComplete()
    {
        base.OnComplete();
        var callback = _onComplete;
        _onComplete = null;
        callback?.Invoke();
    }

    protected abstract void Prepare();

    protected override void WhenLoaded()
    {
        if (PrepareLocation == TweenPrepareLocation.Load)
            ExecutePrepare();
    }

    protected override void WhenStarted() => ExecutePrepare();
}
