/*
 * Compiles a vertex and a fragment shader from the assembly's embedded resources and links them
 * into one program. A failure to compile or link throws with the driver's log, so a constructed
 * object is ready to use. Call Use before the Set methods, since GL sends uniforms to the program
 * in use, whichever object's method is called.
 */
using Silk.NET.OpenGL;

namespace ParcelLane.Desktop;

/// <summary>A pair of files from the shaders folder. Uniforms are set by name, while it is in use.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <param name="variant">A name that is defined for the shaders' preprocessor.</param>
    public ShaderProgram(GL gl, string name, string variant = "PLAIN")
    {
        (this.gl, handle) = (gl, gl.CreateProgram());
        Attach(ShaderType.VertexShader, $"{name}.vert", variant);
        Attach(ShaderType.FragmentShader, $"{name}.frag", variant);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shaders do not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Sent untransposed: each four consecutive floats of the struct become one column of the
    /// matrix in GLSL.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void SetRgb(string name, Color value) => gl.Uniform3(Locate(name), value.R, value.G, value.B);

    public void SetRgba(string name, Color value) => gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Asks the driver once per name and remembers the answer. That includes -1 for a uniform that
    /// the program does not have, and GL ignores values set there.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out var location)
            ? location
            : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string file, string variant)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        // The version must come first, so the variant's definition goes between it and the source.
        // The #line directive restarts the count, so that errors give the line in the shader's own
        // file.
        gl.ShaderSource(shader, $"#version 330 core\n#define {variant}\n#line 1\n{source.ReadToEnd()}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // While attached to the program the shader is merely marked, and GL frees it once the
        // program lets go of it.
        gl.DeleteShader(shader);
    }
}
