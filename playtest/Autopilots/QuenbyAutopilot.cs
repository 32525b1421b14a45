namespace Vantorel.Playtest;

/// <summary>Between shots, turns the ring until the most panes of the lowest tier are in the line of fire.</summary>
public sealed class QuenbyAutopilot : Autopilot
{
    private const int DegreesPerTry = 2;

    /// <summary>How far beside the line of fire a pane is still sure to be hit.</summary>
    private const float Reach = 0.45f;

    /// <summary>For the ball to pass and the towers to sink.</summary>
    private const float SettleSeconds = 0.9f;

    private static readonly Vector2 Grip = new(GameScreen.Width / 2f, 400);

    public override bool CanBeLost => false;

    protected override void Play()
    {
        var cannon = QuenbyCannonManager.Instance;
        var drag = QuenbyInputManager.Instance.HorizontalPositionInput;
        while (true)
        {
            var fired = cannon.UsedBallCountThisLevel;
            WaitSeconds(SettleSeconds);
            var pixels = BestTurn() / (drag.Speed * drag.TouchInputSpeed);
            Drag(Grip - new Vector2(pixels / 2, 0), Grip + new Vector2(pixels / 2, 0), seconds: 0.3f);
            WaitUntil(() => cannon.UsedBallCountThisLevel > fired);
        }
    }

    // The ball crosses the whole ring, so half a turn holds every aim.
    private static int BestTurn() =>
        Enumerable.Range(-90 / DegreesPerTry, 180 / DegreesPerTry).Select(i => i * DegreesPerTry).MaxBy(Worth);

    private static float Worth(int turn)
    {
        var manager = QuenbyGlassManager.Instance;
        var rotation = Quaternion.Around(Vector3.Up, turn);
        return manager.GlassInstances
            .Where(glass => glass.HasParent)
            .Select(glass => MathF.Abs((rotation * (glass.MyTransform.Position - manager.RingCenterTransform.Position)).X))
            .Where(miss => miss < Reach)
            .Sum(miss => 1 - miss);
    }
}
