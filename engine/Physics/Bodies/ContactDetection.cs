namespace Vantorel.Engine;

/// <summary>How hard a dynamic body looks for what lies between two of its steps.</summary>
public enum ContactDetection
{
    /// <summary>
    /// It looks ahead only for meshes, which have no thickness. A fast body may pass through other thin things.
    /// </summary>
    Discrete,

    /// <summary>It looks ahead for every collider.</summary>
    Continuous,
}
