namespace Vantorel.Kit;

/// <summary>
/// The few numbers from which a face is drawn. Lengths are in units on the head; the defaults are a mild smile.
/// </summary>
internal sealed record FaceShape
{
    /// <summary>From 0, closed, to 1, open; more is a stare.</summary>
    public float LeftEye { get; init; } = 1;

    public float RightEye { get; init; } = 1;

    /// <summary>How a closed eye arches: up for joy, down for rest.</summary>
    public float LidArch { get; init; } = -0.022f;

    public float Pupil { get; init; } = 1;

    /// <summary>The size of the crosses that stand in for the eyes, from 0 to 1.</summary>
    public float Crosses { get; init; }

    public float BrowLift { get; init; }

    /// <summary>Positive lowers the inner ends in anger; negative raises them in worry.</summary>
    public float BrowSlope { get; init; } = -0.1f;

    public float MouthWidth { get; init; } = 0.085f;

    /// <summary>How far the corners lie above the middle.</summary>
    public float Smile { get; init; } = 0.036f;

    public float Gape { get; init; }

    /// <summary>The share of the gape that teeth fill.</summary>
    public float Teeth { get; init; }

    /// <summary>Slants the mouth and cocks one brow.</summary>
    public float Slant { get; init; }

    public FaceShape Blinking => Crosses > 0 ? this : this with { LeftEye = 0, RightEye = 0 };

    public FaceShape Speaking => this with { Gape = Gape + 0.05f };

    public static FaceShape Of(Expression expression) => expression switch
    {
        Expression.EyeClosedR => new() { RightEye = 0 },
        Expression.EyeClosedL => new() { LeftEye = 0 },
        Expression.EyesClosed => new() { LeftEye = 0, RightEye = 0 },
        Expression.Smirk => new() { LeftEye = 0.8f, RightEye = 0.8f, BrowLift = -0.012f, BrowSlope = 0.1f, Slant = 0.28f },
        Expression.SmileOpenMouth => new() { BrowLift = 0.016f, MouthWidth = 0.1f, Smile = 0.016f, Gape = 0.09f, Teeth = 0.22f },
        Expression.Happy =>
            Of(Expression.SmileOpenMouth) with { LeftEye = 0, RightEye = 0, LidArch = 0.042f, MouthWidth = 0.115f },
        Expression.SmileTeeth => new() { BrowLift = 0.01f, MouthWidth = 0.125f, Smile = 0.03f, Gape = 0.058f, Teeth = 1 },
        Expression.SadMouthOpen => Of(Expression.SadMouthClosed) with { MouthWidth = 0.08f, Smile = -0.065f, Gape = 0.06f },
        Expression.SadMouthClosed => new() { Pupil = 1.08f, BrowSlope = -0.5f, MouthWidth = 0.06f, Smile = -0.028f },
        Expression.Serious => new() { LeftEye = 0.8f, RightEye = 0.8f, BrowLift = -0.038f, BrowSlope = 0, Smile = 0 },
        Expression.Growl =>
            Of(Expression.AngryMouthClosed) with { MouthWidth = 0.115f, Smile = -0.035f, Gape = 0.055f, Teeth = 1 },
        Expression.SeriousAngry => Of(Expression.Serious) with { BrowLift = -0.048f, BrowSlope = 0.28f, Smile = -0.008f },
        Expression.AngryMouthClosed => new() { Pupil = 0.85f, BrowLift = -0.048f, BrowSlope = 0.55f, Smile = -0.03f },
        Expression.AngryMouthOpen =>
            Of(Expression.AngryMouthClosed) with { MouthWidth = 0.1f, Smile = -0.07f, Gape = 0.09f, Teeth = 0.3f },
        Expression.Scared => new()
        {
            LeftEye = 1.12f,
            RightEye = 1.12f,
            Pupil = 0.55f,
            BrowLift = 0.022f,
            BrowSlope = -0.42f,
            MouthWidth = 0.05f,
            Smile = -0.045f,
            Gape = 0.085f,
        },
        Expression.KnockedOut =>
            Of(Expression.EyesClosed) with { Crosses = 1, BrowSlope = -0.35f, Smile = -0.03f, Gape = 0.05f, Slant = 0.2f },
        _ => new(),
    };
}
