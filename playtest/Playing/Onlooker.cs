namespace Vantorel.Playtest;

/// <summary>What a frame of a playthrough belongs to.</summary>
public enum PlayMoment
{
    /// <summary>A screen is coming in.</summary>
    Waiting,

    /// <summary>One frame of the menu at rest.</summary>
    Menu,

    /// <summary>From the first click on the menu or an end screen until a level runs.</summary>
    Starting,
    Playing,

    /// <summary>One frame of the end screen at rest, or of the level as it timed out.</summary>
    End,
}

/// <summary>Runs the frames of a playthrough. Subclasses take pictures or measure, without changing what happens.</summary>
public class Onlooker
{
    /// <summary>Null for a headless run.</summary>
    public virtual IGraphicsPort? Graphics => null;

    public virtual void WhenLevelBegins(PlayedLevel level)
    {
    }

    public virtual void RunFrame(HeadlessGame game, PlayMoment moment) => game.Step();
}
