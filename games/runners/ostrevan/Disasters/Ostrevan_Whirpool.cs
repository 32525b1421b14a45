/// <summary>Catches the boat once, spins it round and throws a stickman overboard.</summary>
public class Ostrevan_Whirpool : Component
{
    private const float SlideSeconds = 0.6f;
    /// <summary>
    /// Falls inside the third quarter, which ends at 0.46 (0.16 + 0.15 + 0.15), so the figure goes
    /// over while the boat is still on the pivot.
    /// </summary>
    private const float OverboardSeconds = 0.45f;

    /// <summary>Each quarter of the turn. Together they outlast the slide.</summary>
    private static readonly float[] QuarterSeconds = [0.16f, 0.15f, 0.15f, 0.15f];

    private Transform _player = null!;

    public SphereCollider ThisCollider = null!;

    /// <summary>The pivot that carries the boat round.</summary>
    public Transform Driver = null!;

    /// <summary>Inactive until it goes overboard.</summary>
    public SceneObject Stickman = null!;

    protected override void WhenTriggerEntered(Collider other)
    {
        if (!other.Owner.HasTag(OstrevanTags.Player))
            return;
        // Off before anything else, so a second entry cannot start another spin over this one.
        ThisCollider.Enabled = false;
        var body = other.Body!;
        _player = body.Owner.Transform;
        _player.Parent = Driver;

        var controller = body.Owner.Require<Ostrevan_PlayerController>();
        // Read before the boat is stopped, because Release hands this same velocity back.
        var velocity = body.Velocity;
        controller.Enabled = false;
        body.Owner.Require<Ostrevan_PlayerMovement>().Stop();

        // Local to Driver, so it has to follow the change of parent: z 0 brings the boat level
        // with the pivot.
        _player.TweenLocalZ(0f, SlideSeconds);
        Spin().WhenDone(() => Release(controller, body, velocity));
        StartRoutine(LaunchStickman());
    }

    private TweenSequence Spin()
    {
        var turn = Tween.Sequence(this);
        // Targets are absolute: 90, 180, 270, then 360 degrees.
        for (var i = 0; i < QuarterSeconds.Length; i++)
            turn.Append(Driver.TweenRotation(Vector3.Up * (90f * (i + 1)), QuarterSeconds[i]).Eased(Ease.Linear));
        return turn;
    }

    private void Release(Ostrevan_PlayerController controller, Body body, Vector3 velocity)
    {
        _player.Parent = Owner.Transform.Parent;
        // A run that ended during the spin keeps its controls off and gets no velocity back.
        if (controller.HasRunEnded)
            return;
        controller.Enabled = true;
        body.Velocity = velocity;
    }

    private IEnumerator<Wait> LaunchStickman()
    {
        yield return Wait.Seconds(OverboardSeconds);
        _player.Owner.Require<Ostrevan_Boat>().LooseStickman();
        Stickman.Transform.Position = _player.Position;
        Stickman.SetActive(true);
    }
}
