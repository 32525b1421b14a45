/// <summary>Widens the field of view with speed during a level. Without a speed source the view stays at its default.</summary>
public class CameraFovBySpeed : GameplayBehaviourBase
{
    /// <summary>The manager's camera, unless another is set.</summary>
    public Camera FovCamera = null!;
    public float DefaultFov = 60f;
    public float MaxFov = 75f;
    public float TargetFov = 60f;
    public float FovLerpSpeed = 5f;

    /// <summary>Taken from the speed source each time the component is enabled, as is <see cref="MaxFovSpeed"/>.</summary>
    public float StartFovSpeed = 1f;
    public float MaxFovSpeed = 10f;
    public FovSpeedEntityComponent? FovSpeedEntity;
    public bool CanUpdate;

    public override void Setup() => Restart(canUpdate: true);

    public override void Unsetup(bool isQuittingGameplay) => Restart(canUpdate: false);

    public void UpdateFov()
    {
        var speed = FovSpeedEntity.Exists() ? FovSpeedEntity.GetFovCurrentSpeed() : StartFovSpeed;
        var widening = speed > StartFovSpeed ? Scalar.InverseMix(StartFovSpeed, MaxFovSpeed, speed) : 0f;
        TargetFov = Scalar.Mix(DefaultFov, MaxFov, widening);
        FovCamera.FieldOfView = Scalar.Mix(FovCamera.FieldOfView, TargetFov, Clock.Delta * FovLerpSpeed);
    }

    protected override void WhenEnabled()
    {
        if (!FovCamera.Exists())
            FovCamera = CameraManager.Instance.Camera;
        if (FovSpeedEntity.Exists())
            (StartFovSpeed, MaxFovSpeed) = (FovSpeedEntity.GetFovMinSpeed(), FovSpeedEntity.GetFovMaxSpeed());
        TargetFov = DefaultFov;
    }

    protected override void EachPhysicsStep()
    {
        if (CanUpdate)
            UpdateFov();
    }

    private void Restart(bool canUpdate)
    {
        CanUpdate = canUpdate;
        FovCamera.FieldOfView = TargetFov = DefaultFov;
    }
}
