/// <summary>Rusts a metal cable away, a segment at a time, while its head is in it, and turns rusty itself.</summary>
public class Volkip_WaterObstacle : Component
{
    private const float RustingSeconds = 1f;
    private const string ColorProperty = "_DiffuseColor";

    private Color _rustWaterColor;
    private MeshRenderer _myMeshRenderer = null!;
    /// <summary>
    /// Set when the head enters as metal, and cleared when it leaves. The type is still checked in
    /// every frame, so a cable that turns plastic in the water stops losing segments.
    /// </summary>
    private bool _isMetalPlayerInWater;
    private float _removeSegmentTimer;
    private Volkip_PlayerController _playerController = null!;

    public readonly InspectorEvent OnEnterWater = new();
    public readonly InspectorEvent OnLeaveWater = new();

    /// <summary>
    /// The event is static and would carry its listeners beyond a shutdown, so it is replaced
    /// there. Read the property afresh instead of keeping the event.
    /// </summary>
    static Volkip_WaterObstacle() => Shutdown.Register(() => OnRemoveSegmentWater = new());

    /// <summary>Shared by all water: the cable is to lose a segment.</summary>
    public static InspectorEvent OnRemoveSegmentWater { get; private set; } = new();

    public Color RustWaterColor { get => _rustWaterColor; set => _rustWaterColor = value; }

    private bool IsCableMetal => _playerController.CurrentSegmentType == SegmentType.Metal;

    protected override void WhenStarted()
    {
        _playerController = Scene.Find<Volkip_PlayerController>()!;
        _myMeshRenderer = Owner.Require<MeshRenderer>();
    }

    protected override void EachFrame()
    {
        if (!_isMetalPlayerInWater || !IsCableMetal || GameplayManager.Instance.IsGameLost)
            return;
        _removeSegmentTimer += Clock.Delta;
        if (_removeSegmentTimer < _playerController.RemoveSegmentTime)
            return;
        // Starts again from zero and drops any surplus, so a slow frame costs one segment at most.
        _removeSegmentTimer = 0f;
        OnRemoveSegmentWater.Invoke();
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (!IsHead(other))
            return;
        if (IsCableMetal)
        {
            _isMetalPlayerInWater = true;
            StartRoutine(TurnToRustColor());
        }
        // Plastic gets this far too: only the rust depends on metal, while the controller and the
        // listeners hear of every entry by the head.
        _playerController.SetInWater(true);
        OnEnterWater.Invoke();
    }

    protected override void WhenTriggerExited(Collider other)
    {
        if (!IsHead(other))
            return;
        StopRoutine(nameof(TurnToRustColor));
        (_removeSegmentTimer, _isMetalPlayerInWater) = (0f, false);
        _playerController.SetInWater(false);
        OnLeaveWater.Invoke();
    }

    /// <summary>
    /// Only the first body segment counts, so the water is left as soon as the head is out, even if
    /// the tail is still in it. A missing controller or an empty body gives false, which lets the
    /// handlers use the controller after this check.
    /// </summary>
    private bool IsHead(Collider other) => other.Owner.HasTag(Volkip_PlayerSegment.LiveTag)
        && _playerController.OrNull()?.GetBodySegments() is [var head, ..] && head.Owner == other.Owner;

    private IEnumerator<Wait> TurnToRustColor()
    {
        var material = _myMeshRenderer.OwnMaterial;
        // Takes the colour of the moment, so a second entry goes on from the tint already reached.
        var start = material.GetColor(ColorProperty);
        foreach (var t in TweenTime.Fractions(RustingSeconds))
        {
            material.SetColor(ColorProperty, Color.Mix(start, _rustWaterColor, t));
            yield return Wait.Frame;
        }
        // Lands on the exact colour, whatever fraction the loop ended on.
        material.SetColor(ColorProperty, _rustWaterColor);
    }
}
