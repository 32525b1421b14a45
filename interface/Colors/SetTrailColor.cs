/// <summary>Colours a trail from its start to its end.</summary>
public class SetTrailColor : Component
{
    public TrailRenderer Trail = null!;

    public void SetColorFade(Color c) => SetColor(c, c.WithAlpha(0));

    public void SetColor(Color startColor, Color endColor) => (Trail.StartColor, Trail.EndColor) = (startColor, endColor);
}
