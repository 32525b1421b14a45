namespace Vantorel.Tests;

internal static class RenderingFixtures
{
    /// <summary>A camera at the origin that looks along +z.</summary>
    public static Camera AddCamera()
    {
        Scene.Add(Node("Camera").With(new Camera().As(out var camera)));
        return camera;
    }

    /// <summary>A triangle that faces -z, with its corners at the origin, at y = 1 and at x = 1.</summary>
    public static Mesh Triangle()
    {
        var mesh = new Mesh();
        mesh.Positions.Set([Vector3.Zero, Vector3.Up, Vector3.Right]);
        mesh.Uvs.Set([new(0, 0), new(0, 1), new(1, 0)]);
        mesh.Triangles.Set([0, 1, 2]);
        return mesh;
    }
}
