/// <summary>
/// Fixes the priority property to bool; without values or a default, false is current.
/// </summary>
public class PriorityPropertyBool : AbstractPriorityProperty<bool>;
