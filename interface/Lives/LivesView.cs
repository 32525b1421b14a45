/// <summary>One image for each life, recoloured when it is lost.</summary>
public class LivesView : Component
{
    public List<UiImage> LivesImageList = [];
    public Color LifeLostColor = Color.Red;
    public Color LifeNormalColor = Color.White;

    protected override void WhenStarted()
    {
        // Without a controller there is nothing to follow, so the view switches itself off.
        if (LivesController.Instance.Exists())
            LivesController.Instance.OnLivesChanged.AddListener(OnLivesChanged);
        else
            Enabled = false;
    }

    private void OnLivesChanged(int old, int lives)
    {
        // Repaints the whole row, so a refill restores lost images. With three images and two
        // lives, only index 2 gets the lost colour.
        for (var i = 0; i < LivesImageList.Count; i++)
            LivesImageList[i].Color = i < lives ? LifeNormalColor : LifeLostColor;
    }
}
