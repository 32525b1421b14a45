/// <summary>Hides renderers.</summary>
public class ABTestRenderersOnOff : CustomABTestingBehaviourBase
{
    public List<Renderer> RenderersToTurnOff = [];

    /// <summary>
    /// Disables the renderers alone; the active state of their objects is not touched.
    /// </summary>
    public override void SetupOnStart() => RenderersToTurnOff.ForEach(it => it.Enabled = false);
}
