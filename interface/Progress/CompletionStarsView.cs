/// <summary>Lights one image for each star earned.</summary>
public class CompletionStarsView : Component
{
    public List<UiImage> StarImageList = [];

    protected override void WhenLoaded()
    {
        if (Scene.Find<CompletionStarsController>() is { } stars)
            stars.OnStarCountChanged.AddListener(OnStarCountChanged);
        else
            Enabled = false;
    }

    private void OnStarCountChanged(int count)
    {
        // A count of 2 lights indexes 0 and 1 and darkens the rest.
        for (var i = StarImageList.Count - 1; i >= 0; i--)
            StarImageList[i].Enabled = i < count;
    }
}
