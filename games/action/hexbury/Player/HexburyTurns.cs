internal static class HexburyTurns
{
    /// <summary>The steps of a turn along a curve. The caller sets the exact end rotation afterwards.</summary>
    public static IEnumerator<Wait> TurnOverTime(this Transform turned, Quaternion target, float seconds, Curve curve)
    {
        var start = turned.Rotation;
        foreach (var progress in TweenTime.Fractions(seconds))
        {
            turned.Rotation = Quaternion.MixSpherical(start, target, curve.Evaluate(progress));
            yield return Wait.Frame;
        }
    }
}
