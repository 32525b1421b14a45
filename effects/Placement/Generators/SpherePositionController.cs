/// <summary>Random points in a ball, whatever the index.</summary>
public class SpherePositionController : PositionController
{
    private Transform _transform = null!;
    private float _radius;

    public Transform Transform { get => _transform; set => _transform = value; }

    public float Radius { get => _radius; set => _radius = value; }

    /// <summary>
    /// Each call draws a new point, so a caller that needs the same one again has to keep it. A
    /// radius of 0 gives the transform's own position.
    /// </summary>
    public override Vector3 GetPositionForIndex(int index) => _transform.Position + Dice.InSphere * _radius;

    protected override void WhenAdded() => _transform ??= Owner.Transform;
}
