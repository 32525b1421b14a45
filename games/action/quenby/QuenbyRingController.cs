/// <summary>Turns the turntable by as many degrees as the drag value changes.</summary>
public class QuenbyRingController : Component
{
    public HorizontalPositionInput Input = null!;
    public float LastValue;
    public Transform TransformToRotate = null!;

    protected override void EachLateFrame()
    {
        if (Input.CurrentValue == LastValue)
            return;
        TransformToRotate.Turn(new(0, Input.CurrentValue - LastValue, 0));
        LastValue = Input.CurrentValue;
    }
}
