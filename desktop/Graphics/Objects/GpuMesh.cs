/*
 * Holds a vertex array, a buffer for each channel the mesh has had, and an index buffer for each
 * sub-mesh. Bind runs before a draw: it selects the vertex array, attaches the channels again only
 * if the mesh's version has changed, and then binds the indices. The vertex array remembers
 * pointers and enabled inputs between draws. Its instance inputs are enabled here, but must be
 * pointed at data before drawing.
 */
using Silk.NET.OpenGL;

namespace Vantorel.Desktop;

/// <summary>A mesh on the graphics card, with a buffer for each channel so that a moving mesh uploads only what moves.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _vertexArray;
    /// <summary>
    /// Indexed by input location, from Position at 0 to Tangent at 4. An entry stays null until the
    /// mesh first has that channel.
    /// </summary>
    private readonly GpuBuffer?[] _channels = new GpuBuffer?[VertexInput.Tint];
    private readonly List<GpuBuffer> _subMeshes = [];
    private int _version = -1;

    public GpuMesh(GL gl)
    {
        _gl = gl;
        _vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(_vertexArray);
        // Covers locations 5 to 9, the tint and the four rows of the pose, which advance by
        // instance rather than by vertex.
        for (var input = VertexInput.Tint; input < VertexInput.FirstOwn; input++)
        {
            gl.EnableVertexAttribArray(input);
            gl.VertexAttribDivisor(input, 1);
        }
    }

    public void Bind(Mesh mesh, int subMesh)
    {
        _gl.BindVertexArray(_vertexArray);
        if (_version != mesh.Version)
        {
            _version = mesh.Version;
            Attach(mesh, mesh.Positions, VertexInput.Position, 3);
            Attach(mesh, mesh.Normals, VertexInput.Normal, 3);
            Attach(mesh, mesh.Uvs, VertexInput.Uv, 2);
            Attach(mesh, mesh.Colors, VertexInput.Color, 4, VertexAttribPointerType.UnsignedByte);
            Attach(mesh, mesh.Tangents, VertexInput.Tangent, 4);
        }

        // What an absent channel reads as. OpenGL may forget these after any draw that had the channel.
        if (!mesh.Has(mesh.Normals))
            _gl.VertexAttrib3(VertexInput.Normal, 0f, 1f, 0f);
        if (!mesh.Has(mesh.Colors))
            _gl.VertexAttrib4(VertexInput.Color, 1f, 1f, 1f, 1f);

        while (_subMeshes.Count <= subMesh)
            _subMeshes.Add(new GpuBuffer(_gl, BufferTargetARB.ElementArrayBuffer));
        // The index binding belongs to the vertex array, which all sub-meshes share, so it is set
        // again on each call.
        _subMeshes[subMesh].Bind(mesh.SubMesh(subMesh));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_vertexArray);
        foreach (var buffer in _channels.Concat(_subMeshes))
            buffer?.Dispose();
    }

    private void Attach<T>(
        Mesh mesh, MeshChannel<T> channel, uint input, int size, VertexAttribPointerType type = VertexAttribPointerType.Float)
        where T : unmanaged
    {
        if (!mesh.Has(channel))
        {
            _gl.DisableVertexAttribArray(input);
            return;
        }
        (_channels[input] ??= new GpuBuffer(_gl)).Bind(channel);
        _gl.EnableVertexAttribArray(input);
        // The pointer refers to the array buffer bound at this moment, so the channel's Bind must
        // come first. Bytes are normalized, so 255 reads as 1.
        _gl.VertexAttribPointer(input, size, type, normalized: type != VertexAttribPointerType.Float, 0, 0);
    }
}
