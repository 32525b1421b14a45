using Vantorel.DeveloperOptions;

/// <summary>
/// Calls a method and sets a field and a property of a component that it knows only by name. Each write counts up.
/// </summary>
public class TestReflection : Component
{
    public string ComponentName = "ComponentName";
    public string MethodName = "MethodName";
    public string FieldName = "FieldName";
    public string PropertyName = "PropertyName";
    public int FieldIntValue = 1;
    public int PropertyIntValue = 1;

    public void CallMethod() => WithTarget(target => ByName.Call(target, MethodName));

    public void SetIntField() => WithTarget(target =>
    {
        ByName.SetField(target, FieldName, FieldIntValue);
        FieldIntValue++;
    });

    public void SetIntProperty() => WithTarget(target =>
    {
        ByName.SetProperty(target, PropertyName, PropertyIntValue);
        PropertyIntValue++;
    });

    private void WithTarget(Action<Component> access)
    {
        if (ByName.FindComponent(ComponentName) is { } target)
            ByName.Try(this, () => access(target));
    }
}
