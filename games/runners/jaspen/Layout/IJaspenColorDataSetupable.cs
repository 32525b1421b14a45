/// <summary>For a component on a piece's root that takes the colour named by its element.</summary>
public interface IJaspenColorDataSetupable
{
    void Setup(JaspenColorData data);
}
