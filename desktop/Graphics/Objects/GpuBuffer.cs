using Silk.NET.OpenGL;

namespace Vantorel.Desktop;

/// <summary>A buffer that mirrors one channel of a mesh or of an instance buffer.</summary>
internal sealed class GpuBuffer(GL gl, BufferTargetARB target = BufferTargetARB.ArrayBuffer) : IDisposable
{
    private const int Never = -1;

    private readonly uint _handle = gl.GenBuffer();
    private int _version = Never;

    /// <summary>Binds the buffer, and uploads the channel if it has changed.</summary>
    public void Bind<T>(MeshChannel<T> channel) where T : unmanaged
    {
        gl.BindBuffer(target, _handle);
        if (_version == channel.Version)
            return;
        gl.BufferData(target, channel.Items, _version == Never ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw);
        _version = channel.Version;
    }

    public void Dispose() => gl.DeleteBuffer(_handle);
}
