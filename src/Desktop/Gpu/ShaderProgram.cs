/*
 * Compiles a vertex and a fragment shader from embedded resources, links them and gives each named
 * sampler its texture unit. Use makes the program current and tells the device, and it has to come
 * before Set, which writes to whichever program is current. Uniform locations are looked up once
 * and kept. For a Rehearsal, Units lists the textures that the linked program reads, and CopyFor
 * rebuilds it from the names and defines kept in source.
 */
using System.Text.RegularExpressions;

namespace Fractura.Desktop.Gpu;

/// <summary>A linked pair of the embedded shaders. Setting a uniform that it doesn't use does nothing.</summary>
internal sealed unsafe partial class ShaderProgram : IDisposable
{
    private readonly Device device;
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Keyed by the string object, not its letters. An equal string built at run time would still
    /// work, but would add an entry and ask the driver again.
    /// </summary>
    private readonly Dictionary<string, int> locations = new(ReferenceEqualityComparer.Instance);
    private readonly (string Vertex, string Fragment, string Defines, string[] Samplers) source;

    /// <param name="samplers">The names of the samplers, in the order of their texture units.</param>
    public ShaderProgram(
        Device device,
        string vertex,
        string fragment,
        string defines,
        params ReadOnlySpan<string> samplers
    )
    {
        (this.device, gl, source) = (device, device.Gl, (vertex, fragment, defines, samplers.ToArray()));
        handle = gl.CreateProgram();
        uint vertexShader = Attach(ShaderType.VertexShader, vertex + ".vertex", defines);
        uint fragmentShader = Attach(ShaderType.FragmentShader, fragment + ".fragment", defines);
        gl.LinkProgram(handle);
        // While they are attached, the driver keeps all that it parsed.
        gl.DetachShader(handle, vertexShader);
        gl.DetachShader(handle, fragmentShader);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader {fragment} does not link: {gl.GetProgramInfoLog(handle)}");

        // Uniform1 writes to the current program, so this has to come before the samplers are set.
        // The new program stays in use afterwards.
        Use();
        // The position in the list is the unit: the second sampler reads unit 1.
        for (int unit = 0; unit < samplers.Length; unit++)
            gl.Uniform1(Locate(samplers[unit]), unit);
    }

    /// <summary>The texture units that it reads, and the kind of texture that each holds.</summary>
    public IReadOnlyList<(int Unit, TextureTarget Target)> Units => field ??= FindUnits();

    /// <summary>Builds the same shader afresh, in this context or another.</summary>
    public ShaderProgram CopyFor(Device other) =>
        new(other, source.Vertex, source.Fragment, source.Defines, source.Samplers);

    public void Use()
    {
        gl.UseProgram(handle);
        device.Program = this;
    }

    public void Dispose() => gl.DeleteProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Matrix4x4 is stored by rows and OpenGL reads by columns, so the shader sees it transposed.
    /// That suits a shader that puts the matrix before the vector, where System.Numerics puts it
    /// after.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    /// <summary>
    /// OpenGL counts vectors, not numbers: 8 values fill 2 of them, and a remainder below four is
    /// left out.
    /// </summary>
    public void Set(string name, ReadOnlySpan<uint> fours) => gl.Uniform4(Locate(name), (uint)fours.Length / 4, fours);

    // Names are literals, so comparing references is enough and spares hashing their letters at every draw.
    private int Locate(string name)
    {
        // A name that the program lacks gets location -1, which is kept like any other. OpenGL
        // ignores a uniform set there.
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    /// <summary>
    /// Asks the linked program, so samplers that the driver dropped as unused don't appear. The
    /// result is kept by Units, which relies on the units staying as the constructor set them.
    /// </summary>
    private (int, TextureTarget)[] FindUnits()
    {
        var units = new List<(int, TextureTarget)>();
        var count = gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms);
        for (var index = 0u; index < count; index++)
        {
            var name = gl.GetActiveUniform(handle, index, out _, out UniformType type);
            TextureTarget? target = type switch
            {
                UniformType.Sampler2D or UniformType.Sampler2DShadow => TextureTarget.Texture2D,
                UniformType.SamplerCube or UniformType.SamplerCubeShadow => TextureTarget.TextureCubeMap,
                _ => null,
            };
            if (target is null)
                continue;
            // The index of an active uniform isn't its location, so the location is looked up by
            // name.
            gl.GetUniform(handle, gl.GetUniformLocation(handle, name), out int unit);
            units.Add((unit, target.Value));
        }
        return [.. units];
    }

    private uint Attach(ShaderType type, string name, string defines)
    {
        uint shader = gl.CreateShader(type);
        // The version has to come first in a shader, so the defines go between it and the text.
        gl.ShaderSource(shader, $"#version 330 core\n{defines}\n{Read(name)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"Shader {name} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // An attached shader is only marked for deletion, and goes once the constructor detaches
        // it.
        gl.DeleteShader(shader);
        return shader;
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(name)
                ?? throw new FileNotFoundException($"There is no shader {name}.")
        );
        // Included text is itself searched for includes, so they may nest but must not form a
        // circle. The name is taken without its ending: "light.glsl" reads the resource "light".
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\\.glsl\"")]
    private static partial Regex Include();
}
