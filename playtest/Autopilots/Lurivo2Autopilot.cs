namespace Vantorel.Playtest;

/// <summary>Steers for the nearest balloon ahead.</summary>
public sealed class Lurivo2Autopilot : SteeringAutopilot
{
    private const float LookAhead = 7;

    /// <summary>Pixels a second for each unit by which the balloon is off to the side.</summary>
    private const float SteeringGain = 1100;

    public override bool CanBeLost => false;

    protected override void Play()
    {
        var runner = WaitFor(() => Scene.Find<GenericCurveMovementController>()).MyTransform;
        var balloons = Scene.Find<Lurivo2LevelController>()!.InstanceList.FindAll(piece => piece.Name == "Balloon");
        TakeHold();
        while (true)
        {
            var nearest = balloons.Select(balloon => runner.PointToLocal(balloon.Transform.Position))
                .Where(offset => offset.Z > 0.8f && offset.Length() < LookAhead)
                .DefaultIfEmpty().MinBy(offset => offset.Length());
            MoveBy(Vector2.Right * (nearest.X * SteeringGain * Clock.RealDelta));
        }
    }
}
