/// <summary>
/// Shows, on the line renderer of its object, where a pushed body will go, by simulating copies of it and of the obstacles in a
/// second physics world. From its start to its destruction it also steps the scene's own world.
/// </summary>
public class PredictionSimulationController : Component
{
    private readonly List<SceneObject> _dummyObstacleList = [];
    private PhysicsWorld? _currentPhysicsScene;
    private PhysicsWorld? _predictionPhysicsScene;
    private LineRenderer _lineRenderer = null!;

    /// <summary>Made on first use, since another component's start may bring the obstacles before this one's has run.</summary>
    private PhysicsWorld PredictionWorld => _predictionPhysicsScene ??= new PhysicsWorld();

    /// <summary>Takes a snapshot of each direct child that has a collider on its own object.</summary>
    public void CopyAllObstacles(SceneObject obstacleRootObject)
    {
        foreach (var child in obstacleRootObject.Transform.Children.ToList())
        {
            if (child.Owner.Get<Collider>() is null)
                continue;
            var copy = CopyIntoPrediction(child, child.Position);
            copy.Get<Renderer>()?.Enabled = false;
            _dummyObstacleList.Add(copy);
        }
    }

    public void KillAllObstacles() => _dummyObstacleList.DestroyObjectsImmediate();

    /// <summary>Fills the line with the first position and one for each step. Before the start it does nothing.</summary>
    /// <param name="subject">An object with a body.</param>
    /// <param name="force">An impulse.</param>
    public void CalculatePrediction(SceneObject subject, Vector3 currentPosition, Vector3 force, int maxIterations)
    {
        if (_currentPhysicsScene is not { IsValid: true } || !PredictionWorld.IsValid)
            return;
        var dummy = CopyIntoPrediction(subject.Transform, currentPosition);
        try
        {
            Trace(dummy.Require<Body>(), force, maxIterations);
        }
        finally
        {
            // Left to the end of the frame, it would stand in the way of the next prediction.
            Scene.DestroyNow(dummy);
        }
    }

    protected override void WhenStarted()
    {
        Physics.StepsAutomatically = false;
        _currentPhysicsScene = Physics.World;
        _lineRenderer = Owner.Require<LineRenderer>();
    }

    protected override void EachPhysicsStep() => _currentPhysicsScene?.Step(Clock.PhysicsStep);

    protected override void WhenDestroyed()
    {
        KillAllObstacles();
        _predictionPhysicsScene?.Dispose();
        if (_currentPhysicsScene is not null)
            Physics.StepsAutomatically = true;
    }

    private SceneObject CopyIntoPrediction(Transform original, Vector3 position)
    {
        var copy = Scene.Copy(original.Owner, position, original.Rotation);
        copy.Transform.LocalScale = original.WorldScale;
        PredictionWorld.Adopt(copy);
        return copy;
    }

    private void Trace(Body body, Vector3 impulse, int stepCount)
    {
        body.AddForce(impulse, ForceKind.Impulse);
        _lineRenderer.SetPoints(body.Position);
        for (var step = 0; step < stepCount; step++)
        {
            PredictionWorld.Step(Clock.PhysicsStep);
            _lineRenderer.Points.Add(body.Position);
        }
    }
}
