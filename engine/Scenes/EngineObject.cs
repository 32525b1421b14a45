using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Engine;

/// <summary>
/// Anything that can be destroyed: a scene object, a component or an asset. Its plain fields stay readable afterwards.
/// </summary>
public abstract class EngineObject
{
    private protected EngineObject()
    {
    }

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Set from the start of destruction, while the last hooks still see the thing as existing.</summary>
    internal bool IsBeingDestroyed { get; private protected set; }

    internal void DestroyOnce()
    {
        if (IsBeingDestroyed)
            return;
        IsBeingDestroyed = true;
        TearDown();
        IsDestroyed = true;
    }

    private protected abstract void TearDown();
}

public static class Existence
{
    /// <summary>
    /// The one test for absence: false for null and for anything destroyed, which <c>?.</c> and <c>is null</c> miss.
    /// </summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? thing) => thing is { IsDestroyed: false };

    /// <summary>Null in place of something destroyed, so that <c>?.</c> and <c>??</c> can follow.</summary>
    public static T? OrNull<T>(this T? thing) where T : class => thing is EngineObject { IsDestroyed: true } ? null : thing;
}
