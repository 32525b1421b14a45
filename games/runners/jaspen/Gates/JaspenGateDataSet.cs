/// <summary>
/// Closes the generic gate set over this game's entry type.
/// </summary>
public class JaspenGateDataSet : GateDataSetBase<JaspenGateSingleData>;
