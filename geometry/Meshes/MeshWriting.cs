/// <summary>Steps that the mesh generators share.</summary>
internal static class MeshWriting
{
    /// <summary>The point of the unit circle at an angle in degrees.</summary>
    public static Vector2 OnCircle(float degrees) => new(MathF.Cos(Scalar.Radians(degrees)), MathF.Sin(Scalar.Radians(degrees)));

    /// <summary>Gives a renderer another mesh and destroys the one it had.</summary>
    public static void ReplaceMesh(this MeshRenderer holder, Mesh? mesh)
    {
        Scene.Destroy(holder.Mesh);
        holder.Mesh = mesh;
    }

    public static void ReplaceMesh(this MeshCollider holder, Mesh mesh)
    {
        Scene.Destroy(holder.Mesh);
        holder.Mesh = mesh;
    }

    public static void Append(this MeshChannel<int> indices, params ReadOnlySpan<int> added) =>
        added.CopyTo(indices.Edit(indices.Count + added.Length)[^added.Length..]);

    /// <summary>Adds the triangles (a, b, c) and (c, b, d), which share the diagonal from b to c.</summary>
    public static void AddQuad(this Mesh mesh, int a, int b, int c, int d) => mesh.Triangles.Append(a, b, c, c, b, d);

    /// <summary>Whether a setting is usable; when it is not, says what is required.</summary>
    public static bool Requires(bool holds, string requirement, Component? generator = null)
    {
        if (!holds)
        {
            Log.Error($"Generating mesh requires {requirement}", generator);
        }

        return holds;
    }
}
