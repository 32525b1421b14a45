/// <summary>A colour that the elements of a curve text can name after their "_".</summary>
public abstract class CurveColorDataBase
{
    public string ID = "";
    public Color Color = Color.White;
    public Material? Material;
}
