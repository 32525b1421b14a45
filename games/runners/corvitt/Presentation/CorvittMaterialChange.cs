/// <summary>Shifts one renderer's material during the player's flight.</summary>
public class CorvittMaterialChange : CorvittFlightShift
{
    private const string DiffuseColor = "_DiffuseColor";
    private const float AlphaDelaySeconds = 1f;

    private Material _defaultMaterialUse = null!;
    private Material _hellMaterialUse = null!;

    public Renderer Renderer = null!;

    /// <summary>The opacity that both looks take on, a second after the set-up.</summary>
    public float AlphaValue = 0.5f;

    public override void Setup(CorvittPlayerController controller)
    {
        // The opacity is changed on copies, which spares the materials assigned from outside.
        // Weather calls this again after replacing DefaultMaterial, and fresh copies pick that up.
        base.Setup(controller);
        (_defaultMaterialUse, _hellMaterialUse) = (DefaultMaterial.Copy(), HellMaterial.Copy());
        StartRoutine(SetAlphaLater(_defaultMaterialUse, _hellMaterialUse));
    }

    /// <summary>
    /// With the default TransitionTime of 0.5, a quarter of a second off the road gives a Share of
    /// 0.5, an even mix.
    /// </summary>
    public override void UpdateMaterial() => Renderer.OwnMaterial.Mix(_defaultMaterialUse, _hellMaterialUse, Share);

    private IEnumerator<Wait> SetAlphaLater(params Material[] materials)
    {
        yield return Wait.Seconds(AlphaDelaySeconds);
        // Only the alpha changes; the next UpdateMaterial carries it to the renderer.
        foreach (var material in materials)
            material.SetColor(DiffuseColor, material.GetColor(DiffuseColor).WithAlpha(AlphaValue));
    }
}
