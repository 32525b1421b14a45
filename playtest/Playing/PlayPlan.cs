using Vantorel.Kit;

namespace Vantorel.Playtest;

/// <summary>What an autopilot is asked to do.</summary>
public sealed record PlayPlan
{
    /// <summary>Counted from 1. Null for the first level, or for the autopilot's choice of a level to lose.</summary>
    public int? Level { get; init; }

    /// <summary>From the first to the last, after the tutorial if there is one and the levels are to be won.</summary>
    public bool PlaysEveryLevel { get; init; }

    public bool IsToWin { get; init; } = true;

    public BuildKind Build { get; init; }

    public int Seed { get; init; }

    public float FrameRate { get; init; } = App.DefaultFrameRate;
}
