/// <summary>Swings the leaves of a gate open, all at once.</summary>
public class CorvittGateOpen : Component
{
    public float OpenDuration = 1f;
    public List<CorvittRotationTargetState> RotationStates = [];
    public readonly SafeEvent GateOpened = new();

    public void TriggerOpen()
    {
        // Without leaves nothing swings, and GateOpened does not fire.
        if (RotationStates.Count == 0)
            return;
        var swing = Tween.Sequence(this);
        // Joined tweens run side by side, so two leaves still take one OpenDuration, and
        // GateOpened fires once at the end.
        foreach (var leaf in RotationStates)
            swing.Join(leaf.ObjectTransform.TweenLocalRotation(leaf.TargetRotation, OpenDuration));
        swing.WhenDone(GateOpened.Invoke);
    }
}
