/*
 * Works out a piece's matrix and bounds once, at construction; a copy made using with keeps the
 * old ones.
 */
namespace Vantorel.Kit;

/// <summary>One piece of scenery where it stands.</summary>
public readonly record struct Placement(Mesh Mesh, Vector3 Position, float Yaw, Vector3 Scale, Color Tint)
{
    public Matrix4x4 Pose { get; } = Matrix4x4.FromPose(Position, Quaternion.FromEuler(0, Yaw, 0), Scale);

    public Bounds Bounds { get; } = Mesh.Bounds.Transformed(Matrix4x4.FromPose(Position, Quaternion.FromEuler(0, Yaw, 0), Scale));
}
