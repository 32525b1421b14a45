/// <summary>A stretch of the multiplier run, which takes one brush of its colour from the runner and fills up.</summary>
public class SmerrowMPAreaBlock : Component
{
    public const string PlayerTag = "Player";

    public int MultiplierNumber;
    public Color Color;
    public ColorTypeEnum BlockColorType;
    public Curve ScaleCurve = Curve.Ease();

    /// <summary>Carries 0, not the multiplier.</summary>
    public InspectorEventInt OnPassMultiplier = new();

    /// <inheritdoc cref="OnPassMultiplier"/>
    public InspectorEventInt OnLostMultiplier = new();

    private Transform _quadToScale = null!;
    private MeshText _multiplierNumberMeshText = null!;
    private MeshRenderer[] _borders = [];
    private float _scaleDuration = 0.5f;
    private Vector3 _startScale = Vector3.Zero;
    private Vector3 _endScale = Vector3.One;
    /// <summary>
    /// Once set, neither another entry nor the exit counts, until Setup clears it for the next run.
    /// </summary>
    private bool _isPassed;
    /// <summary>
    /// Null until Setup has run, and until then IsOwedBy turns every collider away.
    /// </summary>
    private SmerrowMPAreaController? _MPAreaController;
    private SmerrowPlayerPickupController _pickupController = null!;

    public Transform QuadToScale { get => _quadToScale; set => _quadToScale = value; }

    public MeshText MultiplierNumberMeshText { get => _multiplierNumberMeshText; set => _multiplierNumberMeshText = value; }

    public MeshRenderer[] Borders { get => _borders; set => _borders = value; }

    public bool IsPassed => _isPassed;

    public void Setup(SmerrowMPAreaController owner, SmerrowPlayerPickupController stack)
    {
        _isPassed = false;
        SetBlock();
        (_MPAreaController, _pickupController) = (owner, stack);
    }

    /// <summary>
    /// Leaves the block labelled and tinted but unfilled, since the quad starts at scale zero and
    /// grows only when a brush is paid.
    /// </summary>
    public void SetBlock()
    {
        _multiplierNumberMeshText.Text = $"X{MultiplierNumber}";
        _quadToScale.LocalScale = _startScale;
        _quadToScale.Owner.Require<MeshRenderer>().OwnMaterial.SetColor("_DiffuseColor", Color);
        foreach (var border in _borders)
            border.OwnMaterial.SetColor("_DiffuseColor", Color);
    }

    public void Unsetup() => _quadToScale.LocalScale = _startScale;

    protected override void WhenTriggerEntered(Collider other)
    {
        // Without a brush of this colour the block stays unpassed, and that is what lets the exit
        // report it as lost.
        if (!IsOwedBy(other) || _pickupController.FindBrushWithColor(BlockColorType) is not { } brush)
            return;
        StartRoutine(SmerrowTweens.Scale(_quadToScale, _startScale, _endScale, _scaleDuration, ScaleCurve));
        _pickupController.RemoveSegment(brush.SegmentIndex);
        _isPassed = true;
        // Comes last, so that listeners find the brush already taken from the stack and the block
        // marked as passed.
        OnPassMultiplier.Invoke(0);
    }

    protected override void WhenTriggerExited(Collider other)
    {
        // A paid block fails this test because it is passed, so a runner who leaves raises the
        // event only for an unpaid one.
        if (IsOwedBy(other))
            OnLostMultiplier.Invoke(0);
    }

    private bool IsOwedBy(Collider other) => _MPAreaController is not null && !_isPassed && other.Owner.HasTag(PlayerTag);
}
