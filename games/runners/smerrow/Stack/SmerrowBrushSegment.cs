/// <summary>
/// One brush or roller of the stack. All children of its object but the last are models, of which one is shown; the last is its
/// collider. A model's first child is the renderer that takes the colour, with the trail on or below it.
/// </summary>
public partial class SmerrowBrushSegment : Component
{
    public const string ColliderTag = "PlayerSegment";

    /// <summary>The share of the remaining turn towards <see cref="Backwards"/> that is made in a second.</summary>
    private const float FacingRate = 10f;

    private static readonly Quaternion Backwards = Quaternion.FromEuler(0f, 180f, 0f);

    public int SegmentIndex;
    public Transform MyTransform = null!;
    public AnimationController? MyAnimator;
    public Curve ScaleUpCurve = Curve.Ease();
    public Curve ScaleDownCurve = Curve.Ease();
    public Curve MoveCurve = Curve.Ease();
    public ColorTypeEnum ColorType;
    public InspectorEventInt OnObstacleHit = new();
    public InspectorEventPickup OnPickup = new();

    private TrailRenderer _myTrail = null!;
    /// <summary>
    /// ChooseModel fills either this or the skinned renderer, according to _useSkinnedRend. Paint
    /// relies on the other one staying null.
    /// </summary>
    private MeshRenderer? _myMeshRenderer;
    private SkinnedRenderer? _mySkinnedMeshRenderer;
    private bool _useSkinnedRend;
    private bool _holdForwardRotation = true;
    private bool _destroyOnRemove;
    private float _scaleDuration = 0.5f;
    private float _moveDuration = 0.5f;

    /// <summary>Knocked off by an obstacle.</summary>
    private bool _isDestroyed;
    private SmerrowPlayerPickupController _playerPickupController = null!;
    private Color _brushColor;
    private Vector3 _initScale;
    private Routine? moveCRT;
    private Routine? _scaleCRT;
    private Transform _randomBrushModelTransform = null!;

    /// <summary>The models are skinned, and their materials 1 and 2 take the colour.</summary>
    public bool UseSkinnedRend { get => _useSkinnedRend; set => _useSkinnedRend = value; }

    public bool HoldForwardRotation { get => _holdForwardRotation; set => _holdForwardRotation = value; }

    /// <summary>Once removed it shrinks away, in place of being left on the track.</summary>
    public bool DestroyOnRemove { get => _destroyOnRemove; set => _destroyOnRemove = value; }

    public Color BrushColor => _brushColor;

    /// <summary>
    /// Needs WhenLoaded to have run, as painting uses the trail found there and growing uses the
    /// scale kept there.
    /// </summary>
    public void SetSegment(
        SmerrowPlayerPickupController owner, Color color, ColorTypeEnum type, bool instantScaleUp, int index, bool isBrush)
    {
        (_playerPickupController, _brushColor, ColorType) = (owner, color, type);
        SetSegmentIndex(index);
        Paint(color);
        _scaleCRT = StartRoutine(ScaleCRT(_initScale, instantScaleUp ? 0f : _scaleDuration, ScaleUpCurve));
        // A brush starts in the direction that EachLateFrame holds, so it has no turn to make. A
        // roller starts with the owner's current yaw and, if _holdForwardRotation is on, eases
        // round from there.
        MyTransform.Rotation = isBrush ? Backwards : owner.GetRotTransform().Rotation;
    }

    public void SetSegmentIndex(int index)
    {
        // The index must follow the segment's place in the stack, because an obstacle hit passes
        // it to the owner to say which segment goes.
        SegmentIndex = index;
        // Negated so that trails nearer the front of the stack are drawn over later ones: index 0
        // gets 0 and index 3 gets -3.
        _myTrail.SortingOrder = -index;
    }

    /// <summary>Slides to a slot of the holder.</summary>
    public void MoveSegmentToNewPositionNew(float x, float z)
    {
        // A newer slot replaces the older one; two slides at once would pull the segment between
        // both.
        StopRoutine(moveCRT);
        moveCRT = StartRoutine(SlideCRT(new Vector3(x, 0f, z)));
    }

    public void RemoveSegment()
    {
        if (_destroyOnRemove)
        {
            // A segment can be removed while it is still growing, and both routines would then
            // write its scale.
            StopRoutine(_scaleCRT);
            StartRoutine(VanishCRT());
        }
        else
        {
            // The slot is a local position under the holder and would mean another place under the
            // new parent, so the slide ends before the move.
            StopRoutine(moveCRT);
            // The owner's object does not run along with the body, so the segment stays behind on
            // the track.
            MyTransform.Parent = _playerPickupController.Owner.Transform;
        }
    }

    protected override void WhenAdded() => MyTransform ??= Owner.Transform;

    protected override void WhenLoaded()
    {
        MyAnimator.OrNull()?.Enabled = false;
        // The scale has to be kept before it is zeroed, since SetSegment grows the segment back to
        // it. Until then the segment can't be seen.
        _initScale = MyTransform.LocalScale;
        MyTransform.LocalScale = Vector3.Zero;
        ChooseModel();
    }

    protected override void EachLateFrame()
    {
        // A frame of 0.02 seconds makes 0.2 of the remaining turn, so it slows towards the end. A
        // segment in flight is left out, as it has its own aim.
        if (_holdForwardRotation && !_isShooting && !MyTransform.Rotation.IsNear(Backwards))
            MyTransform.Rotation = Quaternion.MixSpherical(MyTransform.Rotation, Backwards, Clock.Delta * FacingRate);
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        // A knocked-off segment may still touch things, but its index no longer stands for a place
        // in the stack.
        if (_isDestroyed)
            return;
        if (other.Owner.HasTag(SmerrowObstacle.ObstacleTag))
        {
            // Set before the owner is called, so that nothing the removal sets off can count this
            // hit twice. It also ends a running slide.
            _isDestroyed = true;
            _playerPickupController.RemoveSegment(SegmentIndex);
            OnObstacleHit.Invoke(SegmentIndex);
        }
        else if (other.Owner.HasTag(SmerrowPickup.PickupTag))
        {
            // Segments that meet one pickup in the same step each gain from it.
            var pickup = other.Owner.Require<SmerrowPickup>();
            pickup.Pickup();
            _playerPickupController.AddSegment(pickup, instantScaleUp: false);
            OnPickup.Invoke(pickup);
        }
    }

    private void ChooseModel()
    {
        // With four children the loop switches 0 to 2 and leaves the collider at 3 active. At
        // least one model is needed.
        var modelCount = MyTransform.ChildCount - 1;
        var chosen = Dice.Range(0, modelCount);
        for (var i = 0; i < modelCount; i++)
            MyTransform.Children[i].Owner.SetActive(i == chosen);
        _randomBrushModelTransform = MyTransform.Children[chosen];

        var look = _randomBrushModelTransform.Children[0].Owner;
        _myTrail = look.GetInChildren<TrailRenderer>(includeInactive: true)!;
        if (_useSkinnedRend)
            _mySkinnedMeshRenderer = look.Require<SkinnedRenderer>();
        else
            _myMeshRenderer = look.Require<MeshRenderer>();
    }

    private void Paint(Color color)
    {
        _myTrail.StartColor = _myTrail.EndColor = color;
        _myTrail.OwnMaterial.SetColor("_TintColor", color);
        _myMeshRenderer?.OwnMaterial.SetColor("_DiffuseColor", color);
        _mySkinnedMeshRenderer?.OwnMaterialAt(1).SetColor("_DiffuseColor", color);
        _mySkinnedMeshRenderer?.OwnMaterialAt(2).SetColor("_DiffuseColor", color);
    }

    /// <summary>
    /// The start is the scale at the moment of the call, so a segment removed at half size shrinks
    /// from there without a jump.
    /// </summary>
    private IEnumerator<Wait> ScaleCRT(Vector3 end, float seconds, Curve curve) =>
        SmerrowTweens.Scale(MyTransform, MyTransform.LocalScale, end, seconds, curve);

    private IEnumerator<Wait> VanishCRT()
    {
        // The object must outlive the shrinking, which runs on it.
        yield return Wait.For(ScaleCRT(Vector3.Zero, _scaleDuration, ScaleDownCurve));
        Scene.Destroy(Owner);
    }

    private IEnumerator<Wait> SlideCRT(Vector3 slot)
    {
        var start = MyTransform.LocalPosition;
        for (var t = 0f; !_isDestroyed; t += Clock.Delta)
        {
            // Tested before the division, so a duration of 0 arrives at once instead of dividing
            // by zero.
            var hasArrived = t >= _moveDuration;
            var place = hasArrived ? slot : Vector3.Mix(start, slot, MoveCurve.Evaluate(t / _moveDuration));
            // Only x and z slide. The height is read afresh each frame, so whatever else changes
            // it is kept.
            MyTransform.LocalPosition = place.WithY(MyTransform.LocalPosition.Y);
            if (hasArrived)
                yield break;
            yield return Wait.Frame;
        }
    }
}
