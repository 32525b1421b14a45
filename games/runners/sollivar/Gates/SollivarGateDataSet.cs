/// <summary>
/// Fixes the set's entry type, so SollivarGateData can list such sets.
/// </summary>
public class SollivarGateDataSet : GateDataSetBase<SollivarGateSingleData>;
