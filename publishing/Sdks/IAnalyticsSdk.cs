/// <summary>The analytics services that the bridges report to.</summary>
public interface IAnalyticsSdk
{
    /// <param name="bridge">The bridge that reports, which stands for its service.</param>
    void Report(Component bridge, string what, params object[] values);
}
