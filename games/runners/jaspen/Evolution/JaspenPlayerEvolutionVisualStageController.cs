/// <summary>The body of one stage, and its animations.</summary>
public class JaspenPlayerEvolutionVisualStageController : Component
{
    /// <summary>
    /// The right-arm layer that Thief.Stage adds to the graph at weight 0.
    /// </summary>
    private const int PickLayer = 1;
    private const float PickSeconds = 0.6f;

    private SceneObject _stageObject = null!;
    private AnimationController _animator = null!;
    private string _winAnimationName = "Win";
    private Routine? _pickCRT;

    public SceneObject StageObject { get => _stageObject; set => _stageObject = value; }

    public AnimationController Animator { get => _animator; set => _animator = value; }

    public string WinAnimationName { get => _winAnimationName; set => _winAnimationName = value; }

    public void SetActive(bool value) => _stageObject.SetActive(value);

    public void Steal() => _animator.Play("Steal");

    /// <summary>
    /// Does nothing if the animator is gone.
    /// </summary>
    public void Win() => _animator.OrNull()?.Play(_winAnimationName);

    public void Pick()
    {
        // Ends the wait of an earlier pick, which would otherwise drop the layer during this one:
        // with picks at 0 and 0.4 s, the arm would fall at 0.6 s instead of 1.0 s.
        StopRoutine(_pickCRT);
        _pickCRT = StartRoutine(PickTime());
    }

    private IEnumerator<Wait> PickTime()
    {
        _animator.SetLayerWeight(PickLayer, 1f);
        _animator.SetTrigger("Pick");
        yield return Wait.Seconds(PickSeconds);
        _animator.SetLayerWeight(PickLayer, 0f);
    }
}
