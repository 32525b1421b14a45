/// <summary>
/// Draws gate data by id, or null without a JaspenGateData instance.
/// </summary>
public class JaspenGateDataController : GateDataControllerBase
{
    protected override GateSingleDataBase? Draw(string id) => JaspenGateData.Instance?.GetDataForID(id);
}
