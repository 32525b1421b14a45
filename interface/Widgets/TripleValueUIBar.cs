/// <summary>Shows the shares of three values. The right slider fills from the other end.</summary>
public class TripleValueUIBar : Component
{
    public UiSlider LeftSlider = null!;
    public UiSlider MiddleSlider = null!;
    public UiSlider RightSlider = null!;

    public void SetValues(float left, float middle, float right)
    {
        var total = left + middle + right;
        var shares = total > 0 ? new Vector3(left, middle, right) / total : new Vector3(1f / 3);
        LeftSlider.Value = shares.X;
        MiddleSlider.Value = shares.X + shares.Y;
        RightSlider.Value = shares.Z;
    }
}
