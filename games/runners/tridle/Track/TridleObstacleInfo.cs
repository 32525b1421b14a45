/// <summary>Feeds a block of its own material and eats any other, a layer for each row, until it is gone or full.</summary>
public class TridleObstacleInfo : Component
{
    /// <summary>Components a hit.</summary>
    public int Value = 5;

    public int MaterialIndex;

    private int _thicks = 6;
    private float _thickIntervals = 0.03f;
    private bool _reduce = true;
    private int _total;
    private int _left;
    private Transform _textTransform = null!;
    private float _scale = 1;
    private Vector3 _newScale;
    private Vector3 _orgScale;
    private bool _active = true;
    private float _lowerAmount;
    private Transform _linkedObject = null!;
    private BoxCollider _collider = null!;
    private Vector3 _orgColliderSize;
    private Vector3 _newColliderSize;
    private Vector3 _orgColliderCenter;
    private Vector3 _newColliderCenter;
    private Vector3 _orgTextScale;
    private Vector3 _newTextScale;
    private MeshText _valueText = null!;
    private float _maxY = 0.95f;
    private float _raiseByThick;

    /// <summary>The hits that it takes.</summary>
    public int Thicks { get => _thicks; set => _thicks = value; }

    /// <summary>Seconds after a hit in which no other counts.</summary>
    public float ThickIntervals { get => _thickIntervals; set => _thickIntervals = value; }

    /// <summary>Whether it fills up rather than shrinks away.</summary>
    public bool IsRising { get => !_reduce; set => _reduce = !value; }

    /// <summary>What a shrinking one has left, or a rising one holds.</summary>
    public int Left { get => _left; set => _left = value; }

    /// <summary>The part that shrinks or rises; the whole obstacle unless set.</summary>
    public Transform LinkedObject { get => _linkedObject; set => _linkedObject = value; }

    public MeshText ValueText { get => _valueText; set => _valueText = value; }

    /// <summary>The local height of the linked object when a rising one is full.</summary>
    public float MaxY { get => _maxY; set => _maxY = value; }

    /// <summary>Takes a hit, and says whether it counts.</summary>
    public bool UpdateScale()
    {
        if (!_active || (IsRising && _left == _total))
            return false;
        _active = false;
        _left += IsRising ? Value : -Value;
        if (IsRising)
        {
            _linkedObject.LocalPosition += Vector3.Up * _raiseByThick;
        }
        else if (_left > 0)
        {
            Shrink();
        }
        else
        {
            Scene.Destroy(Owner);
            return true;
        }
        StartRoutine(ActivationCRT());
        ShowCount();
        return true;
    }

    protected override void WhenLoaded()
    {
        _linkedObject ??= Owner.Transform;
        _orgScale = _linkedObject.LocalScale;
        _lowerAmount = 1f / _thicks;
        _collider = Owner.Require<BoxCollider>();
        (_orgColliderSize, _orgColliderCenter) = (_collider.Size, _collider.Center);
        _total = _thicks * Value;
        if (_reduce)
            _left = _total;
        ShowCount();
        _textTransform = _valueText.Owner.Transform;
        _orgTextScale = _textTransform.LocalScale;
        _raiseByThick = (_maxY - _linkedObject.LocalPosition.Y) / _thicks;
    }

    /// <summary>The collider and the text grow by as much as the obstacle shrinks, and so keep their size.</summary>
    private void Shrink()
    {
        _scale -= _lowerAmount;
        _linkedObject.LocalScale = _newScale = _orgScale * _scale;
        _collider.Size = _newColliderSize = _orgColliderSize / _scale;
        _collider.Center = _newColliderCenter = _orgColliderCenter / _scale;
        _textTransform.LocalScale = _newTextScale = _orgTextScale / _scale;
    }

    private void ShowCount() => _valueText.Text = $"{_left}/{_total}";

    private IEnumerator<Wait> ActivationCRT()
    {
        yield return Wait.Seconds(_thickIntervals);
        _active = true;
    }
}
