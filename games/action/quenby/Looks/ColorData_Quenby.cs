/// <summary>The colours of one look of the game.</summary>
public class ColorData_Quenby
{
    public Gradient BackgroundGradient = null!;

    /// <summary>Its diffuse colour also tints the trail.</summary>
    public ColorDataStandardShader CDSS_Ball = new();

    public ColorDataStandardShader CDSS_Cannon = new();
    public Color CannonTopUnlitColor = Color.White;
    public Color FloorTrackColor = Color.White;
    public ColorDataStandardShader CDSS_Glass = new();
    public ColorDataStandardShader CDSS_Ring = new();
    public Color UIColor = Color.White;

    /// <summary>Carried with the set, but applied to nothing.</summary>
    public Gradient BlinkMultiplyTextureGradient = new();
}
