/// <summary>A button on the track that shoots a glove out on a spring, once.</summary>
public class FaskoActivationButton : Component
{
    private Vector3 _scaleOnPress = new(1, 0.1f, 1);
    private float _gloveTargetPositin = 2;
    private float _distanceOffset = -0.3f;
    private Vector3 _springHolderTargetLocalScale = new(2, 1, 1);
    private Transform _springHolder = null!;
    private Transform _gloveTransform = null!;
    private Body _glove = null!;
    private float _fullActivationTime = 0.5f;
    private bool _active;
    private float _traveled;
    private float _targetDistance;
    private float _speed;

    public Vector3 ScaleOnPress { get => _scaleOnPress; set => _scaleOnPress = value; }

    /// <summary>How far the glove would get in the full activation time.</summary>
    public float GloveTargetPositin { get => _gloveTargetPositin; set => _gloveTargetPositin = value; }

    /// <summary>Added to that distance to give where the glove stops.</summary>
    public float DistanceOffset { get => _distanceOffset; set => _distanceOffset = value; }

    public Vector3 SpringHolderTargetLocalScale
    {
        get => _springHolderTargetLocalScale;
        set => _springHolderTargetLocalScale = value;
    }

    public Transform SpringHolder { get => _springHolder; set => _springHolder = value; }

    /// <summary>It punches along its right axis.</summary>
    public Transform GloveTransform { get => _gloveTransform; set => _gloveTransform = value; }

    public Body Glove { get => _glove; set => _glove = value; }

    /// <summary>Seconds in which the spring stretches.</summary>
    public float FullActivationTime { get => _fullActivationTime; set => _fullActivationTime = value; }

    public void Activate()
    {
        Owner.Transform.LocalScale = _scaleOnPress;
        _springHolder.TweenScale(_springHolderTargetLocalScale, _fullActivationTime);
        _active = true;
        _targetDistance = _gloveTargetPositin + _distanceOffset;
        _speed = _gloveTargetPositin / _fullActivationTime;
    }

    protected override void EachPhysicsStep()
    {
        if (!_active)
            return;
        var wayLeft = _targetDistance - _traveled;
        _traveled += _speed * Clock.Delta;
        _active = _traveled <= _targetDistance;
        _glove.Velocity = _active ? _gloveTransform.Right * _speed : Vector3.Zero;
        if (!_active && wayLeft > 0)
            _glove.Position += _gloveTransform.Right * wayLeft;
    }
}
