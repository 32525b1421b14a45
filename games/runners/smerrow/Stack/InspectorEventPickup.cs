/// <summary>
/// Gives segments a concrete event type that hands listeners the pickup.
/// </summary>
public sealed class InspectorEventPickup : InspectorEvent<SmerrowPickup>;
