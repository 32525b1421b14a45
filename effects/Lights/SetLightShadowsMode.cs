public class SetLightShadowsMode : Component
{
    public Light Light = null!;
    public ShadowMode LightShadowsType = ShadowMode.Hard;

    public void Apply() => Light.Shadows = LightShadowsType;

    /// <param name="typeValue">0 for none, 1 for hard, 2 for soft.</param>
    public void Apply(int typeValue) => Light.Shadows = (ShadowMode)typeValue;
}
