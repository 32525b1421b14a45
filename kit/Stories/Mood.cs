/*
 * Pairs body moves with faces, so that a script can name one feeling instead of two settings.
 * Screenplay hands a mood to Speak for a line and to React for what follows, and Role.Posing uses
 * one for a still figure in a menu. The two halves can be parted: after a line, Say copies the
 * mood with its move set to Moves.Idle, so the face stays while the body comes to rest.
 */
namespace Vantorel.Kit.Stories;

/// <summary>A move and the face that goes with it. The faces are among the first fourteen of <see cref="Expression"/>.</summary>
public sealed record Mood(MotionClip Move, Expression Face)
{
    /// <summary>
    /// Matches the idle move and calm face with which an Actor is made, so returning to it restores
    /// the starting pose.
    /// </summary>
    public static Mood Listening => new(Moves.Idle, Expression.Calm);

    public static Mood Chatty => new(Moves.Talk, Expression.SmileOpenMouth);

    public static Mood Greeting => new(Moves.Wave, Expression.SmileOpenMouth);

    public static Mood Proud => new(Moves.StandProud, Expression.SmileTeeth);

    public static Mood Sly => new(Moves.Talk, Expression.Smirk);

    public static Mood Winking => new(Moves.Nod, Expression.EyeClosedR);

    public static Mood Innocent => new(Moves.Shrug, Expression.EyeClosedL);

    public static Mood Pondering => new(Moves.Think, Expression.Serious);

    public static Mood Delighted => new(Moves.Clap, Expression.Happy);

    public static Mood Laughing => new(Moves.Laugh, Expression.Happy);

    public static Mood Cheering => new(Moves.Cheer, Expression.Happy);

    public static Mood Dancing => new(Moves.Dance, Expression.SmileTeeth);

    public static Mood Weary => new(Moves.ShakeHead, Expression.Serious);

    public static Mood Glum => new(Moves.Shrug, Expression.SadMouthClosed);

    public static Mood Alarmed => new(Moves.Swat, Expression.SadMouthOpen);

    public static Mood Cowering => new(Moves.Cower, Expression.SadMouthOpen);

    public static Mood Stern => new(Moves.TapFoot, Expression.SeriousAngry);

    public static Mood Cross => new(Moves.StampFoot, Expression.AngryMouthClosed);

    public static Mood Growling => new(Moves.ShakeFist, Expression.Growl);

    public static Mood Furious => new(Moves.Tantrum, Expression.AngryMouthOpen);

    public static Mood Crushed => new(Moves.Defeat, Expression.SadMouthOpen);

    public static Mood Floored => new(Moves.KnockedDown, Expression.EyesClosed);

    public static Mood Falling => new(Moves.Fall, Expression.SadMouthOpen);

    /// <summary>
    /// Serves as a gait in Screenplay.Enter. Walk takes its time from the distance and
    /// Moves.WalkSpeed, whichever gait it is given.
    /// </summary>
    public static Mood Strolling => new(Moves.Strut, Expression.SmileTeeth);

    public static Mood Storming => new(Moves.Stomp, Expression.AngryMouthClosed);

    public static Mood Moping => new(Moves.Mope, Expression.SadMouthClosed);
}
