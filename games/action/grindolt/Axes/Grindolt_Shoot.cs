/// <summary>Throws an axe at whatever lies under a released tap. The axes become its siblings.</summary>
public class Grindolt_Shoot : Component
{
    private const float WindUpSeconds = 0.23f;
    private const float RearmSeconds = 0.33f;

    /// <summary>Units a second added to a throw made in mid-jump, so that the player does not overtake it.</summary>
    private const float CarriedBonus = 20;

    public AnimationController MyAnimator = null!;

    /// <summary>Where the axes appear.</summary>
    public Transform RayStarter = null!;

    /// <summary>Content must set it: only the end of a throw sets it again.</summary>
    public bool CanShoot;

    /// <summary>Carries a disabled <see cref="Grindolt_Axe"/>.</summary>
    public SceneObject AxeTemplate = null!;

    public float ProjectileSpeed;
    public Curve Trajectory = new();

    private RayHit _hit;
    private Vector3 _lastPos;
    private bool _wasInPlay;
    private bool _isPressInPlay;

    protected override void EachFrame()
    {
        // The release of a press on "play", "pause" or "resume" is not a throw.
        if (Input.WasPressed())
            _isPressInPlay = _wasInPlay && !UiPointer.IsOverElement;
        _wasInPlay = GameplayManager.Instance.IsInGameplay;

        if (CanShoot && _isPressInPlay && Input.WasReleased())
            StartRoutine(ShootCRT());
        _lastPos = Owner.Transform.Position;
    }

    private IEnumerator<Wait> ShootCRT()
    {
        if (!Physics.CastRay(CameraManager.Instance.Camera.RayThrough(Input.PointerPosition), out _hit))
            yield break;
        CanShoot = false;
        MyAnimator.SetTrigger("Shoot");
        yield return Wait.Seconds(WindUpSeconds);
        ReleaseAxe();
        yield return Wait.Seconds(RearmSeconds);
        CanShoot = true;
    }

    private void ReleaseAxe()
    {
        var isCarried = !Owner.Transform.Position.IsNear(_lastPos);
        var axe = Scene.Copy(AxeTemplate, RayStarter.Position, Quaternion.Identity, Owner.Transform.Parent)
            .Require<Grindolt_Axe>();
        axe.Data = new()
        {
            Start = RayStarter.Position, End = _hit.Point, ColliderDir = _hit.Normal, Trajectory = Trajectory,
            Speed = isCarried ? ProjectileSpeed + CarriedBonus : ProjectileSpeed,
        };
        axe.Enabled = true;
    }
}
