namespace Vantorel.Kit;

public static class TweenTriggers
{
    /// <summary>Makes a tween wait, and play from its start at each raising of an event: a recoil, a squash, a nod.</summary>
    public static TweenPlayer On<T>(this TweenPlayer tween, InspectorEventBase<T> happening)
    {
        (tween.AutoPlay, tween.AutoKill) = (false, false);
        happening.Bind(tween.Restart);
        return tween;
    }
}
