/// <summary>A pointer marker that shows presses through animation states.</summary>
public class InputTrackerViewDrezzo : Component
{
    private AnimationController _animator = null!;
    private float _speed = 1;

    public AnimationController Animator { get => _animator; set => _animator = value; }

    public float Speed { get => _speed; set => _speed = value; }

    public void Press() => _animator.Play("Press");

    public void Release() => _animator.Play("Release");

    /// <summary>
    /// The Speed property only stores its value. This passes it to the animator once, at loading,
    /// so both must be set by then.
    /// </summary>
    protected override void WhenLoaded() => _animator.SetFloat("Speed", _speed);
}
