using Vantorel.Desktop;
using Vantorel.Kit;

namespace Vantorel.Playtest;

/// <summary>
/// A long sitting: round after round of a game's levels in one launch. Each level is first left for the menu at a random
/// moment, where a <see cref="Census"/> is taken, and must then be won.
/// </summary>
/// <param name="graphics">With a window, a frame is drawn now and then, so that there are GPU objects to count.</param>
public sealed class Soak(WindowGraphics? graphics) : Onlooker
{
    /// <summary>The first round builds what is kept for good, so the second is the one to compare with.</summary>
    public const int LeastRounds = 3;

    private const int UsualLevels = 50;
    private const float LatestLeavingSeconds = 25;
    private const float RestSeconds = 6;
    private const int FramesPerDrawing = 240;

    private int _frames;

    public override IGraphicsPort? Graphics => graphics;

    public List<string> Problems { get; } = [];

    public List<Census> Rounds { get; } = [];

    public int LevelsPlayed { get; private set; }

    public override void RunFrame(HeadlessGame game, PlayMoment moment)
    {
        graphics?.WantsFrame = moment == PlayMoment.Menu || _frames++ % FramesPerDrawing == 0;
        game.Step();
    }

    /// <param name="rounds">By default, enough for fifty levels.</param>
    public void Play(GameDefinition game, Autopilot pilot, int seed, int? rounds)
    {
        var whim = new Scatter(seed);
        using var launch = Playthrough.Launch(game, pilot, new PlayPlan { Seed = seed }, new PlayedLevel(1), this);
        var levels = launch.LevelCount;
        rounds ??= Math.Max(LeastRounds, (UsualLevels + levels - 1) / levels);
        while (Rounds.Count < rounds && Problems.Count == 0)
            Rounds.Add(Enumerable.Range(0, levels).Select(_ => LeaveAndWin(launch, whim)).Aggregate(Census.Least));
        if (Problems.Count == 0 && HasGrown())
            Problems.Add($"{game.Id} grew from {Rounds[1]} to {Rounds[^1]}.");
    }

    private bool HasGrown()
    {
        var steps = Rounds.Zip(Rounds.Skip(1), (before, after) => (before, after)).ToList();
        var rises = steps.Skip(1).Count(step => (step.after with { GpuObjects = 0 }).Exceeds(step.before));

        // What is made at its first use, such as the voice of a rare sound, makes one step in a long run. A mesh reaches the GPU
        // when it is first seen, which can be in any round, so only a steady rise counts there.
        return rises >= Math.Min(2, steps.Count - 1) || steps.All(step => step.after.GpuObjects > step.before.GpuObjects);
    }

    private Census LeaveAndWin(Playthrough launch, Scatter whim)
    {
        // Squared, so that the first moments of a level, where most is being set going, are met most often.
        launch.PlayAndLeave(MathF.Pow(whim.Value, 2) * LatestLeavingSeconds, resumesFirst: whim.Chance(0.5f));
        launch.RestInMenu(RestSeconds);
        if (graphics is not null)
        {
            GC.Collect();
            launch.RestInMenu(0);
        }
        var census = Census.Take(graphics?.ObjectCount ?? 0);

        var result = launch.PlayLevel(PlayedLevel.Current, isToWin: true);
        LevelsPlayed++;
        Problems.AddRange(result.Problems);
        if (result.Outcome != LevelOutcome.Won)
            Problems.Add($"Level {result.Level}, begun again, ended as {result.Outcome}.");
        return census;
    }
}
