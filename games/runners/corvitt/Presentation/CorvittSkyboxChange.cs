/// <summary>Shifts the sky during the player's flight. It puts a sky of its own in place of the scene's.</summary>
public class CorvittSkyboxChange : CorvittFlightShift
{
    private static readonly string[] Properties =
        ["_SkyColor1", "_SkyColor2", "_SkyColor3", "_SkyExponent1", "_SkyExponent2", "_SkyIntensity"];

    private Material _newMaterial = null!;
    private Vector4[] _defaultValues = [];
    private Vector4[] _hellValues = [];

    public override void Setup(CorvittPlayerController controller)
    {
        base.Setup(controller);
        _defaultValues = Array.ConvertAll(Properties, DefaultMaterial.GetVector);
        _hellValues = Array.ConvertAll(Properties, HellMaterial.GetVector);
        Lighting.Sky = _newMaterial = DefaultMaterial.Copy();
    }

    public override void UpdateMaterial()
    {
        for (var i = 0; i < Properties.Length; i++)
            _newMaterial.SetVector(Properties[i], Vector4.Mix(_defaultValues[i], _hellValues[i], Share));
    }
}
