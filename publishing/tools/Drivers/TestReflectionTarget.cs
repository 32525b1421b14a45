/// <summary>A target for <see cref="TestReflection"/>, which reports all that is done to it.</summary>
public class TestReflectionTarget : Component
{
    public readonly InspectorEventString OnLoadField = new();
    public readonly InspectorEventString OnLoadProperty = new();
    public readonly InspectorEventString OnIntVariableNameChanged = new();
    public readonly InspectorEventString OnIntPropertyNameChanged = new();
    public readonly InspectorEvent OnMethodCalled = new();
    public int IntVariableName;

    /// <summary>
    /// A plain field can't announce a write, so EachFrame compares it with this last seen value.
    /// Going from 1 to 2 to 3 between two frames reports only 3.
    /// </summary>
    private int _lastIntVariableName;
    private int _intPropertyName;

    public int IntPropertyName
    {
        get => _intPropertyName;
        // Unlike the field, the property reports at once and on each write, even when the value
        // stays the same.
        set
        {
            _intPropertyName = value;
            OnIntPropertyNameChanged.Invoke($"{value}");
        }
    }

    /// <summary>
    /// TestReflection has this name as its default MethodName string, so renaming the method breaks
    /// that call.
    /// </summary>
    public void MethodName() => OnMethodCalled.Invoke();

    protected override void WhenLoaded()
    {
        // Sets the baseline, so that the starting value isn't reported as a change in the first
        // frame.
        _lastIntVariableName = IntVariableName;
        OnLoadField.Invoke($"{IntVariableName}");
        OnLoadProperty.Invoke($"{_intPropertyName}");
    }

    protected override void EachFrame()
    {
        if (IntVariableName == _lastIntVariableName)
            return;
        _lastIntVariableName = IntVariableName;
        OnIntVariableNameChanged.Invoke($"{IntVariableName}");
    }
}
