/// <summary>The body of one stage, which flashes by the colour tween on this object when it is switched.</summary>
public class SollivarVisualStageController : Component
{
    private SceneObject _stageObject = null!;
    private AnimationController _animator = null!;
    /// <summary>
    /// Equals Gait.State, the blend of standing and running in the graph that Gait builds, so a
    /// body with that graph needs this same name.
    /// </summary>
    private string _walkAnimationName = "Normal";
    private string _winAnimationName = "Win";
    private string _loseAnimationName = "Lose";
    private bool _doesTweenEmission = true;
    private MaterialColorPropertyTween _matTween = null!;

    public SceneObject StageObject { get => _stageObject; set => _stageObject = value; }

    public AnimationController Animator { get => _animator; set => _animator = value; }

    public string WalkAnimationName { get => _walkAnimationName; set => _walkAnimationName = value; }

    public string WinAnimationName { get => _winAnimationName; set => _winAnimationName = value; }

    public string LoseAnimationName { get => _loseAnimationName; set => _loseAnimationName = value; }

    /// <summary>Cleared, it skips the flash once.</summary>
    public bool DoesTweenEmission { get => _doesTweenEmission; set => _doesTweenEmission = value; }

    /// <summary>
    /// Hiding takes the same steps as showing: only the stage object depends on the value, while
    /// the walk animation and the flash run either way.
    /// </summary>
    public void SetActive(bool value)
    {
        _stageObject.SetActive(value);
        _animator.Play(_walkAnimationName);
        if (_doesTweenEmission)
            _matTween.Execute();
        // Every call uses up the skip, even one that hides the stage, so clear the flag again
        // before each switch that must not flash.
        _doesTweenEmission = true;
    }

    /// <summary>
    /// Without an animator this does nothing.
    /// </summary>
    public void Win() => _animator.OrNull()?.Play(_winAnimationName);

    public void Lose() => _animator.OrNull()?.Play(_loseAnimationName);

    /// <summary>
    /// Must run before the first SetActive that flashes, which uses this tween.
    /// </summary>
    protected override void WhenLoaded() => _matTween = Owner.Require<MaterialColorPropertyTween>();
}
