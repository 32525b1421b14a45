/*
 * Holds a corner's data by value, so corners weld into one vertex only when all four fields match.
 */
namespace Vantorel.Engine;

/// <summary>One corner of a triangle in a <see cref="MeshDraft"/>.</summary>
internal readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
{
    public Corner(Vector3 position, Vector3 normal, Vector2 uv)
        : this(position, normal, uv, Color.White)
    {
    }

    /// <summary>
    /// Halfway between normals (1, 0, 0) and (0, 1, 0) the blend is only about 0.71 long, hence the
    /// normalising.
    /// </summary>
    public static Corner Mix(in Corner from, in Corner to, float amount) => new(
        Vector3.Mix(from.Position, to.Position, amount),
        Vector3.Mix(from.Normal, to.Normal, amount).Normalized,
        Vector2.Mix(from.Uv, to.Uv, amount),
        Color.Mix(from.Color, to.Color, amount));
}
