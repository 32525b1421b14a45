namespace Vantorel.Kit;

/// <summary>What a face shows. The values are also the indices of the close-up face's blend shapes.</summary>
public enum Expression
{
    EyeClosedR,
    EyeClosedL,
    EyesClosed,
    Smirk,
    SmileOpenMouth,
    Happy,
    SmileTeeth,
    SadMouthOpen,
    SadMouthClosed,
    Serious,
    Growl,
    SeriousAngry,
    AngryMouthClosed,
    AngryMouthOpen,
    Scared,
    KnockedOut,

    /// <summary>The face with no shape applied.</summary>
    Calm,
}
