/// <summary>Takes several sprites together from the first one's colour to a new one.</summary>
public class MultipleSpriteColorTween : Component
{
    private Routine? _startRoutine;

    public List<SpriteRenderer> SpriteRendererList = [];
    public Curve ColorChangeCurve = Curve.Ease();
    public Color TestColor;
    public float TestTime = 3f;

    /// <summary>
    /// An empty list gives the default colour, so callers need no check of their own.
    /// </summary>
    private Color PresentColor => SpriteRendererList is [var first, ..] ? first.Color : default;

    public void ChangeColor(Color color, float time)
    {
        // Two runs at once would fight over the sprites, so the latest call wins and starts from
        // the colour reached so far.
        StopRoutine(_startRoutine);
        _startRoutine = StartRoutine(ColorTweenCRT(color, time));
    }

    public void SetSpritesColor(Color color)
    {
        foreach (var sprite in SpriteRendererList)
            sprite.Color = color;
    }

    public void TestCacheColorsFromSprites() => TestColor = PresentColor;

    public void TestChangeColors() => ChangeColor(TestColor, TestTime);

    private IEnumerator<Wait> ColorTweenCRT(Color color, float time)
    {
        // Stands for the whole list: with a red first sprite and a blue second, the blue one jumps
        // to the red one's blend on the first step.
        var old = PresentColor;
        foreach (var fraction in TweenTime.Fractions(time))
        {
            SetSpritesColor(Color.Mix(old, color, ColorChangeCurve.Evaluate(fraction)));
            yield return Wait.Frame;
        }
        // Ends on the exact colour asked for, even if the curve does not end at 1.
        SetSpritesColor(color);
    }
}
