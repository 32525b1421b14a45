namespace Vantorel.Engine;

/// <summary>Something that a timeline starts at a time.</summary>
public abstract class TimelineCue
{
    /// <summary>In seconds.</summary>
    public float Time;

    /// <summary>What it acts on. A later cue of the same kind for the same subject takes over.</summary>
    internal abstract object Subject { get; }
}
