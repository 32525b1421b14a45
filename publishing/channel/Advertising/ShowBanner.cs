/// <summary>Asks for the banner as soon as its screen opens.</summary>
public class ShowBanner : Component
{
    /// <summary>A routine, for a caller to start, that asks again after some real seconds.</summary>
    public IEnumerator<Wait> WaitShowBanner(float waitTime)
    {
        yield return Wait.RealSeconds(waitTime);
        Channel.ShowBanner();
    }

    protected override void WhenEnabled() => Channel.ShowBanner();
}
