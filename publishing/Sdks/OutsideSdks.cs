/// <summary>
/// Where a build attaches the publisher's SDKs. No build of ours does, and without them every hook does nothing.
/// </summary>
public static class OutsideSdks
{
    static OutsideSdks() => Shutdown.Register(() => (Publisher, Analytics) = (null, null));

    public static IPublisherSdk? Publisher { get; set; }

    public static IAnalyticsSdk? Analytics { get; set; }
}
