/// <summary>The place in the scene of this publisher's analytics SDK, which needs no calls.</summary>
public class GaldernBridge : Component;
