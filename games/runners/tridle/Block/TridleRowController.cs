/// <summary>One row of the block: it lays its components out side by side, and meets the track with its trigger box.</summary>
public partial class TridleRowController : Component
{
    private readonly List<SceneObject> _row = [];
    private readonly List<TridleComponentController> _components = [];
    private readonly List<TridleMaterialChange> _materialControllers = [];
    private Body? _rigidbody;
    private BoxCollider _collider = null!;
    private TridlePlayerScript _mainScript = null!;
    private bool _isMain;
    private ParticleSystem _balls_VFX = null!;
    private List<Color> _colors_VFX = [];
    private TridleSpawner _spawner = null!;
    private float _positionFunctionParam = 2.5f;
    private float _size = 1;
    private float _offset = 0.05f;
    private bool _canUpdate = true;
    private bool _isDetached;

    public BoxCollider Collider { get => _collider; set => _collider = value; }

    /// <summary>Played at a rising obstacle.</summary>
    public ParticleSystem BallsVFX { get => _balls_VFX; set => _balls_VFX = value; }

    /// <summary>The colour of <see cref="BallsVFX"/> for each material.</summary>
    public List<Color> ColorsVFX { get => _colors_VFX; set => _colors_VFX = value; }

    public TridleSpawner Spawner { get => _spawner; set => _spawner = value; }

    /// <summary>Radians for each unit across the row, in <see cref="WaveFunctionUpdate"/>.</summary>
    public float PositionFunctionParam { get => _positionFunctionParam; set => _positionFunctionParam = value; }

    public Body ObjectRigidbody => _rigidbody ??= Owner.Require<Body>();

    public Transform ObjectTransform => Owner.Transform;

    /// <summary>False in a jump, and once it has fallen apart.</summary>
    public bool CanUpdate => _canUpdate;

    public bool IsDetached => _isDetached;

    /// <summary>How many components it holds.</summary>
    public int RowCount => _row.Count;

    /// <param name="size">The width of a component.</param>
    /// <param name="offset">The gap between two.</param>
    public void Setup(float size, float offset) => (_size, _offset) = (size, offset);

    public void SetIsMain(bool isMain) => _isMain = isMain;

    public void SetMainScript(TridlePlayerScript mainScript) => _mainScript = mainScript;

    /// <summary>From its left edge to its right.</summary>
    public float GetLength() => _size * RowCount + _offset * (RowCount - 1);

    /// <summary>Appends components at the right end.</summary>
    public void Generate(int count, SceneObject template, int materialIndex, bool center)
    {
        for (var i = 0; i < count; i++)
        {
            var component = Scene.Copy(template, ObjectTransform);
            _row.Add(component);
            _materialControllers.Add(component.Require<TridleMaterialChange>());
            _components.Add(component.Require<TridleComponentController>());
        }

        // The effects too, or a row that is added after a change of material would trail the first one.
        if (materialIndex > 0)
            ChangeMaterial(materialIndex);
        if (center)
            CenterRow();
        if (RowCount > 0)
            _spawner.SetNewOffsetX(new Vector2(-0.5f, 0.5f) * GetLength());
    }

    /// <summary>Takes components off the right end.</summary>
    public void Remove(int count, bool center)
    {
        count = Math.Min(count, RowCount);
        var kept = RowCount - count;
        for (var i = kept; i < RowCount; i++)
            Scene.Destroy(_row[i]);
        _row.RemoveRange(kept, count);
        _components.RemoveRange(kept, count);
        _materialControllers.RemoveRange(kept, count);
        if (center)
            CenterRow();
    }

    public void CenterRow() => CenterRow(GetLength());

    /// <summary>Starts the row at the left edge of a centred row of another length.</summary>
    public void CenterRow(float byRowLength)
    {
        for (var i = 0; i < RowCount; i++)
        {
            var component = _row[i].Transform;
            component.LocalPosition = component.LocalPosition.WithX((_size - byRowLength) / 2 + i * (_size + _offset));
        }
    }

    public void UpdateColliderLength(float sizeY, float sizeZ, float length) => _collider.Size = new(length, sizeY, sizeZ);

    public void UpdateColliderLength(float sizeY, float sizeZ) => UpdateColliderLength(sizeY, sizeZ, GetLength());

    public void UpdateColliderLength() => UpdateColliderLength(_collider.Size.Y, _collider.Size.Z);

    public void CenterCollider(Vector3 center) => _collider.Center = center;

    public void ChangeMaterial(int index)
    {
        foreach (var component in _materialControllers)
            component.ChangeMaterial(index);
        _balls_VFX.StartColor = _colors_VFX[index];
        _spawner.ChangeMaterialIndex(index);
    }

    public void DetachComponents()
    {
        (_canUpdate, _isDetached) = (false, true);

        // After a glancing blow the emptied row would slide on, and take the camera with it.
        ObjectRigidbody.Velocity = Vector3.Zero;
        foreach (var component in _components)
            component.DetachComponent(Vector3.Forward, Vector3.Right);
        _spawner.SetActiveState(false);
    }

    public void UpdateVelocity(float speed)
    {
        if (_canUpdate)
            ObjectRigidbody.Velocity = ObjectRigidbody.Heading * speed;
    }

    public void UpdatePosition(Vector3 position) => ObjectRigidbody.MoveTo(position);

    public float PositinFunction(float p) => _positionFunctionParam * p;

    /// <summary>Bobs the components on a wave that runs across the row.</summary>
    public void WaveFunctionUpdate(float amplitude, float angularSpeed, float phase, float time)
    {
        foreach (var component in _components)
        {
            var place = component.ObjectTransform.LocalPosition;
            var angle = phase + angularSpeed * time + PositinFunction(place.X);
            component.ObjectTransform.LocalPosition = place.WithY(amplitude * MathF.Abs(MathF.Sin(angle)));
        }
    }
}
