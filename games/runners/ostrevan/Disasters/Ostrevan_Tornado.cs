/// <summary>Sweeps across the course and lifts one stickman off the boat, whose own trigger table counts the loss.</summary>
public class Ostrevan_Tornado : Component
{
    private const float LiftHeight = 20f;
    private const float LiftSeconds = 3f;
    private const int WildestAngle = 4000;

    private bool _isRightDirection;
    private int _stickmansActive;

    /// <summary>The funnel.</summary>
    public Transform Tornado = null!;

    /// <summary>A second part, which spins at its own rate.</summary>
    public Transform Grave = null!;

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed;

    /// <summary>Degrees a second.</summary>
    public float RotationSpeedGrave;

    /// <summary>Units a second.</summary>
    public float MovingSpeed;

    /// <summary>The lowest and the highest world x of the sweep, which starts to the left.</summary>
    public Vector2 MoveBounds;

    public Vector3 InitialPos;

    /// <summary>Inactive figures, one for each time that it is met.</summary>
    public List<Transform> Stickmans = [];

    public void KillStickman(Vector3 point)
    {
        var stickman = Stickmans[_stickmansActive++];
        stickman.Owner.SetActive(true);
        stickman.Position = point;
        stickman.TweenLocalY(LiftHeight, LiftSeconds);
        stickman.TweenLocalRotation(new Vector3(Dice.Range(-WildestAngle, WildestAngle)), LiftSeconds);
    }

    protected override void WhenStarted() => InitialPos = Tornado.Position;

    protected override void EachFrame()
    {
        Tornado.Position += (_isRightDirection ? Vector3.Right : Vector3.Left) * (MovingSpeed * Clock.Delta);
        if (_isRightDirection ? Tornado.Position.X >= MoveBounds.Y : Tornado.Position.X <= MoveBounds.X)
            _isRightDirection = !_isRightDirection;
        Tornado.EulerAngles += Vector3.Up * (RotationSpeed * Clock.Delta);
        Grave.EulerAngles += Vector3.Up * (RotationSpeedGrave * Clock.Delta);
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (!other.Owner.HasTag(OstrevanTags.Player))
            return;
        KillStickman(other.ClosestPoint(Owner.Transform.Position));
        Owner.GetInChildren<BoxCollider>()!.Enabled = false;
    }
}
