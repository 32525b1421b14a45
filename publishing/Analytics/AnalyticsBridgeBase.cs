/// <summary>A bridge to one analytics service.</summary>
public abstract class AnalyticsBridgeBase : Component
{
    protected void Report(string what, params object[] values) => OutsideSdks.Analytics?.Report(this, what, values);
}
