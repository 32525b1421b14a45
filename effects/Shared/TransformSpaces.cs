/// <summary>For components in which a flag chooses between a transform's local and its world pose.</summary>
public static class TransformSpaces
{
    /// <summary>
    /// Read and write a pose with the same flag. Under an unturned, unscaled parent at (10, 0, 0),
    /// a child with local position (1, 0, 0) reads as (1, 0, 0) when local and (11, 0, 0)
    /// otherwise.
    /// </summary>
    extension(Transform transform)
    {
        public Vector3 GetPosition(bool isLocal) => isLocal ? transform.LocalPosition : transform.Position;

        public Quaternion GetRotation(bool isLocal) => isLocal ? transform.LocalRotation : transform.Rotation;

        public void SetPosition(Vector3 position, bool isLocal)
        {
            if (isLocal)
                transform.LocalPosition = position;
            else
                transform.Position = position;
        }

        public void SetRotation(Quaternion rotation, bool isLocal)
        {
            if (isLocal)
                transform.LocalRotation = rotation;
            else
                transform.Rotation = rotation;
        }
    }
}
