/*
 * Builds one OpenGL program from two shader sources embedded in the assembly and sets its uniforms
 * by name. The constructor attaches both stages and then links, throwing with the driver's log if
 * a step fails. Use must come before Set and SetTexture, because they write to whichever program
 * is current.
 */
using Silk.NET.OpenGL;

namespace Fenlo.Desktop.Rendering;

/// <summary>A vertex and a fragment shader from the Shaders folder. Its setters act on the program that is in use.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <param name="fine">Defines FINE for the shaders, which then take the better and slower way.</param>
    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, bool fine = false)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, fine);
        Attach(ShaderType.FragmentShader, fragmentFile, fine);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(handle)}");
        }
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    /// <summary>
    /// Matrix4x4 is stored row by row for row vectors; OpenGL reads the same floats as columns, so
    /// untransposed it suits matrix * vector in the shader.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void SetTexture(string name, int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);

        // The controls leave sampler objects bound, which would override the texture's own filter.
        gl.BindSampler((uint)unit, 0);
        gl.Uniform1(Location(name), unit);
    }

    /// <summary>
    /// A name the linked program lacks gives -1, which is cached too and which OpenGL silently
    /// ignores, so a misspelt name raises no error.
    /// </summary>
    private int Location(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string file, bool fine)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // GLSL wants #version ahead of other code, so that line is split off and FINE defined
        // after it.
        var version = reader.ReadLine();
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, $"{version}\n{(fine ? "#define FINE" : "")}\n{reader.ReadToEnd()}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // While attached, the shader is only marked for deletion and stays usable for linking.
        gl.DeleteShader(shader);
    }
}
