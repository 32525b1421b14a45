/// <summary>A colour theme for the glove's magnet.</summary>
public class ColorDataSO_Hexbury : ColorDataBaseSO
{
    public ColorData_Hexbury ColorData = new();
}

public class ColorData_Hexbury
{
    public ColorDataLightRampDiffuse_Hexbury CDSS_Magnet_Positive = new();
    public ColorDataLightRampDiffuse_Hexbury CDSS_Magnet_Negative = new();
}
