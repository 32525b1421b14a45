/// <summary>Feeds a bar a list of values in every frame.</summary>
public class TestMultipleValueUIBar : Component
{
    public MultipleValueUIBar MultipleValueUIBar = null!;
    public List<float> ValueList = [];
    public bool CanExecuteInEditMode;

    protected override void EachFrame()
    {
        for (var i = 0; i < ValueList.Count; i++)
            ValueList[i] = MathF.Abs(ValueList[i]);
        MultipleValueUIBar.SetValues(ValueList);
    }
}
