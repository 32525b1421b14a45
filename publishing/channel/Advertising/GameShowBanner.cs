/// <summary>The banner timer of gameplay.</summary>
public class GameShowBanner : BannerTimerBase
{
    private bool canShow;
    private float waitTimer;

    protected override ref bool IsTiming => ref canShow;

    protected override ref float Timer => ref waitTimer;
}
