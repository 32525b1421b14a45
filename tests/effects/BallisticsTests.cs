/*
 * Checks the aiming, the drawn path and the predicted path of thrown bodies against what the
 * physics then does. The tests launch a ball or a projectile, or solve the arc directly, and
 * compare positions with known landing points or with the points of the line.
 */
namespace Vantorel.Tests;

public sealed class BallisticsTests : PhysicalScene
{
    /// <summary>
    /// The target is in reach by two arcs: the flat one takes about 0.9 seconds, the steep one
    /// about 2.7.
    /// </summary>
    [Theory]
    [InlineData(true, 0.9f)]
    [InlineData(false, 2.7f)]
    public void ASolvedShotLandsOnItsTarget(bool useSmallerAngle, float secondsInFlight)
    {
        var target = new Vector3(6, 2, 9);
        var projectile = new Projectile { Speed = 14, UseSmallerAngle = useSmallerAngle };
        Scene.Add(Ball(out var body).Holding(out projectile.Collider).With(projectile));
        // A kinematic body is not pulled by gravity, so the projectile alone moves it.
        body.IsKinematic = true;
        projectile.FireToPosition(target);
        var path = projectile.GetPath();

        Game.RunUntil(() => Vector3.Distance(body.Position, target) < 0.2f);
        Near.Equal(secondsInFlight, Clock.Now, 0.15f);
        Assert.Contains(path, point => point.IsNear(target, 0.15f));
        Assert.Equal(500, path.Count);
        // Asked again after the flight, the path must not have shifted with the body.
        Assert.Equal(path, projectile.GetPath());
    }

    /// <summary>
    /// With speed 10 and gravity 10 the longest range on level ground is 10 * 10 / 10 = 10. Below
    /// it there is a flat and a steep arc, at it they become one, and beyond it none is left. A
    /// solved velocity has the length of the speed; an unsolved one is zero.
    /// </summary>
    [Theory]
    [InlineData(5, 2)]
    [InlineData(10, 1)]
    [InlineData(11, 0)]
    public void TheNumberOfArcsFallsWithTheRange(float range, int count)
    {
        Assert.Equal(count, Projectile.SolveBallisticArc(default, 10, Vector3.Right * range, 10, out var flat, out var steep));
        Near.Equal(count > 0 ? 10 : 0, flat.Length());
        Near.Equal(count > 1 ? 10 : 0, steep.Length());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLineEndsWhereThePathMeetsTheMask(bool useOverlap)
    {
        var (line, arrow) = (new LineRenderer(), Place());
        var projectile =
            new Projectile { Speed = 5, SphereRadius = 0.1f, CastMask = LayerMask.Of(8), UseSphereOverlap = useOverlap };
        var view =
            new ProjectileTrajectoryLineRenderer { Projectile = projectile, LineRenderer = line, EndArrowTransform = arrow };
        Scene.Add(Floor().AllOnLayer(8));
        Scene.Add(Ball(out _, falls: false).At(0, 5, 0).With(projectile, line, view));
        Game.Step();
        // A fall of 5 takes about one second, in which a speed of 5 carries the shot 5 along Z.
        Near.Equal(new Vector3(0, 0, 5), arrow.Position, 0.2f);
        // The arrow points back along the path, up and towards the start.
        Assert.True(arrow.Forward is { Y: > 0, Z: < 0 });

        view.Enabled = false;
        Assert.False(line.Enabled || arrow.Owner.IsActive);
        // An explicit refresh shows the line and the arrow again even while the view is disabled.
        view.RefreshPath();
        Assert.True(line.Enabled && arrow.Owner.IsActive);
    }

    [Fact]
    public void ThePredictedPathIsTheOneThatTheBodyThenTakes()
    {
        var obstacles =
            Scene.Create("Obstacles", Floor(), Node("Wall").At(4, 2, 0).With(new BoxCollider { Size = new(1, 4, 9) }));
        var ball = Scene.Add(Ball(out var body).At(0, 2, 0));
        ball.Require<Collider>().Bounciness = 0.6f;
        var (line, predictor, impulse) = (new LineRenderer(), new PredictionSimulationController(), new Vector3(6, 2, 1));
        Place(line, predictor);
        predictor.CopyAllObstacles(obstacles);
        Game.Step();

        // A throw the other way first, so that anything it left behind would spoil the prediction
        // that counts.
        predictor.CalculatePrediction(ball, body.Position, -impulse, 30);
        predictor.CalculatePrediction(ball, body.Position, impulse, 100);
        // The start and one point for each of the 100 steps.
        Assert.Equal(101, line.PointCount);
        Assert.True(line.Points[^1].X < line.Points.Max(point => point.X) - 1, "The ball should come back off the wall.");

        body.AddForce(impulse, ForceKind.Impulse);
        foreach (var point in line.Points)
        {
            // Compared before stepping, because the first point is the start. Stepping the world
            // directly keeps one step to one point.
            Near.Equal(point, body.Position, 0.02f);
            Physics.World.Step(Clock.PhysicsStep);
        }
    }

    [Fact]
    public void TheSceneKeepsItsPaceWithThePredictorAndAfterIt()
    {
        Scene.Add(Ball(out var body, falls: false));
        body.Velocity = Vector3.Right;
        var predictor = Place(new LineRenderer(), new PredictionSimulationController()).Owner;
        predictor.Require<PredictionSimulationController>().CopyAllObstacles(Scene.Create("Obstacles", Floor().At(0, -9, 0)));
        Game.RunFor(1);
        Scene.Destroy(predictor);
        Game.RunFor(1);
        // One unit a second for two seconds. If the predictor drove the scene's physics as well,
        // or left it stopped, the ball would be elsewhere.
        Near.Equal(2, body.Position.X, 0.05f);
        // Only the first floor may remain; the predictor's copy has to go with it.
        Assert.Single(Scene.FindAll<BoxCollider>());
    }
}
