/// <summary>A crowd at the road's end, whose people change their mood one after another.</summary>
public class SollivarEndLevelGroup : Component
{
    private string _happyAnimation = "";
    private string _sadAnimation = "";
    private float _deltaTimeBetweenAnimations;
    private List<AnimationController> _animators = [];
    private Routine? _routine;

    public string HappyAnimation { get => _happyAnimation; set => _happyAnimation = value; }

    public string SadAnimation { get => _sadAnimation; set => _sadAnimation = value; }

    /// <summary>Seconds.</summary>
    public float DeltaTimeBetweenAnimations { get => _deltaTimeBetweenAnimations; set => _deltaTimeBetweenAnimations = value; }

    public List<AnimationController> Animators { get => _animators; set => _animators = value; }

    public void ChangeState(bool isHappy)
    {
        // A new mood starts again from the first person. Without the stop, the old wave would go
        // on and overwrite the new mood further down the list.
        StopRoutine(_routine);
        _routine = StartRoutine(PlayAnimationCRT(isHappy ? _happyAnimation : _sadAnimation));
    }

    private IEnumerator<Wait> PlayAnimationCRT(string state)
    {
        foreach (var animator in _animators)
        {
            animator.Play(state);
            // The wait comes after each person, so with 0.1 seconds and five people the last one
            // changes 0.4 seconds after the first. A wait of 0 still goes through the routine.
            yield return Wait.Seconds(_deltaTimeBetweenAnimations);
        }
    }
}
