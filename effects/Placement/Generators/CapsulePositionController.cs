/// <summary>Random points in a capsule. In its straight part they crowd towards the axis.</summary>
public class CapsulePositionController : Component
{
    private Transform _transform = null!;
    private float _radius = 0.5f;
    private float _height = 1f;
    /// <summary>
    /// The three axes have to be perpendicular unit vectors, since nothing here normalises them: an
    /// _axis1 of length 2 would double the width of the straight part in that direction but leave
    /// the caps as they are.
    /// </summary>
    private Vector3 _axis1 = Vector3.Right;
    private Vector3 _axis2 = Vector3.Up;
    private Vector3 _heightAxis = Vector3.Forward;
    private bool _debugDrawCapsule = true;
    private int _debugSampleCount = 100;
    private float _debugRadius = 0.01f;
    /// <summary>
    /// Kept relative to the centre, so the drawn points follow the transform, but a changed radius
    /// or height shows only after the next DebugCacheSamples.
    /// </summary>
    private readonly List<Vector3> _debugSampleList = [];

    public Transform Transform { get => _transform; set => _transform = value; }

    public float Radius { get => _radius; set => _radius = value; }

    /// <summary>The length of the straight part.</summary>
    public float Height { get => _height; set => _height = value; }

    public Vector3 Axis1 { get => _axis1; set => _axis1 = value; }

    public Vector3 Axis2 { get => _axis2; set => _axis2 = value; }

    public Vector3 HeightAxis { get => _heightAxis; set => _heightAxis = value; }

    public bool DebugDrawCapsule { get => _debugDrawCapsule; set => _debugDrawCapsule = value; }

    public int DebugSampleCount { get => _debugSampleCount; set => _debugSampleCount = value; }

    public float DebugRadius { get => _debugRadius; set => _debugRadius = value; }

    /// <summary>Measured from the capsule's centre.</summary>
    public Vector3 GetRandomPosition()
    {
        // The two volumes, each divided by the area of the cross-section.
        var (sphereVolume, cylinderVolume) = (_radius * 4f / 3f, _height);
        // The caps are picked in proportion to their share of the volume. With the defaults that
        // is 0.667 of 1.667, or 40 percent of the points. A radius of 0 leaves the caps no chance,
        // as the comparison is strict.
        return sphereVolume > Dice.Value * (sphereVolume + cylinderVolume) ? PickInCaps() : PickInCylinder();
    }

    /// <summary>Draws the points that the gizmos show.</summary>
    public void DebugCacheSamples()
    {
        _debugSampleList.Clear();
        for (var sample = 0; sample < _debugSampleCount; sample++)
            _debugSampleList.Add(GetRandomPosition());
    }

    protected override void WhenAdded() => _transform ??= Owner.Transform;

    protected override void WhenDrawingGizmos()
    {
        if (_debugDrawCapsule)
            DrawOutline();
        foreach (var sample in _debugSampleList)
            Gizmos.WireBox(_transform.Position + sample, new Vector3(_debugRadius));
    }

    private Vector3 PickInCaps()
    {
        var point = Dice.InSphere;
        // One ball serves both caps: the half that points along the height axis moves up by half
        // the height, the other half down by as much.
        return _heightAxis * (Vector3.Dot(point, _heightAxis) > 0f ? _height : -_height) / 2f + point * _radius;
    }

    private Vector3 PickInCylinder()
    {
        var (sin, cos) = MathF.SinCos(Dice.Value * MathF.Tau);
        var onAxis = _heightAxis * ((Dice.Value - 0.5f) * _height);
        // The distance from the axis is drawn evenly, without a square root, so the inner half of
        // the radius, a quarter of the area, gets half of the points.
        return onAxis + (_axis1 * cos + _axis2 * sin) * (Dice.Value * _radius);
    }

    private void DrawOutline()
    {
        var top = _transform.Position + _heightAxis * _height / 2f;
        var bottom = top - _heightAxis * _height;
        Gizmos.WireSphere(top, _radius);
        Gizmos.WireSphere(bottom, _radius);
        foreach (var side in new[] { _axis1, -_axis1, _axis2, -_axis2 })
            Gizmos.Line(top + side * _radius, bottom + side * _radius);
    }
}
