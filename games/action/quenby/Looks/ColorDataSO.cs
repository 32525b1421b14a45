/// <summary>A Quenby theme in the earlier layout.</summary>
public class ColorDataSO : ColorDataBaseSO
{
    public ColorDataSO_Quenby ColorDataQuenby = null!;
    public ColorData ColorData = new();

    /// <summary>Converts this theme into <see cref="ColorDataQuenby"/>.</summary>
    public void Apply() => ColorDataQuenby.ColorData = ColorData.DeepCopy();
}
