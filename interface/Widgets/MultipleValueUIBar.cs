/// <summary>Shows the shares of several values as stacked sliders: slider i reaches to the end of share i.</summary>
public class MultipleValueUIBar : Component
{
    public List<UiSlider> SliderList = [];

    /// <summary>Values that add up to nothing get equal shares. There must be a slider for each.</summary>
    public void SetValues(List<float> values)
    {
        for (var i = 0; i < SliderList.Count; i++)
            SliderList[i].Owner.SetActive(i < values.Count);
        var total = values.Sum();
        var sum = 0f;
        for (var i = 0; i < values.Count; i++)
        {
            sum += values[i];
            SliderList[i].Value = total > 0 && i < values.Count - 1 ? sum / total : (i + 1f) / values.Count;
        }
    }

    public void SetColor(int index, Color color) => SliderList[index].Fill!.Owner.GetInChildren<UiImage>()!.Color = color;
}
