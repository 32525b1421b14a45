namespace Vantorel.DeveloperOptions;

/// <summary>A target for trying the field write-back, which logs its own name and each change.</summary>
public class DeveloperOptionsReflectionValueChangeTest : Component
{
    public int Value;

    private int _lastValue;

    protected override void WhenLoaded() => Log.Info($"Log type {GetType().FullName}", this);

    protected override void EachLateFrame()
    {
        if (Value == _lastValue)
            return;
        _lastValue = Value;
        Log.Info($"Value changed to {Value}", this);
    }
}
