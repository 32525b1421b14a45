/// <summary>
/// Blends from one look to another while the player is off the road, and back on it. A change of direction goes on from where the
/// blend stands.
/// </summary>
public abstract class CorvittFlightShift : Component
{
    private float _changeTime;
    private float _timeUpdateDir = -1f;
    private bool _colorChangeDisabled = true;

    public Material DefaultMaterial = null!;
    public Material HellMaterial = null!;

    /// <summary>Seconds from one look to the other.</summary>
    public float TransitionTime = 0.5f;

    /// <summary>From 0 at the default look to 1.</summary>
    protected float Share => Scalar.InverseMix(0f, TransitionTime, _changeTime);

    /// <summary>Reads the two materials and follows the player from now on. Call it again after changing a material.</summary>
    public virtual void Setup(CorvittPlayerController controller)
    {
        controller.OnFloorStart.AddListener(Controller_OnFloorStart);
        controller.OnWaterStart.AddListener(Controller_OnWaterStart);
        _colorChangeDisabled = false;
    }

    public void Controller_OnFloorStart() => _timeUpdateDir = -1f;

    public void Controller_OnWaterStart() => _timeUpdateDir = 1f;

    public abstract void UpdateMaterial();

    protected override void EachFrame()
    {
        if (_colorChangeDisabled)
            return;
        _changeTime = Scalar.Clamp(_changeTime + _timeUpdateDir * Clock.Delta, 0f, TransitionTime);
        UpdateMaterial();
    }
}
