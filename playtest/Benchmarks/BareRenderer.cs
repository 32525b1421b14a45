/*
 * Draws a fixed scene in two passes: depth as the sun sees it into a shadow map, then the lit
 * picture into a multisampled target, which is resolved into the window and shown. The constructor
 * builds the targets and programs and uploads the camera's and sun's values once, so later changes
 * to either have no effect. Add stores each mesh with its instances in a vertex array and notes it
 * in the draw list, which DrawFrame replays for both passes. An OpenGL context must be current
 * from construction on.
 */
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Vantorel.Playtest;

/// <summary>
/// The baseline for the renderer: plain instanced calls from buffers filled once, for the same kind of picture (a soft sun
/// shadow, ambient light, a highlight, fog and smooth edges). What it creates goes with the current window's context.
/// </summary>
internal sealed unsafe class BareRenderer : IDisposable
{
    private const uint Samples = 4;
    private const uint ShadowSize = ShadowVolume.Resolution;

    /// <summary>
    /// Both programs share this stage; the depth pass simply gets the sun's matrix as toClip. The
    /// pose fills locations 2 to 5, one a column, which is why the colour sits at 6. The shadow
    /// lookup starts 0.08 out along the normal, to keep a surface from shadowing itself, and is
    /// then mapped from -1..1 to 0..1. There is no division by w, so toShadow has to be a
    /// projection that leaves w at 1, as an orthographic one does.
    /// </summary>
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in mat4 pose;
        layout(location = 6) in vec4 instanceColor;
        uniform mat4 toClip;
        uniform mat4 toShadow;
        out vec3 worldPosition;
        out vec3 worldNormal;
        out vec3 shadowPlace;
        out vec4 tint;
        void main()
        {
            worldPosition = (pose * vec4(position, 1.0)).xyz;
            worldNormal = normalize(mat3(pose) * normal);
            tint = instanceColor;
            shadowPlace = (toShadow * vec4(worldPosition + worldNormal * 0.08, 1.0)).xyz * 0.5 + 0.5;
            gl_Position = toClip * vec4(worldPosition, 1.0);
        }
        """;

    /// <summary>
    /// Depth is written without any help from the fragment stage, so an empty main is enough.
    /// </summary>
    private const string DepthSource = """
        #version 330 core
        void main() {}
        """;

    /// <summary>
    /// Averages four shadow comparisons around the point to soften the edge. The highlight is
    /// scaled by the same sun value, so it vanishes in full shadow. Ambient light blends from a
    /// side tone to an upper or lower one as the normal turns vertical. Fog starts 40 units from
    /// the eye, is half way at 120 and complete at 200.
    /// </summary>
    private const string LitSource = """
        #version 330 core
        uniform sampler2DShadow shadowMap;
        uniform vec3 toSun;
        uniform vec3 eye;
        in vec3 worldPosition;
        in vec3 worldNormal;
        in vec3 shadowPlace;
        in vec4 tint;
        out vec4 color;
        float open(float x, float y) { return texture(shadowMap, shadowPlace + vec3(x, y, 0.0) * 0.0005); }
        void main()
        {
            float sun = (open(-1.0, -1.0) + open(1.0, -1.0) + open(-1.0, 1.0) + open(1.0, 1.0)) / 4.0;
            vec3 normal = normalize(worldNormal);
            vec3 ambient = mix(vec3(0.55), normal.y > 0.0 ? vec3(0.6, 0.65, 0.8) : vec3(0.45, 0.4, 0.4), abs(normal.y));
            float highlight = pow(max(dot(normal, normalize(normalize(eye - worldPosition) + toSun)), 0.0), 16.0);
            vec3 lit = tint.rgb * (ambient + sun * 0.45 * max(dot(normal, toSun), 0.0)) + sun * 0.2 * highlight;
            color = vec4(mix(lit, vec3(0.82, 0.93, 1.0), smoothstep(40.0, 200.0, distance(eye, worldPosition))), 1.0);
        }
        """;

    private readonly GL _gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    private readonly List<(uint VertexArray, uint Indices, uint Instances)> _draws = [];
    private readonly Int2 _size;
    private readonly uint _shadowTarget;
    private readonly uint _smoothTarget;
    private readonly uint _depthProgram;
    private readonly uint _litProgram;

    public BareRenderer(Int2 size, DrawList view)
    {
        // Must come before CreateSmoothTarget, which reads the field.
        _size = size;
        _shadowTarget = CreateShadowTarget();
        _smoothTarget = CreateSmoothTarget();
        var toShadow = view.Shadows!.WorldToClip;
        _depthProgram = CreateProgram(DepthSource, toShadow, toShadow);
        // Has to be the last program created: CreateProgram leaves its program in use, and the
        // Uniform3 calls below write to whichever one that is.
        _litProgram = CreateProgram(LitSource, view.Camera.WorldToClip, toShadow);
        _gl.Uniform3(_gl.GetUniformLocation(_litProgram, "toSun"), -view.Sun!.Owner.Transform.Forward);
        _gl.Uniform3(_gl.GetUniformLocation(_litProgram, "eye"), view.Camera.Owner.Transform.Position);
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        // OpenGL takes counter-clockwise triangles as front faces by default; with culling on,
        // that would remove the visible sides of clockwise meshes.
        _gl.FrontFace(FrontFaceDirection.CW);
        // A swap that waited for the display would time the refresh rate instead of the drawing.
        SDL_GL_SetSwapInterval(0);
    }

    /// <summary>
    /// The vertex array remembers the attribute layout and the index buffer bound while it is
    /// current, so DrawPass needs to bind nothing else for a mesh. The data is copied to the
    /// buffers here, and later changes to the mesh don't show.
    /// </summary>
    public void Add(Mesh mesh, ReadOnlySpan<DrawInstance> instances)
    {
        var vertexArray = _gl.GenVertexArray();
        _gl.BindVertexArray(vertexArray);
        Feed(0, mesh.Positions.Items);
        Feed(1, mesh.Normals.Items);
        FeedInstances(2, instances);
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _gl.GenBuffer());
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Triangles.Items, BufferUsageARB.StaticDraw);
        _draws.Add((vertexArray, (uint)mesh.Triangles.Count, (uint)instances.Length));
    }

    public void DrawFrame()
    {
        // The shadow map must be filled before the lit pass samples it.
        DrawPass(_shadowTarget, _depthProgram, ShadowSize, ShadowSize);
        DrawPass(_smoothTarget, _litProgram, (uint)_size.X, (uint)_size.Y);
        // Only the drawing side moves to the window. The smooth target stays bound for reading
        // from DrawPass, so the blit copies from it and merges its samples, which requires
        // rectangles of equal size.
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        _gl.BlitFramebuffer(
            0, 0, _size.X, _size.Y, 0, 0, _size.X, _size.Y, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        SDL_GL_SwapWindow(SDL_GL_GetCurrentWindow());
    }

    public void Dispose() => _gl.Dispose();

    private void DrawPass(uint target, uint program, uint width, uint height)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        _gl.Viewport(0, 0, width, height);
        // The shadow target has no colour buffer, so there the colour bit does nothing.
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _gl.UseProgram(program);
        foreach (var (vertexArray, indices, instances) in _draws)
        {
            _gl.BindVertexArray(vertexArray);
            _gl.DrawElementsInstanced(PrimitiveType.Triangles, indices, DrawElementsType.UnsignedInt, null, instances);
        }
    }

    private void Feed(uint location, ReadOnlySpan<Vector3> values)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _gl.GenBuffer());
        _gl.BufferData(BufferTargetARB.ArrayBuffer, values, BufferUsageARB.StaticDraw);
        _gl.EnableVertexAttribArray(location);
        _gl.VertexAttribPointer(location, 3, VertexAttribPointerType.Float, false, 0, null);
    }

    /// <summary>An instance is five vectors: the rows of its pose, then its colour.</summary>
    private void FeedInstances(uint firstLocation, ReadOnlySpan<DrawInstance> instances)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _gl.GenBuffer());
        _gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StaticDraw);
        // Five vectors of 16 bytes give locations 2 to 6 at offsets 0, 16, 32, 48 and 64. The
        // matrix rows arrive as GLSL columns, which suits the shader's matrix-times-vector order.
        for (var vector = 0; vector < sizeof(DrawInstance) / sizeof(Vector4); vector++)
        {
            var (location, offset) = (firstLocation + (uint)vector, (nint)(vector * sizeof(Vector4)));
            _gl.EnableVertexAttribArray(location);
            _gl.VertexAttribPointer(location, 4, VertexAttribPointerType.Float, false, (uint)sizeof(DrawInstance), offset);
            // Moves on once an instance instead of once a vertex.
            _gl.VertexAttribDivisor(location, 1);
        }
    }

    private uint CreateShadowTarget()
    {
        const TextureTarget Map = TextureTarget.Texture2D;
        var (target, texture) = (_gl.GenFramebuffer(), _gl.GenTexture());
        // Stays bound to texture unit 0 from here on. The lit program's sampler is never set and
        // so reads unit 0 by default; binding another 2D texture there would replace the shadows.
        _gl.BindTexture(Map, texture);
        _gl.TexImage2D(
            Map, 0, InternalFormat.DepthComponent16, ShadowSize, ShadowSize, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        // The default filter expects mipmaps, and with only level 0 present the texture would be
        // incomplete.
        _gl.TexParameter(Map, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        // Makes a sampler2DShadow lookup return the result of a depth comparison instead of the
        // stored depth.
        _gl.TexParameter(Map, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Map, texture, 0);
        // With no colour attachment, the framebuffer has to be told that no colour is drawn.
        _gl.DrawBuffer(DrawBufferMode.None);
        return target;
    }

    private uint CreateSmoothTarget()
    {
        var target = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        return target;

        void Attach(InternalFormat format, FramebufferAttachment attachment)
        {
            var buffer = _gl.GenRenderbuffer();
            _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            // Colour and depth need the same sample count, or the framebuffer is incomplete.
            _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)_size.X, (uint)_size.Y);
            _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        }
    }

    private uint CreateProgram(string fragmentSource, Matrix4x4 toClip, Matrix4x4 toShadow)
    {
        var program = _gl.CreateProgram();
        Compile(ShaderType.VertexShader, VertexSource);
        Compile(ShaderType.FragmentShader, fragmentSource);
        _gl.LinkProgram(program);
        // Catches compile errors too, since a stage that failed to compile can't be linked.
        if (_gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The baseline's shader failed: {_gl.GetProgramInfoLog(program)}");
        _gl.UseProgram(program);
        // The uniforms are looked up by the parameters' names, so renaming a parameter means
        // renaming it in the shader as well. A uniform the linker dropped as unused has location
        // -1, and OpenGL ignores writes to that.
        _gl.UniformMatrix4(_gl.GetUniformLocation(program, nameof(toClip)), 1, false, &toClip.M11);
        _gl.UniformMatrix4(_gl.GetUniformLocation(program, nameof(toShadow)), 1, false, &toShadow.M11);
        return program;

        void Compile(ShaderType stage, string source)
        {
            var shader = _gl.CreateShader(stage);
            _gl.ShaderSource(shader, source);
            _gl.CompileShader(shader);
            _gl.AttachShader(program, shader);
        }
    }
}
