/// <summary>A pane's face. It swivels to keep an eye on the ball, and gapes once its pane has left the ring.</summary>
public class QuenbyFaceController : Component
{
    /// <summary>The face, a child of the pane.</summary>
    public Transform MyTransform = null!;

    public Transform? CurrentTargetTransform;
    public QuenbyGlass MyGlass = null!;
    public Vector3 LookTargetPositionIfNoCurrentTarget = new(0, 0, 28);
    public bool UseRotationSpeed = true;
    public float MaxYRotationSpeed = 30;

    /// <summary>The near and the far distance at which the ends of <see cref="SpeedRange"/> apply.</summary>
    public Vector2 DistanceRange = new(1, 10);

    public Vector2 SpeedRange = new(1, 0.25f);
    public Transform CameraTransform = null!;
    public bool UseRotationToCameraInAir = true;
    public bool IsInAir;

    /// <summary>Whether it looks into the camera as it flies. The mark stays when the pane is used again.</summary>
    public bool IsChanceRollToWatchInCamera;

    public Transform MouthTransform = null!;
    public Vector3 MouthLocalScaleRooted = new(0.1f, 0, 0.1f);
    public Vector3 MouthLocalScaleUnrooted = new(0.2f, 0, 0.2f);

    private Vector3 Target => IsChanceRollToWatchInCamera && UseRotationToCameraInAir && IsInAir
        ? CameraTransform.Position
        : CurrentTargetTransform.OrNull()?.Position ?? LookTargetPositionIfNoCurrentTarget;

    protected override void WhenAdded() => MyGlass ??= Owner.Get<QuenbyGlass>()!;

    protected override void WhenLoaded()
    {
        CameraTransform = CameraManager.Instance.CameraTransform;
        OnHasParentChanged(MyGlass.HasParent);
        MyGlass.OnHasParentChanged.AddListener(OnHasParentChanged);
    }

    protected override void WhenEnabled()
    {
        QuenbyCannonManager.Instance.OnCurrentBallChanged.AddListener(OnCurrentBallChanged);
        OnCurrentBallChanged(QuenbyCannonManager.Instance.CurrentBall);
    }

    protected override void WhenDisabled()
    {
        QuenbyCannonManager.Instance.OrNull()?.OnCurrentBallChanged.RemoveListener(OnCurrentBallChanged);
        MyTransform.LocalRotation = Quaternion.Identity;
    }

    protected override void EachLateFrame()
    {
        var toTarget = Target - MyTransform.Position;
        var look = Quaternion.Facing(toTarget) * Quaternion.Around(Vector3.Up, -MyTransform.Parent!.EulerAngles.Y);
        var wanted = Quaternion.Around(Vector3.Up, look.Euler.Y);
        MyTransform.LocalRotation = UseRotationSpeed
            ? Quaternion.MixSpherical(MyTransform.LocalRotation, wanted, TurnRateAt(toTarget.Length()) * Clock.Delta)
            : wanted;
    }

    private float TurnRateAt(float distance) =>
        MaxYRotationSpeed * Scalar.Mix(SpeedRange.X, SpeedRange.Y, Scalar.InverseMix(DistanceRange.X, DistanceRange.Y, distance));

    private void SetMouth(bool isRooted) =>
        MouthTransform.LocalScale = isRooted ? MouthLocalScaleRooted : MouthLocalScaleUnrooted;

    private void OnHasParentChanged(bool isRooted)
    {
        SetMouth(isRooted);
        IsInAir = !isRooted;
    }

    private void OnCurrentBallChanged(QuenbyBall? ball) =>
        CurrentTargetTransform = ball.OrNull()?.MyRigidbody.Owner.Transform;
}
