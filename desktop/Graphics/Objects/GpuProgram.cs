/*
 * Links a program from one source that holds both stages, then asks OpenGL what the program takes.
 * The constructor sorts the answer into plain uniforms with their last sent values, textures by
 * unit and instance buffers by location. To draw, a caller puts the program in use, calls
 * TakeValues, and binds textures and buffers in the order of the two name lists.
 */
using Silk.NET.OpenGL;

namespace Vantorel.Desktop;

/// <summary>A linked program, and the uniforms, textures and instance buffers that it takes from a material.</summary>
internal sealed class GpuProgram : IDisposable
{
    private readonly GL _gl;
    private readonly Uniform[] _uniforms;

    private GpuProgram(GL gl, uint handle)
    {
        (_gl, Handle) = (gl, handle);
        gl.UseProgram(handle);
        // The index is uint.MaxValue for a program without an active block of that name, which
        // then needs no binding.
        if (gl.GetUniformBlockIndex(handle, "Frame") is not uint.MaxValue and var block)
            gl.UniformBlockBinding(handle, block, FrameUniforms.Binding);

        List<Uniform> uniforms = [];
        for (var i = 0u; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out var type);
            // Members of a uniform block have location -1 and are skipped below, as their values
            // come from the uniform buffer.
            var location = gl.GetUniformLocation(handle, name);
            if (type is UniformType.Sampler2D or UniformType.Sampler2DShadow)
            {
                // A sampler's unit is its index in Textures, so the third one found reads unit 2.
                // The program keeps this setting, which is why it is made once, while the program
                // is in use.
                gl.Uniform1(location, Textures.Count);
                Textures.Add(name);
            }
            else if (location >= 0)
            {
                // NaN is unequal to everything, so the first TakeValues sends the value whatever
                // it is.
                uniforms.Add(new Uniform(name, location, type) { Value = new Vector4(float.NaN) });
            }
        }
        _uniforms = [.. uniforms];
        Buffers = OwnInputs(gl, handle);
    }

    public uint Handle { get; }

    /// <summary>The name of the texture for each unit.</summary>
    public List<string> Textures { get; } = [];

    /// <summary>The name of the instance buffer for each location from <see cref="VertexInput.FirstOwn"/> on.</summary>
    public List<string> Buffers { get; }

    public static GpuProgram? Link(GL gl, string source, out string log)
    {
        var handle = gl.CreateProgram();
        // Both stages are compiled before anything is checked, so the log can hold the messages of
        // both.
        log = Compile(gl, handle, ShaderType.VertexShader, "VERTEX", source)
            + Compile(gl, handle, ShaderType.FragmentShader, "FRAGMENT", source);
        gl.LinkProgram(handle);

        // A shader's own inputs are known only once it is linked; linking again moves them clear of the mesh's.
        var ownInputs = OwnInputs(gl, handle);
        // A bound location takes effect only at the next link. With two own inputs, the first by
        // name goes to 10 and the second to 11.
        for (var i = 0; i < ownInputs.Count; i++)
            gl.BindAttribLocation(handle, VertexInput.FirstOwn + (uint)i, ownInputs[i]);
        if (ownInputs.Count > 0)
            gl.LinkProgram(handle);

        // Linking fails if either stage did not compile, so this one check covers compiling too.
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) != 0)
            return new GpuProgram(gl, handle);
        log += gl.GetProgramInfoLog(handle);
        gl.DeleteProgram(handle);
        return null;
    }

    /// <summary>Sends the values that differ from those sent last. The program must be in use.</summary>
    public unsafe void TakeValues(Material material)
    {
        // Uniform is a struct, so without ref the new Value would be stored in a copy and lost.
        foreach (ref var uniform in _uniforms.AsSpan())
        {
            if (uniform.Type == UniformType.FloatMat4)
            {
                // Matrices are sent on every call, since Value has room for only one vector.
                // Without transposing, each run of four floats in memory becomes a column in the
                // shader.
                var matrix = material.GetMatrix(uniform.Name);
                _gl.UniformMatrix4(uniform.Location, 1, transpose: false, (float*)&matrix);
            }
            else if (material.GetVector(uniform.Name) is var value && value != uniform.Value)
            {
                uniform.Value = value;
                Send(uniform);
            }
        }
    }

    public void Dispose() => _gl.DeleteProgram(Handle);

    private static string Compile(GL gl, uint program, ShaderType type, string stage, string source)
    {
        var shader = gl.CreateShader(type);
        // The version line must come before any other code, so it is added here and the source
        // must not bring its own. The stage macro selects the half to compile.
        gl.ShaderSource(shader, $"#version 330 core\n#define {stage}\n{source}");
        gl.CompileShader(shader);
        var log = gl.GetShaderInfoLog(shader);
        gl.AttachShader(program, shader);
        // An attached shader is only marked for deletion here, and goes when the program is
        // deleted.
        gl.DeleteShader(shader);
        return log;
    }

    /// <summary>
    /// Link and the constructor both call this. Sorting by name makes an index mean the same input
    /// in both, whatever order the driver lists them in.
    /// </summary>
    private static List<string> OwnInputs(GL gl, uint handle) =>
    [
        .. Enumerable.Range(0, gl.GetProgram(handle, ProgramPropertyARB.ActiveAttributes))
            .Select(i => gl.GetActiveAttrib(handle, (uint)i, out _, out _))
            .Where(name => !VertexInput.Names.Contains(name) && !name.StartsWith("gl_", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal),
    ];

    private void Send(in Uniform uniform)
    {
        var (location, value) = (uniform.Location, uniform.Value);
        switch (uniform.Type)
        {
            case UniformType.Float:
                _gl.Uniform1(location, value.X);
                break;
            case UniformType.Int:
                _gl.Uniform1(location, (int)value.X);
                break;
            case UniformType.FloatVec2:
                _gl.Uniform2(location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                _gl.Uniform3(location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                _gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
                break;
        }
    }

    private record struct Uniform(string Name, int Location, UniformType Type)
    {
        public Vector4 Value { get; set; }
    }
}
