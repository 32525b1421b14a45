/// <summary>When enabled, shows a random selection of its objects and hides the rest.</summary>
public class EnableRandomObjectCount : Component
{
    /// <summary>The fewest and the most to show, both included.</summary>
    public Int2 CountToEnable = new(8, 10);
    public List<SceneObject> ObjectList = [];

    protected override void WhenEnabled()
    {
        foreach (var entry in ObjectList)
            entry.SetActive(false);
        List<SceneObject> hidden = [.. ObjectList];
        var count = Math.Min(CountToEnable.Random(isEndRangeInclusive: true), hidden.Count);
        for (var shown = 0; shown < count; shown++)
            hidden.RemoveAtRandomIndexAndReturn().SetActive(true);
    }
}
