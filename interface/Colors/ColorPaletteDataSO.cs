/// <summary>A plain list of colours.</summary>
public class ColorPaletteDataSO : DataAsset
{
    public Color[] Colors = [Color.White];
}
