/// <summary>Keeps a predicted shot up to date as its source moves. Space fires the real thing along it.</summary>
public class PredictionSourceController : Component
{
    private const int MostIterations = 1000;

    public PredictionSimulationController PredictionController = null!;
    public SceneObject TemplateToPredict = null!;
    public Transform ReferenceTransform = null!;
    public SceneObject ObstacleRootObject = null!;
    public float Force = 10;
    public int MaxIterations = 10;

    /// <summary>
    /// The inputs of the last prediction. Each frame compares them with the present ones to decide
    /// whether to simulate again.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation, float Force, int Iterations) _predicted;

    /// <summary>
    /// The prediction and the real shot both take their impulse from here, so they start alike.
    /// </summary>
    private Vector3 Impulse => ReferenceTransform.Forward * Force;

    public void SpawnTemplate() =>
        Scene.Copy(TemplateToPredict, ReferenceTransform.Position, ReferenceTransform.Rotation)
            .Require<Body>().AddForce(Impulse, ForceKind.Impulse);

    protected override void WhenStarted()
    {
        // The obstacles must be copied before the first prediction, or it would run without them.
        PredictionController.CopyAllObstacles(ObstacleRootObject);
        Predict();
    }

    protected override void EachFrame()
    {
        // Position and rotation are compared with a tolerance, force and iterations exactly.
        var isCurrent = _predicted.Position.IsNear(ReferenceTransform.Position)
            && _predicted.Rotation.IsNear(ReferenceTransform.Rotation)
            && _predicted.Force == Force && _predicted.Iterations == MaxIterations;
        if (!isCurrent)
            Predict();
        if (Input.WasPressed(Key.Space))
            SpawnTemplate();
    }

    private void Predict()
    {
        // The clamp is written back to the field before it is recorded. So 5000 becomes 1000 in
        // both places, and the next frame finds nothing changed.
        MaxIterations = Math.Clamp(MaxIterations, 1, MostIterations);
        _predicted = (ReferenceTransform.Position, ReferenceTransform.Rotation, Force, MaxIterations);
        PredictionController.CalculatePrediction(TemplateToPredict, ReferenceTransform.Position, Impulse, MaxIterations);
    }
}
