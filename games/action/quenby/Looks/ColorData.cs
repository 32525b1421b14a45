/// <summary>The earlier layout of <see cref="ColorData_Quenby"/>.</summary>
public class ColorData
{
    /// <summary>
    /// Has no default, unlike the other colours, and DeepCopy clones it, so it must be set before a
    /// theme is converted.
    /// </summary>
    public Gradient BackgroundGradient = null!;
    public ColorDataStandardShader CDSS_Ball = new();
    public ColorDataStandardShader CDSS_Cannon = new();
    /// <summary>
    /// Goes straight into its material's colour once converted, whereas the cannon's body is
    /// painted through a whole set of shader settings.
    /// </summary>
    public Color CannonTopUnlitColor = Color.White;
    public Color FloorTrackColor = Color.White;
    public ColorDataStandardShader CDSS_Glass = new();
    public ColorDataStandardShader CDSS_Ring = new();
    public Color UIColor = Color.White;
    /// <summary>
    /// Survives the conversion, although SceneColorInfo_Quenby does not read it when it paints.
    /// </summary>
    public Gradient BlinkMultiplyTextureGradient = new();

    /// <summary>The same colours in the present layout, sharing nothing with these.</summary>
    public ColorData_Quenby DeepCopy() => new()
    {
        BackgroundGradient = BackgroundGradient.Clone(),
        CDSS_Ball = CDSS_Ball.Copy(),
        CDSS_Cannon = CDSS_Cannon.Copy(),
        CannonTopUnlitColor = CannonTopUnlitColor,
        FloorTrackColor = FloorTrackColor,
        CDSS_Glass = CDSS_Glass.Copy(),
        CDSS_Ring = CDSS_Ring.Copy(),
        UIColor = UIColor,
        BlinkMultiplyTextureGradient = BlinkMultiplyTextureGradient.Clone(),
    };
}
