namespace Vantorel.Tests;

/// <summary>A headless game, and the few things that geometry is tried on.</summary>
public abstract class Workbench : IDisposable
{
    protected HeadlessGame Game { get; } = new();

    public void Dispose() => Game.Dispose();

    /// <summary>Puts a component into the scene on an object with a mesh renderer and whatever else it needs.</summary>
    protected static T Mount<T>(T component, params ReadOnlySpan<IAttachable?> others) where T : Component
    {
        Scene.Add(Node("Bench").With(new MeshRenderer()).With(others).With(component));
        return component;
    }

    protected static Mesh Shown(Component generator) => generator.Owner.Require<MeshRenderer>().Mesh!;

    protected static Transform Point(Vector3 position) => Scene.Add(Node("Point").At(position)).Transform;

    protected static Transform[] Points(params Vector3[] positions) => Array.ConvertAll(positions, Point);

    protected static BezierSegment Segment(params Vector3[] controls) => new() { SegmentPoints = Points(controls) };

    protected static BezierSegment Straight(float fromZ, float toZ) =>
        Segment([.. Enumerable.Range(0, 4).Select(i => Vector3.Forward * Scalar.Mix(fromZ, toZ, i / 3f))]);

    protected static BezierSegment3DMeshGenerator Road(params BezierSegment[] segments)
    {
        var road = Mount(new BezierSegment3DMeshGenerator { BezierSegmentList = [.. segments] });
        road.MeshFilter = road.Owner.Require<MeshRenderer>();
        return road;
    }

    protected static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Faces(Mesh mesh) =>
        mesh.AllTriangles().Chunk(3).Select(t => (mesh.Positions[t[0]], mesh.Positions[t[1]], mesh.Positions[t[2]]));

    /// <summary>
    /// Right only for a closed solid whose every face looks outwards. It is measured from a point off every plane.
    /// </summary>
    protected static float Volume(Mesh mesh)
    {
        var eye = new Vector3(3.1f, -2.3f, 1.7f);
        return Faces(mesh).Sum(face => Vector3.Dot(face.A - eye, Vector3.Cross(face.B - face.A, face.C - face.A))) / 6f;
    }

    protected static void AssertFacesAgreeWithNormals(Mesh mesh) => Assert.All(mesh.AllTriangles().Chunk(3), t =>
    {
        Vector3 face = Vector3.Cross(mesh.Positions[t[1]] - mesh.Positions[t[0]], mesh.Positions[t[2]] - mesh.Positions[t[0]]);
        Assert.All(t, corner => Assert.True(Vector3.Dot(face, mesh.Normals[corner]) > 0f));
    });

    protected static void AssertPoints(Vector3[] expected, IEnumerable<Vector3> actual) =>
        Assert.Equal(expected, actual, (a, b) => a.IsNear(b, 1e-3f));
}
