/*
 * Sets up OpenGL state for each draw call and issues it as instanced draws. A caller binds a
 * framebuffer and sends the frame's uniforms and the instances through Use; then DrawInDepth or
 * DrawFlat sets depth and culling and passes on to Draw. Draw finds the program, binds its
 * textures, blending, mesh and buffers, and submits the copies in slices. Cover and
 * CoverBackground go the same way with a quad of their own. Counterparts are made during these
 * steps and released by FreeOrphans.
 */
using Silk.NET.OpenGL;

namespace Vantorel.Desktop;

/// <summary>
/// Carries out draw calls into whatever framebuffer is bound, and owns the counterparts of the assets that they use.
/// </summary>
internal sealed unsafe class Painter
{
    /// <summary>
    /// Limits both the size of a slice in Draw and the work that may gather before a flush.
    /// </summary>
    private const int TrianglesBetweenFlushes = 15_000;

    private readonly GL _gl;
    private readonly GpuStore<Mesh, GpuMesh> _meshes;
    private readonly GpuStore<Texture, GpuTexture> _textures;
    private readonly GpuStore<Shader, GpuShader> _shaders;
    private readonly GpuStore<InstanceBuffer, GpuBuffer> _buffers;
    private readonly uint _uniformBuffer;
    private readonly uint _instanceBuffer;
    /// <summary>
    /// Bound for a sampler that has no other texture. It reads as 1, so multiplying by it changes
    /// nothing.
    /// </summary>
    private readonly Texture _white = new(1, 1) { [0, 0] = PackedColor.White };
    private readonly Material _plainCopy = new(Shader.Named("Desktop/Copy"));
    private readonly Mesh _quad = new();
    /// <summary>
    /// Carried over from call to call, so that many small draws also add up to a flush.
    /// </summary>
    private long _unflushedTriangles;

    public Painter(GL gl)
    {
        _gl = gl;
        // The asset is ignored here and passed at each Bind instead, so the counterpart does not
        // keep it alive.
        _meshes = new(_ => new GpuMesh(gl));
        _textures = new(_ => new GpuTexture(gl));
        _shaders = new(shader => new GpuShader(gl, shader));
        _buffers = new(_ => new GpuBuffer(gl));
        _uniformBuffer = gl.GenBuffer();
        _instanceBuffer = gl.GenBuffer();
        // The corners are clip coordinates, so an identity transform covers the target. They run
        // clockwise, which DrawInDepth takes as the front.
        _quad.Positions.Set([new(-1f, -1f, 0f), new(-1f, 1f, 0f), new(1f, 1f, 0f), new(1f, -1f, 0f)]);
        _quad.Uvs.Set([new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)]);
        _quad.Triangles.Set([0, 1, 2, 0, 2, 3]);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>The renderer's own textures, which any shader gets by declaring their names.</summary>
    public Dictionary<string, uint> OwnTextures { get; } = [];

    public int ObjectCount => _meshes.Count + _textures.Count + _shaders.Count + _buffers.Count;

    public uint HandleOf(Texture texture) => _textures.For(texture).Handle;

    public uint FramebufferOf(RenderTexture texture) => _textures.For(texture).Framebuffer(texture);

    public void DrawInto(RenderTexture target) => _gl.DrawInto(FramebufferOf(target), new Int2(target.Width, target.Height));

    public void Use(FrameUniforms frame)
    {
        // The frame is a copy of the caller's, so setting the clocks here does not change the
        // caller's.
        frame.Times = new Vector4(Clock.Now, Clock.RealNow, 0f, 0f);
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, FrameUniforms.Binding, _uniformBuffer);
        _gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(FrameUniforms), &frame, BufferUsageARB.StreamDraw);
    }

    /// <summary>Sends the instances that the following calls refer to.</summary>
    public void Use(ReadOnlySpan<DrawInstance> instances)
    {
        // This replaces the previous instances, so a call's FirstInstance counts from the start of
        // this span.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
    }

    public void DrawInDepth(in DrawCall call, ShaderFeatures features)
    {
        var material = call.State.Material;
        _gl.Enable(EnableCap.DepthTest);
        // Turning the test off would also stop depth writes, so a material that does not test
        // still draws with the test on and letting everything pass.
        _gl.DepthFunc(material.TestsDepth ? DepthFunction.Lequal : DepthFunction.Always);
        _gl.DepthMask(material.WritesDepth);
        _gl.Switch(EnableCap.CullFace, !material.IsTwoSided);
        // Mirroring reverses the winding on screen, so the front face has to be swapped or culling
        // would remove the wrong side.
        _gl.FrontFace(call.State.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Draw(call, features);
    }

    /// <summary>Draws from both sides and without depth.</summary>
    public void DrawFlat(in DrawCall call)
    {
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        Draw(call, ShaderFeatures.None);
    }

    /// <summary>Covers the whole target. It replaces the instances in use.</summary>
    public void Cover(Texture? source, Material? material) => DrawFlat(QuadCall(source, material ?? _plainCopy));

    /// <summary>Covers what nothing has been drawn on. It replaces the instances in use.</summary>
    public void CoverBackground(Material sky) => DrawInDepth(QuadCall(null, sky), ShaderFeatures.None);

    public void FreeOrphans()
    {
        _meshes.FreeOrphans();
        _textures.FreeOrphans();
        _shaders.FreeOrphans();
        _buffers.FreeOrphans();
    }

    private static BlendingFactor ToGl(BlendFactor factor) => factor switch
    {
        BlendFactor.Zero => BlendingFactor.Zero,
        BlendFactor.SourceAlpha => BlendingFactor.SrcAlpha,
        BlendFactor.OneMinusSourceAlpha => BlendingFactor.OneMinusSrcAlpha,
        _ => BlendingFactor.One,
    };

    private DrawCall QuadCall(Texture? source, Material material)
    {
        // Overwrites the instance buffer with a single entry, which the call below refers to as
        // first 0, count 1.
        Use([new DrawInstance(Matrix4x4.Identity, Color.White)]);
        return new DrawCall(new DrawState(_quad, 0, material, source), 0, 1);
    }

    private void Draw(in DrawCall call, ShaderFeatures features)
    {
        var state = call.State;
        var material = state.Material;
        if (material.Blending == Blending.Additive)
            features |= ShaderFeatures.Additive;
        // Nothing is drawn if the shader has been destroyed or does not compile.
        if (!material.Shader.Exists() || _shaders.For(material.Shader).ProgramFor(state, features) is not { } program)
            return;
        _gl.UseProgram(program.Handle);
        program.TakeValues(material);
        BindTextures(program, state);
        SetBlending(material);
        // The mesh's vertex array must be bound before the buffers and instances are attached,
        // because it is what records their pointers.
        _meshes.For(state.Mesh).Bind(state.Mesh, state.SubMesh);

        // With 500 repeats and a buffer of 300 elements, 300 copies are drawn. A program without
        // buffers sets no limit, and a missing buffer gives 0, so the loop below does not run.
        var count = Math.Min(state.Repeats > 0 ? state.Repeats : call.InstanceCount, AttachBuffers(program, material));
        var indices = state.Mesh.SubMesh(state.SubMesh).Count;

        // Copies that their shader places are numbered from the start of the call, so that call stays whole.
        var slice = state.Repeats > 0 || program.Buffers.Count > 0 ? count : 3 * TrianglesBetweenFlushes / indices + 1;
        // A mesh of 36 indices gets slices of 45,000 / 36 + 1 = 1251 copies, so 3000 copies go as
        // 1251, 1251 and 498. The added 1 keeps a slice from being 0 for a mesh of more than
        // 45,000 indices.
        for (var done = 0; done < count; done += slice)
        {
            var copies = Math.Min(slice, count - done);
            PointAtInstances(call.FirstInstance + done, state.Repeats);
            _gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indices, DrawElementsType.UnsignedInt, null, (uint)copies);
            FlushAfter((long)copies * indices / 3);
        }
        // These inputs were enabled on the mesh's vertex array. Left on, they would still read the
        // old buffers when another shader draws the same mesh.
        for (var i = 0u; i < program.Buffers.Count; i++)
            _gl.DisableVertexAttribArray(VertexInput.FirstOwn + i);
    }

    /// <summary>
    /// A software renderer works through vertices on this thread and fills pixels on others, but only once it is flushed.
    /// Flushing along the way lets both go on at once.
    /// </summary>
    private void FlushAfter(long triangles)
    {
        _unflushedTriangles += triangles;
        if (_unflushedTriangles < TrianglesBetweenFlushes)
            return;
        _unflushedTriangles = 0;
        _gl.Flush();
    }

    private void SetBlending(Material material)
    {
        // One and Zero simply replace what is there, so blending can be off.
        var blends = (material.SourceFactor, material.DestinationFactor) != (BlendFactor.One, BlendFactor.Zero);
        _gl.Switch(EnableCap.Blend, blends);
        if (blends)
        {
            var destination = ToGl(material.DestinationFactor);
            // Alpha uses One as its source factor so that coverage adds up: 0.5 over 0.5 with
            // OneMinusSourceAlpha gives 0.5 + 0.5 * 0.5 = 0.75, where SourceAlpha would give 0.5.
            _gl.BlendFuncSeparate(ToGl(material.SourceFactor), destination, BlendingFactor.One, destination);
        }
    }

    private void BindTextures(GpuProgram program, in DrawState state)
    {
        for (var unit = 0; unit < program.Textures.Count; unit++)
        {
            _gl.ActiveTexture(TextureUnit.Texture0 + unit);
            // The draw's or material's texture comes first, then the renderer's own of that name,
            // then white.
            var texture = GpuShader.TextureOf(state, program.Textures[unit]);
            if (texture is null && OwnTextures.TryGetValue(program.Textures[unit], out var own))
                _gl.BindTexture(TextureTarget.Texture2D, own);
            else
                _textures.For(texture ?? _white).Bind(texture ?? _white);
        }
    }

    // OpenGL 3.3 cannot start a draw at a given instance, so the inputs are moved there.
    private void PointAtInstances(int first, int repeats)
    {
        var start = (nint)first * sizeof(DrawInstance);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        // The tint follows the matrix in DrawInstance, so it starts 64 bytes in.
        PointAt(VertexInput.Tint, 4, start + sizeof(Matrix4x4));
        // Rows are 16 bytes apart, but only three floats of each are read; the fourth is the
        // constant column of an affine pose.
        for (var row = 0; row < 4; row++)
            PointAt(VertexInput.Pose + (uint)row, 3, start + row * sizeof(Vector4));

        void PointAt(uint input, int size, nint offset)
        {
            _gl.VertexAttribPointer(input, size, VertexAttribPointerType.Float, false, (uint)sizeof(DrawInstance), offset);
            // With 500 repeats the inputs advance only after 500 copies, so all of them share one
            // instance. Without repeats the divisor is 1, one instance for each copy.
            _gl.VertexAttribDivisor(input, (uint)Math.Max(1, repeats));
        }
    }

    /// <summary>Returns how many instances all the buffers can serve.</summary>
    private int AttachBuffers(GpuProgram program, Material material)
    {
        var available = int.MaxValue;
        for (var i = 0; i < program.Buffers.Count; i++)
        {
            // Inputs enabled in earlier rounds are switched off at the end of Draw.
            if (material.GetBuffer(program.Buffers[i]) is not { } buffer)
                return 0;
            var input = VertexInput.FirstOwn + (uint)i;
            _buffers.For(buffer).Bind(buffer.Elements);
            _gl.EnableVertexAttribArray(input);
            // Like any pointer, this takes the array buffer bound just before, so it must follow
            // Bind.
            _gl.VertexAttribPointer(input, 4, VertexAttribPointerType.Float, false, 0, 0);
            _gl.VertexAttribDivisor(input, 1);
            available = Math.Min(available, buffer.Elements.Count);
        }
        return available;
    }
}
