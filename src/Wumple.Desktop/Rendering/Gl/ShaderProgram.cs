/*
 * Compiles a vertex and a fragment shader, links them, and sets their uniforms by name. The
 * constructor does all the building and throws with the driver's log when a step fails. Use must
 * come before Set or SetTexture, because OpenGL writes uniforms to whichever program is current.
 */
using Silk.NET.OpenGL;

namespace Wumple.Desktop.Rendering;

/// <summary>A linked pair of the embedded shaders.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _uniforms = [];

    /// <param name="defines">Preprocessor lines that choose a variant.</param>
    public ShaderProgram(GL gl, string vertex, string fragment, string defines = "")
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{vertex}.vert.glsl", defines);
        Attach(ShaderType.FragmentShader, $"{fragment}.frag.glsl", defines);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(
                $"{vertex} and {fragment} do not link: {gl.GetProgramInfoLog(_handle)}"
            );
    }

    /// <summary>A line that defines a name when a variant has the feature.</summary>
    public static string Define(string name, bool isWanted) => isWanted ? $"#define {name}\n" : "";

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, float value) => _gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Find(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Find(name), value);

    public void SetTexture(string name, int unit, uint texture)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.Uniform1(Find(name), unit);
    }

    /// <summary>
    /// Asks the driver once for each name. A name that the linked program does not use is kept as
    /// -1, which OpenGL ignores when a uniform is set.
    /// </summary>
    private int Find(string name) =>
        _uniforms.TryGetValue(name, out var location)
            ? location
            : _uniforms[name] = _gl.GetUniformLocation(_handle, name);

    private void Attach(ShaderType type, string file, string defines)
    {
        var shader = _gl.CreateShader(type);
        var shared = EmbeddedText.Read("Scene.glsl");
        // The version has to come first. The defines run straight into the shared text, so they
        // must end in a line break, as those of Define do. The #line lets the driver's errors
        // count from the top of the file.
        _gl.ShaderSource(shader, $"#version 330 core\n{defines}{shared}\n#line 1\n{EmbeddedText.Read(file)}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // This only marks the shader; it lives on while it is attached to the program.
        _gl.DeleteShader(shader);
    }
}
