/// <summary>Fades the picture to grey when the level's player is stopped.</summary>
public class JaspenSaturationController : GameplayBehaviourBase
{
    private PostProcessGrayscale? _grayscale;
    private Curve _gameOverSaturationCurve = Curve.Ease();
    private float _gameOverSaturationDuration = 1f;

    /// <summary>The scene's, unless it is set.</summary>
    public PostProcessGrayscale? Grayscale { get => _grayscale; set => _grayscale = value; }

    /// <summary>The saturation itself, so a fade runs from 1 to 0.</summary>
    public Curve GameOverSaturationCurve { get => _gameOverSaturationCurve; set => _gameOverSaturationCurve = value; }

    public float GameOverSaturationDuration { get => _gameOverSaturationDuration; set => _gameOverSaturationDuration = value; }

    /// <summary>
    /// The player must already be in the scene, as the result of the search is used without a null
    /// check.
    /// </summary>
    public override void Setup() => Scene.Find<JaspenPlayerController>()!.OnGameOver.AddListener(OnGameOver);

    public override void Unsetup(bool isQuittingGameplay)
    {
        StopRoutine(nameof(CRT));
        _grayscale?.SetSaturation(1f);
    }

    /// <summary>
    /// Keeps a picture effect that was set and still exists, and searches the scene only without
    /// one.
    /// </summary>
    protected override void WhenEnabled() => _grayscale = _grayscale.OrNull() ?? Scene.Find<PostProcessGrayscale>();

    private void OnGameOver() => StartRoutine(CRT());

    private IEnumerator<Wait> CRT()
    {
        // A duration of 0 skips the loop, so nothing is divided by it and the picture turns grey
        // at once.
        for (var t = 0f; t < _gameOverSaturationDuration; t += Clock.Delta)
        {
            _grayscale?.SetSaturation(_gameOverSaturationCurve.Evaluate(t / _gameOverSaturationDuration));
            yield return Wait.Frame;
        }

        // The loop stops short of the curve's end: with a duration of 1 and frames of 0.4 s it
        // evaluates 0, 0.4 and 0.8. This sets full grey exactly.
        _grayscale?.SetSaturation(0f);
    }
}
