/// <summary>Predicts where a thrown ball will go.</summary>
public class TrajectoryUtility : Component
{
    /// <summary>The sweep that finds the surface to bounce off has this size and reach, whatever the ball's.</summary>
    private const float ProbeRadius = 0.5f;

    private const float ProbeDistance = 1f;

    /// <summary>
    /// One position for each step, without the start. The ball bounces off colliders with the tag and passes through others, and
    /// through a tagged one whose surface the sweep does not find.
    /// </summary>
    public static List<Vector3> GetTrajectoryPath(
        Vector3 startPosition, Vector3 direction, float sphereRadius, float speed, float bounceFactor, float deltaTime,
        int numberOfTimeSteps, string objectToBounceOfTag, int layerMask)
    {
        var path = new List<Vector3>();
        var touched = new List<Collider>();
        Vector3 fall = Physics.Gravity * (deltaTime * deltaTime);
        Vector3 step = direction * (speed * deltaTime);
        Vector3 position = startPosition;
        for (int i = 0; i < numberOfTimeSteps; i++)
        {
            step += fall;
            Physics.OverlapSphere(position + step, sphereRadius, touched, layerMask);
            if (touched.Count > 0 && touched[0].Owner.HasTag(objectToBounceOfTag)
                && Physics.CastSphere(position, ProbeRadius, step, out RayHit hit, ProbeDistance))
            {
                step = Vector3.Reflect(step, hit.Normal) * bounceFactor + fall;
                position = hit.Point;
            }

            position += step;
            path.Add(position);
        }

        return path;
    }
}
