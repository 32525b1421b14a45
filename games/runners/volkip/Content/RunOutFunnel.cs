namespace Vantorel.Games.Volkip;

/// <summary>
/// Draws the head to the middle while its run-out slows down. The tree's curve and the phone's port are there, and the head would
/// otherwise jump to them.
/// </summary>
internal sealed class RunOutFunnel : Component
{
    private const float UnitsPerSecond = 7;

    public GenericCurveMovementController Mover = null!;

    protected override void WhenLoaded() => Mover.OnMovementSpeedFactorChanged.AddListener(
        _ => Mover.SetXCurrent(Scalar.MoveTowards(Mover.XCurrent, 0, UnitsPerSecond * Clock.Delta)));
}
