/// <summary>
/// Gives the listed renderers one of two materials, picked by the value passed to Execute; a null
/// choice changes nothing.
/// </summary>
public class MaterialChangeByBoolEffect : Component
{
    public Material MaterialForTrue = null!;
    public Material MaterialForFalse = null!;
    public List<Renderer> RendererList = [];

    public void Execute(bool value) => RendererList.Show(value ? MaterialForTrue : MaterialForFalse);
}
