namespace Vantorel.Games.Volkip;

/// <summary>The phone's ending: the plug goes in, the battery fills, and the level is won.</summary>
internal sealed class PhoneCharger : Component
{
    private const float PlugInSeconds = 0.45f;
    private const float ChargeSeconds = 1.5f;
    private const float AdmireSeconds = 0.8f;

    /// <summary>The head's pose when it is plugged in.</summary>
    public Transform Port = null!;

    /// <summary>Grows to a scale of 1.</summary>
    public MeshRenderer Charge = null!;
    public readonly InspectorEvent OnPluggedIn = new();
    public readonly InspectorEvent OnCharged = new();

    protected override void WhenStarted()
    {
        var cable = Scene.Find<Volkip_PlayerController>()!;
        cable.OnReachMultiplerEnd.AddListener(() => StartRoutine(ChargeCRT(cable)));
    }

    private IEnumerator<Wait> ChargeCRT(Volkip_PlayerController cable)
    {
        cable.GetPlayerHead().MyTransform.TweenPosition(Port.Position, PlugInSeconds).Eased(Ease.InQuad);
        yield return Wait.Seconds(PlugInSeconds);
        OnPluggedIn.Invoke();
        Charge.Owner.Transform.TweenScale(Vector3.One, ChargeSeconds);
        Tween.Value(Charge, () => Charge.Tint, tint => Charge.Tint = tint, Palette.Green, ChargeSeconds / 2);
        yield return Wait.Seconds(ChargeSeconds);
        cable.GetLightBulbs().ForEach(bulb => bulb.TurnLightVFXOn());
        OnCharged.Invoke();
        yield return Wait.Seconds(AdmireSeconds);
        cable.Win();
    }
}
