using System.Runtime.InteropServices;

namespace Vantorel.Engine;

/// <summary>Loose triangles, three corners each, that are easy to cut and bend and are welded into a mesh at the end.</summary>
internal sealed class MeshDraft
{
    /// <summary>A triangle whose sharpest angle has a smaller sine than this covers nothing and is left out.</summary>
    private const float SliverSine = 1e-5f;

    private readonly List<Corner> _corners = [];

    public Span<Corner> Corners => CollectionsMarshal.AsSpan(_corners);

    /// <summary>Takes a mesh apart, multiplying its colours by a tint.</summary>
    public static MeshDraft From(Mesh mesh, Color tint)
    {
        var draft = new MeshDraft();
        foreach (var index in mesh.AllTriangles())
        {
            draft._corners.Add(new Corner(
                mesh.Positions[index],
                mesh.Has(mesh.Normals) ? mesh.Normals[index] : default,
                mesh.Has(mesh.Uvs) ? mesh.Uvs[index] : default,
                mesh.Has(mesh.Colors) ? mesh.Colors[index] * tint : tint));
        }

        if (!mesh.Has(mesh.Normals))
            draft.Facet();
        return draft;
    }

    /// <summary>Adds a triangle, wound so that its front is the side its normals point to.</summary>
    public void Triangle(in Corner a, in Corner b, in Corner c)
    {
        var (ab, ac) = (b.Position - a.Position, c.Position - a.Position);
        var front = Vector3.Cross(ab, ac);
        if (front.Length() <= SliverSine * MathF.Max(ab.LengthSquared(), ac.LengthSquared()))
            return;

        if (Vector3.Dot(front, a.Normal + b.Normal + c.Normal) >= 0)
            _corners.AddRange([a, b, c]);
        else
            _corners.AddRange([a, c, b]);
    }

    /// <summary>Adds a convex polygon whose corners are given in order, either way round.</summary>
    public void Polygon(params ReadOnlySpan<Corner> corners)
    {
        for (var i = 2; i < corners.Length; i++)
            Triangle(corners[0], corners[i - 1], corners[i]);
    }

    /// <summary>Adds a sheet of quads over corners numbered up to and including <paramref name="columns"/> and rows.</summary>
    public void Sheet(int columns, int rows, Func<int, int, Corner> cornerAt)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                Polygon(
                    cornerAt(column, row), cornerAt(column, row + 1), cornerAt(column + 1, row + 1), cornerAt(column + 1, row));
            }
        }
    }

    /// <summary>Adds another draft's triangles under a pose, which may mirror them.</summary>
    public void Append(MeshDraft other, in Matrix4x4 pose)
    {
        if (!Matrix4x4.Invert(pose, out var inverse))
            return;

        var normalPose = Matrix4x4.Transpose(inverse);
        var first = _corners.Count;
        foreach (var corner in other._corners)
        {
            _corners.Add(corner with
            {
                Position = Vector3.Transform(corner.Position, pose),
                Normal = Direction(Vector3.TransformNormal(corner.Normal, normalPose)),
            });
        }

        if (pose.GetDeterminant() < 0)
            Corners[first..].Reverse();
    }

    /// <summary>Gives every triangle the normal of its own plane.</summary>
    public void Facet()
    {
        var corners = Corners;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var origin = corners[i].Position;
            var normal = Direction(Vector3.Cross(corners[i + 1].Position - origin, corners[i + 2].Position - origin));
            foreach (ref var corner in corners.Slice(i, 3))
                corner = corner with { Normal = normal };
        }
    }

    /// <summary>The least and the greatest distance of any corner along an axis.</summary>
    public (float Min, float Max) ReachAlong(Vector3 axis)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var corner in _corners)
        {
            var distance = Vector3.Dot(corner.Position, axis);
            (min, max) = (MathF.Min(min, distance), MathF.Max(max, distance));
        }

        return (min, max);
    }

    /// <summary>Splits the triangles along parallel planes, given by their rising distances along an axis.</summary>
    public void Cut(Vector3 axis, ReadOnlySpan<float> distances)
    {
        // What is left of a triangle stays one polygon from plane to plane: as triangles, it would multiply at each.
        const int MostCorners = 8;
        Span<Corner> rest = stackalloc Corner[MostCorners], slice = stackalloc Corner[MostCorners];
        var whole = _corners.ToArray();
        _corners.Clear();
        for (var i = 0; i < whole.Length; i += 3)
        {
            whole.AsSpan(i, 3).CopyTo(rest);
            var count = 3;
            foreach (var distance in distances)
            {
                if (!ReachesBefore(rest[..count], axis, distance))
                    continue;
                Polygon(slice[..Clip(rest[..count], -axis, -distance, slice)]);
                count = Clip(rest[..count], axis, distance, slice);
                slice[..count].CopyTo(rest);
            }
            Polygon(rest[..count]);
        }
    }

    public Mesh ToMesh(string name, bool withColors = false)
    {
        var indexOf = new Dictionary<Corner, int>(_corners.Count / 2);
        var welded = new List<Corner>(_corners.Count / 2);
        var triangles = new int[_corners.Count];
        for (var i = 0; i < triangles.Length; i++)
        {
            if (indexOf.TryAdd(_corners[i], welded.Count))
                welded.Add(_corners[i]);
            triangles[i] = indexOf[_corners[i]];
        }

        var mesh = new Mesh { Name = name };
        mesh.Positions.Set(welded.ConvertAll(corner => corner.Position));
        mesh.Normals.Set(welded.ConvertAll(corner => corner.Normal));
        mesh.Uvs.Set(welded.ConvertAll(corner => corner.Uv));
        if (withColors)
            mesh.Colors.Set(welded.ConvertAll(corner => (PackedColor)corner.Color));
        mesh.Triangles.Set(triangles);
        return mesh;
    }

    /// <summary>Normalises even the very short vectors that small triangles give.</summary>
    public static Vector3 Direction(Vector3 vector) => vector.Length() is > 0 and var length ? vector / length : Vector3.Up;

    private static bool ReachesBefore(ReadOnlySpan<Corner> polygon, Vector3 axis, float distance)
    {
        foreach (ref readonly var corner in polygon)
        {
            if (Vector3.Dot(corner.Position, axis) < distance)
                return true;
        }
        return false;
    }

    /// <summary>Writes the part of a convex polygon that lies on or beyond a plane, and gives its number of corners.</summary>
    private static int Clip(ReadOnlySpan<Corner> polygon, Vector3 axis, float distance, Span<Corner> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var fromSide = Vector3.Dot(from.Position, axis) - distance;
            var toSide = Vector3.Dot(to.Position, axis) - distance;
            if (fromSide >= 0)
                kept[count++] = from;
            if (fromSide * toSide < 0)
                kept[count++] = Corner.Mix(from, to, fromSide / (fromSide - toSide));
        }
        return count;
    }
}
