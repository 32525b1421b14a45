/// <summary>The one way in which Volkip's camera changes its pose.</summary>
internal static class Volkip_CameraMove
{
    private const float Seconds = 1f;

    /// <summary>From where the camera stands in the world to a target, which may move meanwhile.</summary>
    public static IEnumerator<Wait> To(Transform camera, Transform target)
    {
        var (position, rotation) = (camera.Position, camera.Rotation);
        foreach (var t in TweenTime.Fractions(Seconds))
        {
            camera.SetPose(Vector3.Mix(position, target.Position, t), Quaternion.MixSpherical(rotation, target.Rotation, t));
            yield return Wait.Frame;
        }
        camera.SetPose(target.Position, target.Rotation);
    }
}
