/*
 * Takes pictures at chosen moments of a playthrough. Rehearsed plays the plan once without
 * graphics to learn how long the levels last; in the real run, WhenLevelBegins resets the
 * per-level state and RunFrame decides for each frame whether it becomes a picture.
 */
using Vantorel.Desktop;
using Vantorel.Kit;

namespace Vantorel.Playtest;

/// <summary>Saves GAME-menu.png, and GAME-LEVEL-early, -late and -end.png for each level. It draws no other frame.</summary>
internal sealed class Photographer(
    string gameId, bool isToWin, Dictionary<PlayedLevel, float> levelSeconds, WindowGraphics graphics, string folder) : Onlooker
{
    public static readonly Int2 Size = new(540, 960);

    /// <summary>
    /// Taken in this order, so the shares must rise. A level of 20 seconds is pictured at 5 and 15.
    /// </summary>
    private static readonly (string Name, float ShareOfLevel)[] PlayShots = [("early", 0.25f), ("late", 0.75f)];

    private PlayedLevel _level;
    private float _levelStart;
    private int _playShotsTaken;

    public override IGraphicsPort Graphics => graphics;

    /// <summary>Runs repeat exactly, so a headless one tells beforehand how long each level will take.</summary>
    public static Photographer Rehearsed(
        GameDefinition game, Autopilot pilot, PlayPlan plan, WindowGraphics graphics, string folder)
    {
        var seconds = Playthrough.Run(game, pilot, plan).ToDictionary(result => result.Level, result => result.Seconds);
        return new Photographer(game.Id, plan.IsToWin, seconds, graphics, folder);
    }

    public override void WhenLevelBegins(PlayedLevel level) => (_level, _levelStart, _playShotsTaken) = (level, Clock.RealNow, 0);

    public override void RunFrame(HeadlessGame game, PlayMoment moment)
    {
        var shot = moment switch
        {
            PlayMoment.Menu => "menu",
            PlayMoment.Playing when IsPlayShotDue() => OfLevel(PlayShots[_playShotsTaken++].Name),
            PlayMoment.End => OfLevel("end"),
            _ => null,
        };
        // Has to be set before the step that draws the frame; the picture is saved after it.
        graphics.WantsFrame = shot is not null;
        game.Step();
        if (shot is not null)
            graphics.SaveScreenshot(Path.Combine(folder, $"{gameId}-{shot}.png"));
    }

    /// <summary>
    /// A level that the rehearsal did not reach counts as 0 seconds long, so its shots fall due in
    /// its first playing frames.
    /// </summary>
    private bool IsPlayShotDue() =>
        _playShotsTaken < PlayShots.Length
        && Clock.RealNow - _levelStart >= levelSeconds.GetValueOrDefault(_level) * PlayShots[_playShotsTaken].ShareOfLevel;

    /// <summary>
    /// The extra word keeps pictures of a lost run from overwriting those of a won one.
    /// </summary>
    private string OfLevel(string shot) => isToWin ? $"{_level}-{shot}" : $"{_level}-lose-{shot}";
}
