/*
 * Rebuilds normals and tangents by adding up a value from each face at its three corners, then
 * scaling each vertex's sum to unit length. Tangents are made perpendicular to the normals, so
 * normals must be current first. Both passes read triangles through SoundIndices, which keeps
 * every index within the vertices.
 */
namespace Vantorel.Engine;

public sealed partial class Mesh
{
    /// <summary>
    /// Averages the faces around each vertex, weighted by area. Vertices that only share a position stay apart.
    /// </summary>
    public void RecalculateNormals()
    {
        var positions = Positions.Items;
        var normals = Normals.Edit(VertexCount);
        normals.Clear();
        for (var part = 0; part < SubMeshCount; part++)
        {
            for (var rest = SoundIndices(part); rest.Length >= 3; rest = rest[3..])
            {
                // The cross product is left unscaled because its length is twice the face's area,
                // which gives the weighting.
                var face = Vector3.Cross(positions[rest[1]] - positions[rest[0]], positions[rest[2]] - positions[rest[0]]);
                foreach (var corner in rest[..3])
                    normals[corner] += face;
            }
        }
        foreach (ref var normal in normals)
            normal = UnitOr(normal, Vector3.Up);
    }

    public void RecalculateTangents()
    {
        if (!Has(Normals))
            RecalculateNormals();
        var tangents = Tangents.Edit(VertexCount);
        tangents.Clear();
        // Without UVs no face is added, and each tangent falls back to a perpendicular of its
        // normal.
        for (var part = 0; part < SubMeshCount && Has(Uvs); part++)
        {
            for (var rest = SoundIndices(part); rest.Length >= 3; rest = rest[3..])
            {
                var face = FaceTangent(rest[0], rest[1], rest[2]);
                foreach (var corner in rest[..3])
                    tangents[corner] += face;
            }
        }
        for (var i = 0; i < tangents.Length; i++)
        {
            var along = UnitOr(tangents[i].XYZ.ProjectOnPlane(Normals[i]), Normals[i].Perpendicular);
            // W holds the sum of the faces' handedness, so the majority decides.
            tangents[i] = new Vector4(along, Scalar.Sign(tangents[i].W));
        }
    }

    // The faces of a finely divided mesh are too small for the usual test of a tiny vector.
    private static Vector3 UnitOr(Vector3 vector, Vector3 fallback) =>
        vector.Length() is > 1e-18f and var length ? vector / length : fallback;

    private ReadOnlySpan<int> SoundIndices(int part) => _subMeshes[part].FitsWithin(VertexCount) ? SubMesh(part).Items : [];

    private Vector4 FaceTangent(int a, int b, int c)
    {
        Vector2 uvB = Uvs[b] - Uvs[a], uvC = Uvs[c] - Uvs[a];
        var handedness = Scalar.Sign(uvB.X * uvC.Y - uvC.X * uvB.Y);
        var along = (Positions[b] - Positions[a]) * uvC.Y - (Positions[c] - Positions[a]) * uvB.Y;
        // The sign stands in for dividing by the UV determinant, as only direction matters. With
        // uvB (-1, 0) and uvC (0, 1) it is negative, turning the tangent against edge a to b,
        // along which U falls.
        return new Vector4(along, 1f) * handedness;
    }
}
