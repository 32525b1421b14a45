namespace Vantorel.Engine;

/// <summary>When an object of a timeline is active.</summary>
public sealed class ActivationTrack
{
    public SceneObject Target = null!;

    /// <summary>Each from X up to Y, in seconds.</summary>
    public List<Vector2> Spans = [];

    private bool? _wasInside;

    /// <summary>Acts only on entering or leaving a span, so that the scene may hide the object early.</summary>
    internal void Apply(float timelineTime)
    {
        bool isInside = false;
        foreach (Vector2 span in Spans)
            isInside |= timelineTime >= span.X && timelineTime < span.Y;
        if (isInside == _wasInside || !Target.Exists())
            return;

        _wasInside = isInside;
        Target.SetActive(isInside);
    }
}
