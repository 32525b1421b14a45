namespace Vantorel.Engine;

/// <summary>
/// A mesh as it goes into a combined one: posed, and with its vertex colours multiplied by a tint if there is one.
/// </summary>
public readonly record struct MeshPart(Mesh Mesh, Matrix4x4 Pose, Color? Tint = null);

public sealed partial class Mesh
{
    /// <summary>
    /// One mesh of all the parts, without skin or blend shapes. It has a single sub-mesh, or else one for each part.
    /// Mirrored parts keep their fronts outside.
    /// </summary>
    public static Mesh Combine(IReadOnlyList<MeshPart> parts, bool subMeshForEachPart = false)
    {
        var combined = new Mesh { Name = "Combined", SubMeshCount = subMeshForEachPart ? parts.Count : 1 };
        var isColored = parts.Any(static part => part.Tint is not null || part.Mesh.Has(part.Mesh.Colors));
        for (var i = 0; i < parts.Count; i++)
        {
            combined.AppendTriangles(parts[i], combined.SubMesh(subMeshForEachPart ? i : 0));
            combined.AppendVertices(parts[i], isColored);
        }
        if (parts.Any(static part => part.Mesh.Has(part.Mesh.Tangents)))
            combined.RecalculateTangents();
        return combined;
    }

    private static Span<T> Extend<T>(MeshChannel<T> channel, int count) where T : unmanaged =>
        channel.Edit(channel.Count + count)[^count..];

    private void AppendTriangles(MeshPart part, MeshChannel<int> target)
    {
        var isMirrored = part.Pose.GetDeterminant() < 0f;
        for (var subMesh = 0; subMesh < part.Mesh.SubMeshCount; subMesh++)
        {
            var source = part.Mesh.SoundIndices(subMesh);
            var added = Extend(target, source.Length / 3 * 3);
            for (var i = 0; i < added.Length; i++)
                added[i] = VertexCount + source[isMirrored ? added.Length - 1 - i : i];
        }
    }

    private void AppendVertices(MeshPart part, bool isColored)
    {
        var (source, count) = (part.Mesh, part.Mesh.VertexCount);
        var normalPose = Matrix4x4.Invert(part.Pose, out var inverse) ? Matrix4x4.Transpose(inverse) : part.Pose;
        var positions = Extend(Positions, count);
        var normals = Extend(Normals, count);
        var uvs = Extend(Uvs, count);
        var colors = Extend(Colors, isColored ? count : 0);
        for (var i = 0; i < count; i++)
        {
            var normal = source.Has(source.Normals) ? source.Normals[i] : Vector3.Up;
            positions[i] = Vector3.Transform(source.Positions[i], part.Pose);
            normals[i] = UnitOr(Vector3.TransformNormal(normal, normalPose), Vector3.Up);
            uvs[i] = source.Has(source.Uvs) ? source.Uvs[i] : default;
            if (isColored)
                colors[i] = (source.Has(source.Colors) ? source.Colors[i] : Color.White) * (part.Tint ?? Color.White);
        }
    }
}
