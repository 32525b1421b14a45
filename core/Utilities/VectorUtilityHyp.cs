/// <summary>Conversions, and the use of a 2-vector as a range from X to Y.</summary>
public static class VectorUtilityHyp
{
    public static Vector3 ToVector3XZ(this Int2 v) => new(v.X, 0f, v.Y);

    public static Vector2 ToVector2(this Int2 v) => v;

    public static int Random(this Int2 range, bool isEndRangeInclusive = false) =>
        Dice.Range(range.X, isEndRangeInclusive ? range.Y + 1 : range.Y);

    public static float Random(this Vector2 range) => Dice.Range(range.X, range.Y);

    /// <summary>A unit vector on the ground that starts at +x and turns clockwise, seen from above.</summary>
    public static Vector3 AngleTOXZVector(float degrees)
    {
        var (sin, cos) = MathF.SinCos(Scalar.Radians(degrees));
        return new Vector3(cos, 0f, -sin);
    }

    /// <summary>The value at a clamped fraction of the range.</summary>
    public static float Lerp(this Vector2 range, float t) => Scalar.Mix(range.X, range.Y, t);

    /// <summary>The clamped fraction of the range at which a value lies.</summary>
    public static float InverseLerp(this Vector2 range, float value) => Scalar.InverseMix(range.X, range.Y, value);
}
