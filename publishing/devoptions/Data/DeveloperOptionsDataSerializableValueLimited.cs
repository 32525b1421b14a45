/*
 * Routes the typed setter through LimitValue, which each concrete class defines for its own type
 * by clamping. Object writes bypass this, so a restored value comes back exactly as it was
 * captured, even when it lies outside the limits.
 */
namespace Vantorel.DeveloperOptions;

/// <summary>
/// A tuning value whose typed setter keeps each component within limits; a reset does not. Its concrete classes follow.
/// </summary>
public abstract class DeveloperOptionsDataSerializableValueLimited<T> : DeveloperOptionsDataSerializableValue<T>
{
    /// <summary>
    /// Both limits start at the type's default, so until they are set a float of 5 is stored as 0.
    /// </summary>
    public T MinimumValue = default!;
    public T MaximumValue = default!;

    public override void SetValue(T value) => CurrentValue = LimitValue(value);

    public abstract T LimitValue(T value);
}

public class DevOpsLimitedFloat : DeveloperOptionsDataSerializableValueLimited<float>
{
    public override float LimitValue(float value) => Scalar.Clamp(value, MinimumValue, MaximumValue);
}

public class DevOpsLimitedInt : DeveloperOptionsDataSerializableValueLimited<int>
{
    public override int LimitValue(int value) => Scalar.Clamp(value, MinimumValue, MaximumValue);
}

public class DevOpsLimitedVector2 : DeveloperOptionsDataSerializableValueLimited<Vector2>
{
    /// <summary>
    /// Each axis is clamped alone: with limits (0, 0) and (1, 5), the value (3, 4) becomes (1, 4),
    /// so a vector's direction can change.
    /// </summary>
    public override Vector2 LimitValue(Vector2 value) =>
        new(Scalar.Clamp(value.X, MinimumValue.X, MaximumValue.X), Scalar.Clamp(value.Y, MinimumValue.Y, MaximumValue.Y));
}

public class DevOpsLimitedVector3 : DeveloperOptionsDataSerializableValueLimited<Vector3>
{
    public override Vector3 LimitValue(Vector3 value) => new(
        Scalar.Clamp(value.X, MinimumValue.X, MaximumValue.X),
        Scalar.Clamp(value.Y, MinimumValue.Y, MaximumValue.Y),
        Scalar.Clamp(value.Z, MinimumValue.Z, MaximumValue.Z));
}

public class DevOpsLimitedVector2Int : DeveloperOptionsDataSerializableValueLimited<Int2>
{
    public override Int2 LimitValue(Int2 value) =>
        new(Scalar.Clamp(value.X, MinimumValue.X, MaximumValue.X), Scalar.Clamp(value.Y, MinimumValue.Y, MaximumValue.Y));
}
