/// <summary>Drives a model's body by cross-fades and its face by blend shapes. No animation moves the character itself.</summary>
public class SimulationCharacterAnimatorHandler : Component
{
    private string _animationSpeedParameterName = "AnimationSpeed";
    private SkinnedRenderer? _meshWithBlendShapes;
    private AnimationController _animator = null!;
    private bool _isInitialized;

    public string AnimationSpeedParameterName
    {
        get => _animationSpeedParameterName;
        set => _animationSpeedParameterName = value;
    }

    /// <summary>Without it, expressions are ignored.</summary>
    public SkinnedRenderer? MeshWithBlendShapes { get => _meshWithBlendShapes; set => _meshWithBlendShapes = value; }

    public void Initialize(SimulationCharacter character)
    {
        // Later calls change nothing, so the animator is looked up once. Animations can't play
        // before the first call, since it sets the field they go through.
        if (_isInitialized)
            return;
        _isInitialized = true;
        _animator = Owner.Require<AnimationController>();
    }

    public void CrossFadeWrapper(string state, float normalizedTransition, int layer, float normalizedOffset, float speed)
    {
        // Set before the fade begins, so the new state doesn't start with a speed left over from
        // an earlier one.
        _animator.SetFloat(_animationSpeedParameterName, speed);
        _animator.CrossFade(state, normalizedTransition, layer, normalizedOffset);
    }

    public void PlayAnimation(SimulationAnimationDataSO? animation)
    {
        // A missing animation leaves the current one playing.
        if (animation.Exists())
            PlayAnimation(animation, animation.NormalizedTransitionDuration, animation.NormalizedTimeOffset);
    }

    public void PlayAnimation(SimulationAnimationDataSO animation, float normalizedTransition, float normalizedOffset) =>
        CrossFadeWrapper(animation.Name, normalizedTransition, animation.Layer, normalizedOffset, speed: 1);

    /// <summary>
    /// The 0 for a missing expression is only a filler: the overload below starts no blend then,
    /// though it still stops the current one.
    /// </summary>
    public void SetFacialExpression(SimulationFacialExpressionDataSO? expression) =>
        SetFacialExpression(expression, expression.Exists() ? expression.TransitionDuration : 0);

    /// <summary>Blends from wherever the weights stand. Without an expression the face stays as it is.</summary>
    public void SetFacialExpression(SimulationFacialExpressionDataSO? expression, float seconds)
    {
        if (!_meshWithBlendShapes.Exists())
            return;
        // Two blends at once would fight over the same weights. It also runs for a missing
        // expression, which freezes the face in the middle of a blend. Any other routine started
        // on this component would be stopped too.
        StopAllRoutines();
        if (expression.Exists())
            StartRoutine(SetFacialExpressionRoutine(expression, seconds));
    }

    /// <summary>One step of a blend. It starts from the weight that the last step left, so the approach eases out.</summary>
    public void LerpBlendShapeWeight(int shape, float target, float elapsed, float seconds)
    {
        var weight = _meshWithBlendShapes!.GetBlendWeight(shape);
        if (Scalar.IsNear(weight, target))
            return;
        // The share grows while the start moves. From 0 to 100 in 0.2 seconds, with frames of
        // 0.05, the weights are 25, 62.5, about 90.6 and 100. Taking the target at the end also
        // avoids dividing by zero seconds.
        _meshWithBlendShapes.SetBlendWeight(shape, elapsed >= seconds ? target : Scalar.Mix(weight, target, elapsed / seconds));
    }

    private IEnumerator<Wait> SetFacialExpressionRoutine(SimulationFacialExpressionDataSO expression, float seconds)
    {
        // The test includes equality so that a blend of 0 seconds still runs once, and that one
        // step sets the targets.
        for (var elapsed = 0f; elapsed <= seconds;)
        {
            elapsed += Clock.Delta;
            // Shapes with a target of 0 are blended too, which fades out the previous expression.
            // The mesh needs its blend shapes in the order of the expression's indexer.
            for (var shape = 0; shape < SimulationFacialExpressionDataSO.ShapeCount; shape++)
                LerpBlendShapeWeight(shape, expression[shape], elapsed, seconds);
            yield return Wait.Frame;
        }
    }
}
