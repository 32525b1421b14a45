namespace Vantorel.Playtest;

public enum LevelOutcome
{
    Won,
    Lost,
    Timeout,
}

/// <summary>A level, counted from 1. The tutorial is level 1 too, and comes before the regular one.</summary>
public readonly record struct PlayedLevel(int Number, bool IsTutorial = false)
{
    public static PlayedLevel Current =>
        new(LevelManager.Instance.CurrentLevelIndex + 1, TutorialManager.Instance is { IsPlayingTutorial: true });

    public PlayedLevel Next => new(IsTutorial ? 1 : Number + 1);

    public override string ToString() => IsTutorial ? "tutorial" : $"{Number}";
}

/// <summary>How a level went.</summary>
/// <param name="Problems">Exceptions and logged errors, up to the start of the level that followed.</param>
/// <param name="Hash">Of the scene behind the end screen.</param>
public sealed record LevelResult(PlayedLevel Level, LevelOutcome Outcome, float Seconds, List<string> Problems, string Hash)
{
    public bool WentAsPlanned(PlayPlan plan) =>
        Problems.Count == 0 && Outcome == (plan.IsToWin ? LevelOutcome.Won : LevelOutcome.Lost);
}
