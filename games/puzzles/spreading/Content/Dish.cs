namespace Vantorel.Games.Spreading;

/// <summary>Something to be spread, with the tool that does it. Its object lies on the surface that is spread over.</summary>
public abstract class Dish : Component
{
    private const float ToolSmoothingSeconds = 0.05f;
    private const float ProgressBetweenCues = 0.06f;

    public Transform Tool = null!;
    public Cue Working = null!;
    public InspectorEvent OnDone = new();

    private Vector3 _toolRest;
    private Vector3 _toolGoal;
    private Vector3 _toolVelocity;
    private float _cuedProgress;

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public abstract float Progress { get; }

    /// <summary>Works for one frame at a point of the world.</summary>
    public void WorkAt(Vector3 point)
    {
        if (IsDone)
            return;
        _toolGoal = point;
        Spread(point);
        if (Progress < _cuedProgress + ProgressBetweenCues)
            return;
        _cuedProgress = Progress;
        Working.Play(point);
    }

    protected abstract void Spread(Vector3 point);

    protected void Finish()
    {
        IsDone = true;
        OnDone.Invoke();
    }

    protected override void WhenStarted() => _toolGoal = _toolRest = Tool.Position;

    protected override void EachLateFrame()
    {
        Tool.Position = Vector3.SmoothTowards(Tool.Position, _toolGoal, ref _toolVelocity, ToolSmoothingSeconds, Clock.Delta);
        _toolGoal = _toolRest;
    }
}
