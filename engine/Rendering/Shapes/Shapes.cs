namespace Vantorel.Engine;

/// <summary>
/// Lean primitive meshes, centred on their origin. Round things stand on the y axis; <see cref="Quad"/>, <see cref="Disc"/>
/// and <see cref="Extrude"/> stand upright facing -z, towards a camera that looks forward; <see cref="Plane"/>,
/// <see cref="Circle"/> and <see cref="Ring"/> lie on the ground. Put several together with a <see cref="Model"/>.
/// </summary>
/// <remarks>
/// Equal numbers give the same mesh, so that equal things are drawn in one call: copy a shape before changing it.
/// Shapes made from lists of points are new each time.
/// </remarks>
public static partial class Shapes
{
    /// <summary>Enough sides to look round at arm's length on a phone. Ask for more on big things, fewer on tiny ones.</summary>
    private const int RoundSides = 16;

    private static readonly Dictionary<(string Name, object Measures), Mesh> Made = [];

    static Shapes() => Shutdown.Register(Made.Clear);

    private static Mesh Shared(string name, object measures, Func<MeshDraft> draft)
    {
        if (!Made.TryGetValue((name, measures), out var mesh) || !mesh.Exists())
            Made[(name, measures)] = mesh = draft().ToMesh(name);
        return mesh;
    }

    /// <summary>
    /// The point on the unit circle at a fraction of a turn. A whole turn gives exactly the start, so seams close.
    /// </summary>
    private static Vector2 OnCircle(float turns)
    {
        var (sin, cos) = float.SinCosPi(2 * turns);
        return new Vector2(cos, sin);
    }
}
