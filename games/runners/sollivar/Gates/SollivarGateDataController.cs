/// <summary>
/// Draws labels by ID from the shared SollivarGateData, or null without one.
/// </summary>
public class SollivarGateDataController : GateDataControllerBase
{
    protected override GateSingleDataBase? Draw(string id) => SollivarGateData.Instance?.GetDataForID(id);
}
