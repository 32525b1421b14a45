/// <summary>
/// Holds the gate label sets and shares one instance through Scene.Singleton.
/// </summary>
public class SollivarGateData : GateDataBase<SollivarGateDataSet, SollivarGateSingleData>
{
    private static SollivarGateData? _instance;

    public static SollivarGateData? Instance => Scene.Singleton(ref _instance);
}
