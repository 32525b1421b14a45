namespace Vantorel.Engine;

/// <summary>
/// A knock that swings a transform out by some amount and lets it ring back to where it was. <c>vibrato</c> is swings a second
/// (there are at least two), and <c>elasticity</c> how far they pass the resting value, from 0 to 1. A punch adds to the
/// value that it finds, so punches that overlap still come to rest in the right place.
/// </summary>
public static class PunchTweens
{
    private const int DefaultVibrato = 10;
    private const int FewestSwings = 2;

    extension(Transform target)
    {
        public Tween PunchPosition(Vector3 amount, float seconds, int vibrato = DefaultVibrato, float elasticity = 1f) =>
            Punch(target, seconds, vibrato, elasticity, change => target.LocalPosition += amount * change);

        public Tween PunchScale(Vector3 amount, float seconds, int vibrato = DefaultVibrato, float elasticity = 1f) =>
            Punch(target, seconds, vibrato, elasticity, change => target.LocalScale += amount * change);

        /// <summary>The amount is degrees about the transform's own axes.</summary>
        public Tween PunchRotation(Vector3 amount, float seconds, int vibrato = DefaultVibrato, float elasticity = 1f) => Punch(
            target, seconds, vibrato, elasticity,
            change => target.LocalRotation *= Quaternion.Around(amount, amount.Length() * change));
    }

    private static Tween Punch(Transform target, float seconds, int vibrato, float elasticity, Action<float> addSwing)
    {
        var swings = Math.Max((int)(vibrato * seconds), FewestSwings);
        var shown = 0f;
        return Tween.Value(target, () => 0f, Show, 1f, seconds).Eased(Ease.Linear);

        void Show(float t)
        {
            var firstPeak = 0.5f / swings;
            var swing = float.SinPi(t * swings) * MathF.Min(1f, (1f - t) / (1f - firstPeak));
            if (swing < 0f)
                swing *= Scalar.Clamp01(elasticity);
            addSwing(swing - shown);
            shown = swing;
        }
    }
}
