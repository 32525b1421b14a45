namespace Vantorel.Engine;

/// <summary>How a vector given to a body is meant.</summary>
public enum ForceKind
{
    /// <summary>Acts through the next step; a heavier body answers less.</summary>
    Force,

    /// <summary>Acts at once; a heavier body answers less.</summary>
    Impulse,

    /// <summary>Acts at once, whatever the mass.</summary>
    VelocityChange,

    /// <summary>Acts through the next step, whatever the mass.</summary>
    Acceleration,
}
