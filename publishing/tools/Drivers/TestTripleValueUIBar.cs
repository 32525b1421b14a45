/// <summary>Feeds a bar three values in every frame.</summary>
public class TestTripleValueUIBar : Component
{
    public TripleValueUIBar TripleValueUIBar = null!;
    public Vector3 TestValues = Vector3.One;
    public bool CanExecuteInEditMode;

    protected override void EachFrame()
    {
        TestValues = Vector3.Abs(TestValues);
        TripleValueUIBar.SetValues(TestValues.X, TestValues.Y, TestValues.Z);
    }
}
