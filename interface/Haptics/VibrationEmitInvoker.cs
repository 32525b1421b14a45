/// <summary>Plays a haptic of the <see cref="VibrationEmitController"/> from a bound event.</summary>
public class VibrationEmitInvoker : Component
{
    public string ID = "ID";
    public bool UseID = true;
    public HapticKind HapticType = HapticKind.LightImpact;

    public void Vibrate(string id) => VibrationEmitController.Vibrate(id);

    public void Vibrate(HapticKind hapticType) => VibrationEmitController.Vibrate(hapticType);

    public void Vibrate()
    {
        if (UseID)
            Vibrate(ID);
        else
            Vibrate(HapticType);
    }
}
