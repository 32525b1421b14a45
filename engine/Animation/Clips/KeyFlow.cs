namespace Vantorel.Engine;

/// <summary>How a track gets from one key to the next.</summary>
public enum KeyFlow
{
    /// <summary>Eases out of the first key and into the last, flows through the others and never overshoots one.</summary>
    Smooth,
    Linear,

    /// <summary>Holds each key until the next.</summary>
    Stepped,
}
