/*
 * Keeps a current and a default value of one type, reached either as T or as a plain object by
 * callers that do not know the type. Only SetValue is open to limits in derived classes; a reset
 * and an object write assign CurrentValue directly.
 */
namespace Vantorel.DeveloperOptions;

/// <summary>A tuning value without limits. Its concrete classes follow; their full names are data to the menu.</summary>
public abstract class DeveloperOptionsDataSerializableValue<T> : DeveloperOptionsDataSerializableBase
{
    public T CurrentValue = default!;
    public T DefaultValue = default!;

    public override void ResetToDefault() => CurrentValue = DefaultValue;

    public override object? GetCurrentValueAsObject() => CurrentValue;

    /// <summary>
    /// Unboxing needs the exact type: a boxed int given to DevOpsFloat throws, and so does null for
    /// a value type.
    /// </summary>
    public override void SetCurrentValueFromObject(object? value) => CurrentValue = (T)value!;

    public virtual void SetValue(T value) => CurrentValue = value;
}

public class DevOpsBool : DeveloperOptionsDataSerializableValue<bool>;

public class DevOpsString : DeveloperOptionsDataSerializableValue<string?>
{
    /// <summary>
    /// The default of a string is null, so both values are set to empty text here.
    /// </summary>
    public DevOpsString() => CurrentValue = DefaultValue = "";
}

public class DevOpsColor : DeveloperOptionsDataSerializableValue<Color>;

public class DevOpsFloat : DeveloperOptionsDataSerializableValue<float>;

public class DevOpsInt : DeveloperOptionsDataSerializableValue<int>;

public class DevOpsVector2 : DeveloperOptionsDataSerializableValue<Vector2>;

public class DevOpsVector3 : DeveloperOptionsDataSerializableValue<Vector3>;

public class DevOpsVector2Int : DeveloperOptionsDataSerializableValue<Int2>;
