/// <summary>Shifts the sky during the player's flight. It puts a sky of its own in place of the scene's.</summary>
public class CorvittSkyboxChange : CorvittFlightShift
{
    private const string Color1 = "_SkyColor1";
    private const string Color2 = "_SkyColor2";
    private const string Color3 = "_SkyColor3";
    private const string Exponent1 = "_SkyExponent1";
    private const string Exponent2 = "_SkyExponent2";
    private const string Intensity = "_SkyIntensity";

    /// <summary>
    /// The copy that the scene shows. It is null until Setup has run, so UpdateMaterial must not
    /// come first.
    /// </summary>
    private Material _newMaterial = null!;
    private Color _defaultColor_1, _defaultColor_2, _defaultColor_3;
    private Color _hellColor_1, _hellColor_2, _hellColor_3;
    private float _defaultExponent_1, _defaultExponent_2, _defaultIntensity;
    private float _hellExponent_1, _hellExponent_2, _hellIntensity;

    public override void Setup(CorvittPlayerController controller)
    {
        base.Setup(controller);
        (_defaultColor_1, _defaultColor_2, _defaultColor_3) = ColorsOf(DefaultMaterial);
        (_hellColor_1, _hellColor_2, _hellColor_3) = ColorsOf(HellMaterial);
        (_defaultExponent_1, _defaultExponent_2, _defaultIntensity) = ShapeOf(DefaultMaterial);
        (_hellExponent_1, _hellExponent_2, _hellIntensity) = ShapeOf(HellMaterial);
        // The scene gets a copy because UpdateMaterial writes to it. Writing to DefaultMaterial
        // itself would spoil the values that a later Setup reads as the starting point.
        Lighting.Sky = _newMaterial = DefaultMaterial.Copy();
    }

    /// <summary>
    /// Mixes each value from the two stored ends, not from what the material shows now, so repeated
    /// calls with the same Share give the same sky and nothing drifts.
    /// </summary>
    public override void UpdateMaterial()
    {
        _newMaterial.SetColor(Color1, Color.Mix(_defaultColor_1, _hellColor_1, Share));
        _newMaterial.SetColor(Color2, Color.Mix(_defaultColor_2, _hellColor_2, Share));
        _newMaterial.SetColor(Color3, Color.Mix(_defaultColor_3, _hellColor_3, Share));
        _newMaterial.SetFloat(Exponent1, Scalar.Mix(_defaultExponent_1, _hellExponent_1, Share));
        _newMaterial.SetFloat(Exponent2, Scalar.Mix(_defaultExponent_2, _hellExponent_2, Share));
        _newMaterial.SetFloat(Intensity, Scalar.Mix(_defaultIntensity, _hellIntensity, Share));
    }

    /// <summary>
    /// The order must match the tuples that Setup unpacks. All three are colours, so a swap would
    /// still compile.
    /// </summary>
    private static (Color, Color, Color) ColorsOf(Material sky) =>
        (sky.GetColor(Color1), sky.GetColor(Color2), sky.GetColor(Color3));

    /// <summary>
    /// Both exponents come first and the intensity last, as Setup unpacks them. They are all
    /// floats, so the compiler would not notice a change of order.
    /// </summary>
    private static (float, float, float) ShapeOf(Material sky) =>
        (sky.GetFloat(Exponent1), sky.GetFloat(Exponent2), sky.GetFloat(Intensity));
}
