/// <summary>Hands the level's progress bar, emptied, and its platform number to the level logic.</summary>
public class Grindolt_UiBar : Component
{
    public UiImage BarFill = null!;
    public MeshText PlatformsNr = null!;

    protected override void WhenStarted()
    {
        BarFill.FillAmount = 0;
        Grindolt_LvlLogic.Instance.BarFill = BarFill;
        Grindolt_LvlLogic.Instance.PlatformsNr = PlatformsNr;
    }
}
