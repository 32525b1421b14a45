/// <summary>
/// Holds one theme's colours, which SceneColorInfo_Quenby paints onto the scene or replaces with
/// those it finds there.
/// </summary>
public class ColorDataSO_Quenby : ColorDataBaseSO
{
    public ColorData_Quenby ColorData = new();
}
