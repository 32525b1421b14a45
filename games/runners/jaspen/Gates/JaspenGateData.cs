/// <summary>
/// Holds the scene's gate data, reached through one shared instance.
/// </summary>
public class JaspenGateData : GateDataBase<JaspenGateDataSet, JaspenGateSingleData>
{
    private static JaspenGateData? _instance;

    public static JaspenGateData? Instance => Scene.Singleton(ref _instance);
}
