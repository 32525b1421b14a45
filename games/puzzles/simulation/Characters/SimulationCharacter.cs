/// <summary>A speaker: its name and colour, and what a script can make it do.</summary>
public class SimulationCharacter : Component
{
    private string _displayName = "";
    private Color _speechColor = Color.Black;
    /// <summary>
    /// Both defaults are applied while loading, so they have to be set when the character is
    /// created.
    /// </summary>
    private SimulationAnimationDataSO _defaultAnimation = null!;
    private SimulationFacialExpressionDataSO _defaultFacialExpression = null!;
    /// <summary>
    /// Holds the slide under way, so that a new one can stop it. The routine resets it to null on
    /// arrival. Turns have a field of their own, so a character can slide and turn at once.
    /// </summary>
    private Routine? _slideRoutine;
    private Routine? _turnRoutine;
    private Transform _myTransform = null!;

    public string DisplayName { get => _displayName; set => _displayName = value; }

    public Color SpeechColor { get => _speechColor; init => _speechColor = value; }

    public SimulationAnimationDataSO DefaultAnimation { get => _defaultAnimation; init => _defaultAnimation = value; }

    public SimulationFacialExpressionDataSO DefaultFacialExpression
    {
        get => _defaultFacialExpression;
        init => _defaultFacialExpression = value;
    }

    public SimulationCharacterAnimatorHandler AnimatorHandler { get; set; } = null!;

    public Transform Transform => _myTransform;

    public void PlayAnimation(SimulationAnimationDataSO? animation) => AnimatorHandler.PlayAnimation(animation);

    /// <summary>
    /// The given transition and offset take the place of those in the asset, while its state name
    /// and layer still apply.
    /// </summary>
    public void PlayAnimation(SimulationAnimationDataSO animation, float normalizedTransition, float normalizedOffset) =>
        AnimatorHandler.PlayAnimation(animation, normalizedTransition, normalizedOffset);

    public void SetFacialExpression(SimulationFacialExpressionDataSO? expression) =>
        AnimatorHandler.SetFacialExpression(expression);

    public void SetFacialExpression(SimulationFacialExpressionDataSO? expression, float seconds) =>
        AnimatorHandler.SetFacialExpression(expression, seconds);

    /// <summary>Replaces a slide that is under way.</summary>
    public void SlideTo(Vector3 position, float seconds)
    {
        // Without this, two routines would write the position in the same frame and pull the
        // character between two targets.
        StopRoutine(_slideRoutine);
        _slideRoutine = StartRoutine(SlideRoutine(position, seconds));
    }

    /// <summary>Replaces a turn that is under way.</summary>
    public void TurnTo(Vector3 direction, float seconds)
    {
        StopRoutine(_turnRoutine);
        _turnRoutine = StartRoutine(TurnRoutine(Quaternion.Facing(direction), seconds));
    }

    protected override void WhenLoaded()
    {
        _myTransform = Owner.Transform;
        AnimatorHandler = Owner.GetInChildren<SimulationCharacterAnimatorHandler>()!;
        // Fetches the animator that the default animation below needs, so it has to come first.
        AnimatorHandler.Initialize(this);
        // With zero transition and zero duration, the character starts in its default pose instead
        // of visibly blending into it.
        PlayAnimation(_defaultAnimation, 0, 0);
        SetFacialExpression(_defaultFacialExpression, 0);
    }

    private IEnumerator<Wait> SlideRoutine(Vector3 target, float seconds)
    {
        // Taken from where the character stands now, so a slide that replaces another goes on
        // without a jump.
        var start = _myTransform.Position;
        // With zero seconds the loop is skipped, which avoids a division by zero and puts the
        // character on the target directly.
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Clock.Delta;
            _myTransform.Position = Vector3.Mix(start, target, elapsed / seconds);
            yield return Wait.Frame;
        }
        // The last step's share can exceed 1, since frames rarely add up to the exact duration.
        // This settles the character on the target itself.
        _myTransform.Position = target;
        _slideRoutine = null;
    }

    private IEnumerator<Wait> TurnRoutine(Quaternion target, float seconds)
    {
        var start = _myTransform.Rotation;
        // Works as in SlideRoutine: zero seconds goes straight to the target rotation, which is
        // also set exactly at the end.
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Clock.Delta;
            _myTransform.Rotation = Quaternion.MixSpherical(start, target, elapsed / seconds);
            yield return Wait.Frame;
        }
        _myTransform.Rotation = target;
        _turnRoutine = null;
    }
}
