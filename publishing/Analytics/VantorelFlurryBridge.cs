/// <summary>Starts this service with the project's key.</summary>
public class VantorelFlurryBridge : AnalyticsBridgeBase
{
    public string FLURRY_API_KEY = "";

    protected override void WhenStarted() => Report("Initialize", FLURRY_API_KEY);
}
