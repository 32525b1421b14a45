/// <summary>Gives both ends of a line one colour.</summary>
public class SetLineRendererColor : Component
{
    public Color Color = Color.White;
    public LineRenderer LineRenderer = null!;

    public void SetColor() => SetColor(Color);

    public void SetColor(Color c) => LineRenderer.StartColor = LineRenderer.EndColor = c;

    protected override void WhenAdded() => LineRenderer ??= Owner.Get<LineRenderer>()!;
}
