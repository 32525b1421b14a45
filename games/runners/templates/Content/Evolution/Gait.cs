namespace Vantorel.Games;

/// <summary>Makes a stage's body stand, run and slow down as its player does.</summary>
internal sealed class Gait : Component
{
    /// <summary>The state that stands and runs.</summary>
    public const string State = "Normal";

    private const string Pace = nameof(Pace);

    /// <summary>Changes between standing and running a second.</summary>
    private const float Agility = 7;

    public RoadPlayerControllerBase Player = null!;
    public AnimationController Animator = null!;

    private float WantedPace => Player switch
    {
        { CanUpdate: false } => 0,
        { IsMovingForwardAfterFinishLine: true } => MathF.Min(Player.CurrentMovementTimeAfterFinishLine / 1.2f, 1),
        _ => Player.CanMove ? 1 : 0,
    };

    /// <summary>A graph that begins with <see cref="State"/>.</summary>
    public static AnimationGraph Graph(MotionClip run) =>
        new AnimationGraph("Runner").Blend(State, Pace, [(0, Moves.Idle), (1, run)], speed: 1.35f);

    protected override void WhenEnabled() => Animator.SetFloat(Pace, WantedPace);

    protected override void EachFrame() =>
        Animator.SetFloat(Pace, Scalar.MoveTowards(Animator.GetFloat(Pace), WantedPace, Agility * Clock.Delta));
}
