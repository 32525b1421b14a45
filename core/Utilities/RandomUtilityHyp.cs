/// <summary>
/// Offers random picks built on Dice, whose integer ranges leave out their upper bound, so the
/// inclusive variants add one.
/// </summary>
public static class RandomUtilityHyp
{
    public static bool RandomBoolean => Dice.Value < 0.5f;

    public static int RandomSign => RandomBoolean ? -1 : 1;

    public static float RandomAngleDegrees => Dice.Range(0f, 360f);

    public static float RandomAngleRadians => Scalar.Radians(RandomAngleDegrees);

    public static int RandomExclusiveFromZeroToMe(this int i) => Dice.Range(0, i);

    /// <summary>
    /// For 5 this draws from Dice.Range(0, 6), which gives 0 to 5.
    /// </summary>
    public static int RandomInclusiveFromZeroToMe(this int i) => Dice.Range(0, i + 1);

    public static int RandomExclusiveFromMeTo(this int i, int other) => Dice.Range(i, other);

    public static int RandomInclusiveFromMeTo(this int i, int other) => Dice.Range(i, other + 1);
}
