/*
 * Runs the limb, full-body and aim solvers in a headless game and checks where the bones end up.
 * xUnit builds the class anew for each test and data row, so each gets its own game, which Dispose
 * ends. Arm supplies a straight two-bone arm, and stepping the game lets the solvers pose it.
 */
namespace Vantorel.Tests;

public sealed class SolverTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The arm hangs from the origin with its hand at (0, -2, 0) and can reach 2 units. A target at
    /// 9 therefore leaves the tip at 2, and weight 0.5 towards (0, 0, 2) stops halfway, at (0, -1,
    /// 1).
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 1, 1, 0, 1)]
    [InlineData(0, -1, 0, 1, 0, -1, 0)]
    [InlineData(9, 0, 0, 1, 2, 0, 0)]
    [InlineData(0, 0, 0, 1, 0, 0, 0)]
    [InlineData(0, 0, 2, 0.5f, 0, -1, 1)]
    public void ALimbReachesItsWeightedTargetAndLetsGo(float x, float y, float z, float weight, float tipX, float tipY,
        float tipZ)
    {
        LimbSolver limb = Arm(out SceneObject shoulder);
        limb.TargetPosition = new Vector3(x, y, z);
        limb.PositionWeight = weight;
        Scene.Add(shoulder);

        _game.Step(20);
        Near.Equal(new Vector3(tipX, tipY, tipZ), limb.Tip!.Position, 0.01f);

        // One frame at zero weight must restore the rest pose, so solved rotations may not build
        // up in the bones.
        limb.PositionWeight = 0;
        _game.Step(1);
        Near.Equal(new Vector3(0, -2, 0), limb.Tip.Position);
    }

    [Fact]
    public void TheTrunkLeansForWhatTheArmCannotReach()
    {
        LimbSolver hand = Arm(out SceneObject shoulder);
        // From the shoulder at (0, 2, 0) this is about 2.65 away, beyond the arm's 2, so the spine
        // has to bend. The 90 degree yaw makes the target's forward point right.
        hand.Target = Scene.Add(Node("Prize").At(0, 1.5f, 2.6f).Turned(0, 90, 0)).Transform;
        hand.RotationWeight = 1;
        SceneObject spine = Node("Spine").With(shoulder.At(0, 2, 0));
        Scene.Add(spine.With(new FullBodySolver { Spine = spine.Transform, RightHand = hand }));

        _game.Step(2);

        Near.Equal(hand.Target.Position, hand.Tip!.Position, 0.03f);
        Near.Equal(Vector3.Right, hand.Tip.Forward);
    }

    [Fact]
    public void AnAimStopsAtItsLimit()
    {
        // The target lies 135 degrees from forward, so the turn is cut off at 90, which is exactly
        // right.
        var aim = new AimSolver { TargetPosition = new Vector3(5, 0, -5), MaxAngle = 90 };
        SceneObject head = Scene.Add(Node("Head").With(aim));
        _game.Step(5);
        Near.Equal(Vector3.Right, head.Transform.Forward);
    }

    private static LimbSolver Arm(out SceneObject shoulder)
    {
        shoulder = Node("Shoulder").With(Node("Elbow").At(0, -1, 0).With(Node("Hand").At(0, -1, 0).As(out var hand)));
        var limb = new LimbSolver { Tip = hand.Transform };
        shoulder.With(limb);
        return limb;
    }
}
