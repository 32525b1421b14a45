/// <summary>The growing and shrinking that segments, pickups and blocks share.</summary>
internal static class SmerrowTweens
{
    /// <summary>A routine rather than a tween, so that it ends when its object is switched off.</summary>
    public static IEnumerator<Wait> Scale(Transform target, Vector3 start, Vector3 end, float seconds, Curve curve)
    {
        foreach (var fraction in TweenTime.Fractions(seconds))
        {
            target.LocalScale = Vector3.Mix(start, end, curve.Evaluate(fraction));
            yield return Wait.Frame;
        }
        target.LocalScale = end;
    }
}
