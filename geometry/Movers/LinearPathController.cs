/// <summary>Moves a controllable along a polyline at a steady speed, from <see cref="Setup"/> on.</summary>
public class LinearPathController : Component
{
    public LinearPathSampler LinearPathSampler = null!;
    public AbstractMovementControllable Controllable = null!;
    public float UnitSpeed = 5f;
    public bool CanUpdate;
    public float TSpeed = 0.1f;
    public float TSpeedFactor = 1f;
    public float TCurrent;

    /// <summary>Starts, or starts again, at the path's beginning. A path of no length is at its end at once.</summary>
    public void Setup()
    {
        LinearPathSampler.CalculateLength();
        TCurrent = 0f;
        UpdatePosition();
        CanUpdate = true;
        TSpeed = LinearPathSampler.TotalLength > 0f ? UnitSpeed / LinearPathSampler.TotalLength : 0f;
    }

    public void UpdatePosition()
    {
        LinearPathSampler.GetPositionForwardFromT(TCurrent, out Vector3 position, out Vector3 forward);
        Controllable.Place(position, forward);
    }

    public void SetTSpeedFactor(float t) => TSpeedFactor = t;

    protected override void EachFrame()
    {
        CanUpdate &= TCurrent < 1f;
        if (CanUpdate)
        {
            TCurrent = LinearPathSampler.TotalLength > 0f ? Scalar.Clamp01(TCurrent + TSpeedFactor * TSpeed * Clock.Delta) : 1f;
            UpdatePosition();
        }
    }
}
