/*
 * Compiles two GLSL sources, links them into one program and throws with GL's own log if either
 * step fails. Callers call Use first and then Set, because GL writes a uniform into the program in
 * use and not into the one whose location was looked up. Locations are looked up by name once and
 * then remembered.
 */
using Silk.NET.OpenGL;

namespace OpenAisle.Desktop.Drawing;

/// <summary>A linked vertex and fragment shader. Uniforms are set on the one in use.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertex, string fragment, string defines = "")
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, defines + vertex);
        Attach(ShaderType.FragmentShader, defines + fragment);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Color value) => gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// System.Numerics stores rows and multiplies row vectors, while GLSL reads columns. Passing
    /// the memory untransposed turns rows into columns, which is what a shader's matrix * vector
    /// needs.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Dispose() => gl.DeleteProgram(handle);

    private int Locate(string name)
    {
        // A name that the linked program does not use gives -1, which is remembered too. GL
        // ignores values set at -1, so such a Set does nothing.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);

        return location;
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        // GLSL wants the version ahead of any other code, so it goes before the defines that the
        // constructor has already put in front of the source.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // GL only marks an attached shader for deletion, and frees it when the program goes.
        gl.DeleteShader(shader);
    }
}
