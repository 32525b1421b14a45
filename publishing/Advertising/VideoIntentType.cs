/// <summary>Why a rewarded video is shown.</summary>
public enum VideoIntentType
{
    /// <summary>The skip that is offered during a level.</summary>
    NoRings,

    /// <summary>To play a lost level again and keep the score.</summary>
    OldGameOverSkip,

    /// <summary>To go on from a lost level and keep the score.</summary>
    GameOverForceNext,

    GameWonDoubleCoins,
}
