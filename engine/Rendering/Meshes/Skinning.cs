namespace Vantorel.Engine;

/// <summary>
/// Deforms meshes on the processor. That is done once a frame where a vertex shader would do it once a pass, and it lets any
/// shader draw a character.
/// </summary>
internal static class Skinning
{
    public static void AddBlendShape(Mesh posed, BlendShape shape, float weight)
    {
        if (weight == 0f)
            return;
        AddScaled(posed.Positions.Edit(), shape.PositionOffsets, weight / BlendShape.FullWeight);
        AddScaled(posed.Normals.Edit(), shape.NormalOffsets, weight / BlendShape.FullWeight);
    }

    /// <param name="bones">A matrix for every bone index that a byte can hold.</param>
    public static void Bend(Mesh posed, ReadOnlySpan<SkinWeights> skin, ReadOnlySpan<Matrix4x4> bones)
    {
        var positions = posed.Positions.Edit();
        var normals = posed.Normals.Edit();
        for (var i = 0; i < positions.Length; i++)
        {
            ref readonly var weights = ref skin[i];
            var shares = weights.Shares;
            var blend = bones[weights.Bone0] * shares.X + bones[weights.Bone1] * shares.Y;
            if (shares.Z + shares.W > 0f)
                blend += bones[weights.Bone2] * shares.Z + bones[weights.Bone3] * shares.W;
            positions[i] = Vector3.Transform(positions[i], blend);
            if (i < normals.Length)
                normals[i] = Vector3.TransformNormal(normals[i], blend);
        }
    }

    /// <summary>
    /// For each bone, the box in its own space around the vertices that it moves; null for a bone that moves none.
    /// </summary>
    public static Bounds?[] MeasureBones(Mesh mesh)
    {
        var boxes = new Bounds?[mesh.BindPoses.Count];
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            for (var slot = 0; slot < 4; slot++)
            {
                var bone = mesh.Skin[i].Bone(slot);
                if (mesh.Skin[i].Shares[slot] <= 0f || bone >= boxes.Length)
                    continue;
                var point = Vector3.Transform(mesh.Positions[i], mesh.BindPoses[bone]);
                boxes[bone] = boxes[bone]?.Including(point) ?? new Bounds(point, Vector3.Zero);
            }
        }
        return boxes;
    }

    /// <summary>The farthest that any one blend shape moves a vertex.</summary>
    public static float MeasureBlendShapes(Mesh mesh) =>
        mesh.BlendShapes.SelectMany(shape => shape.PositionOffsets).Select(offset => offset.Length()).DefaultIfEmpty().Max();

    private static void AddScaled(Span<Vector3> values, ReadOnlySpan<Vector3> offsets, float factor)
    {
        for (var i = 0; i < Math.Min(values.Length, offsets.Length); i++)
            values[i] += offsets[i] * factor;
    }
}
