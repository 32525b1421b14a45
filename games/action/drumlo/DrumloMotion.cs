/// <summary>What flight and battle have in common.</summary>
internal static class DrumloMotion
{
    private const float DistanceLeftPerFrame = 0.9f;
    private const float TurnLeftPerFrame = 0.8f;

    /// <summary>Takes the camera one frame's share of the way to a pose.</summary>
    public static void Trail(this Transform camera, Vector3 position, Quaternion rotation) => camera.SetPose(
        Vector3.Mix(position, camera.Position, DistanceLeftPerFrame),
        Quaternion.Mix(rotation, camera.Rotation, TurnLeftPerFrame));

    /// <summary>The earliest of the nearest, or the first of all when none is within the range.</summary>
    public static Transform NearestTo(this List<Transform> candidates, Vector3 point, float range)
    {
        var (nearest, least) = (candidates[0], range);
        foreach (var candidate in candidates)
        {
            var distance = Vector3.Distance(candidate.Position, point);
            if (distance < least)
                (nearest, least) = (candidate, distance);
        }
        return nearest;
    }
}
