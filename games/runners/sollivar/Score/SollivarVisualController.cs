/// <summary>Moves colours of the scene's materials along gradients as the score changes.</summary>
public class SollivarVisualController : GameplayBehaviourBase
{
    private const float Neutral = 0.5f;

    private List<MaterialLerpProperties> _materialsToTween = [];
    private Curve _animationCurve = Curve.Ease();
    private float _endToEndDuration = 1f;
    private float _lerpValue;
    private Routine? _routine;

    public List<MaterialLerpProperties> MaterialsToTween { get => _materialsToTween; set => _materialsToTween = value; }

    public Curve AnimationCurve { get => _animationCurve; set => _animationCurve = value; }

    /// <summary>Seconds for a change from 0 to 1.</summary>
    public float EndToEndDuration { get => _endToEndDuration; set => _endToEndDuration = value; }

    /// <summary>The place on the gradients that is shown.</summary>
    public float LerpValue
    {
        get => _lerpValue;
        set
        {
            // Setting the value recolours the materials at once, without a fade, so the routine
            // sets it in each frame.
            _lerpValue = value;
            foreach (var entry in _materialsToTween)
            {
                foreach (var property in entry.PropertiesToChange)
                    entry.Material.SetColor(property.PropertyName, property.PropertyGradient.Evaluate(value));
            }
        }
    }

    public override void Setup()
    {
        // The fade to neutral starts from whatever is shown. On a first run that is 0, so with an
        // EndToEndDuration of 1.5 it takes 0.75 seconds.
        OnEvolutionScoreChanged(Neutral);
        // The scene must already hold the player's score controller, or this throws.
        Scene.Find<SollivarEvolutionController>()!.OnEvolutionScoreChanged.AddListener(OnEvolutionScoreChanged);
    }

    // The colours stay as they are, and the next level fades from them.
    public override void Unsetup(bool isQuittingGameplay) { }

    public void OnEvolutionScoreChanged(float score)
    {
        // The new fade takes over from the colour reached so far, so a change of score in mid-fade
        // makes no jump.
        StopRoutine(_routine);
        _routine = StartRoutine(SetValue(score));
    }

    public IEnumerator<Wait> SetValue(float value)
    {
        var start = _lerpValue;
        // Small changes are quick and large ones slow. When the value is already shown the
        // duration is 0, the loop is skipped and no colour is written.
        var duration = MathF.Abs(value - start) * _endToEndDuration;
        for (var t = 0f; t < duration;)
        {
            yield return Wait.Frame;
            t += Clock.Delta;
            LerpValue = Scalar.Mix(start, value, _animationCurve.Evaluate(t / duration));
        }

        // The fade is over, so the next score has no finished routine to stop.
        _routine = null;
    }

    public class MaterialLerpProperties
    {
        public Material Material = null!;
        public List<GradientData> PropertiesToChange = [];
    }

    public class GradientData
    {
        /// <summary>
        /// This names a colour property of the material's shader, such as the ones listed in
        /// Weather.
        /// </summary>
        public string PropertyName = "";
        public Gradient PropertyGradient = new();
    }
}
