/// <summary>The stars earned in a level. The game decides how a result becomes a count.</summary>
public class CompletionStarsController : Component
{
    public List<float> PercentageThresholdPerStarList = [1.5f, 2];
    public int CurrentStarCount;
    public readonly SafeEvent<int> OnStarCountChanged = new();

    public void SetStarCount(int count)
    {
        CurrentStarCount = count;
        OnStarCountChanged.Invoke(count);
    }
}
