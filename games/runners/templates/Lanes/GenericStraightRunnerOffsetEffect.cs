/// <summary>Pushes a piece a little towards its own side of the track. The centre lane counts as the right.</summary>
public class GenericStraightRunnerOffsetEffect : Component, IStraightRunnerObjectSetupable
{
    private Transform _transform = null!;
    private float _offset = 0.2f;

    public Transform Transform { get => _transform; set => _transform = value; }

    public float Offset { get => _offset; set => _offset = value; }

    public void Setup(float x, int laneIndex, int laneCount) =>
        _transform.LocalPosition += _transform.Right * (Scalar.Sign(x) * _offset);

    protected override void WhenAdded() => _transform ??= Owner.Transform;
}
