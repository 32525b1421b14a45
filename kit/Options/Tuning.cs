using Vantorel.DeveloperOptions;

namespace Vantorel.Kit;

/// <summary>
/// One row of a game's developer options, and how its changes reach the game: through a function, or by being written into a
/// field with <see cref="WrittenTo"/>.
/// </summary>
public sealed record Tuning(DeveloperOptionsDataSerializableBase Property, Action? Apply)
{
    public static Tuning Toggle(string title, bool value, Action<bool>? apply = null) =>
        Of(new DevOpsBool(), title, value, apply);

    public static Tuning Color(string title, Color value, Action<Color>? apply = null) =>
        Of(new DevOpsColor(), title, value, apply);

    public static Tuning Slider(string title, float value, float min, float max, Action<float>? apply = null) =>
        Of(new DevOpsLimitedFloat { MinimumValue = min, MaximumValue = max }, title, value, apply);

    public static Tuning WholeSlider(string title, int value, int min, int max, Action<int>? apply = null) =>
        Of(new DevOpsLimitedInt { MinimumValue = min, MaximumValue = max }, title, value, apply);

    /// <summary>Writes each change into a public field of the scene's first active component of a class.</summary>
    public Tuning WrittenTo<TComponent>(string fieldName) where TComponent : Component
    {
        (Property.UseReflection, Property.ReflectionNamesList) = (true, [typeof(TComponent).FullName!, fieldName]);
        return this;
    }

    private static Tuning Of<T>(DeveloperOptionsDataSerializableValue<T> property, string title, T value, Action<T>? apply)
    {
        (property.ID, property.TitleText, property.CurrentValue, property.DefaultValue) = (title, title, value, value);
        return new Tuning(property, apply is null ? null : () => apply(property.CurrentValue));
    }
}
