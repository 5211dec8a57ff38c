/*
 * Builds an OpenGL program from one embedded GLSL source, compiled twice with different defines
 * for its two stages. Features become further defines, so each combination is a program of its
 * own. Use must come before Set, because uniforms go to whichever program is current. A failed
 * compile or link throws with the driver's log.
 */
using Silk.NET.OpenGL;

namespace Crunchway.Desktop;

/// <summary>One file of the shaders folder, which holds both stages, compiled with some of its features.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string name, ShaderFeatures features = ShaderFeatures.None)
    {
        (_gl, _handle) = (gl, gl.CreateProgram());
        using var file = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        // HasFlag is true of None for any value, so NONE is always defined. Textured with Shadowed
        // gives NONE, TEXTURED and SHADOWED.
        var defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => features.HasFlag(feature))
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        var source = string.Concat(defines) + file.ReadToEnd();

        Attach(ShaderType.VertexShader, $"#define VERTEX\n#define VARYING out\n{source}");
        Attach(ShaderType.FragmentShader, $"#define VARYING in\n{source}");
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Refused(gl.GetProgramInfoLog(_handle));
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, int x, int y) => _gl.Uniform2(Locate(name), x, y);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => _gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Sent untransposed: rows in memory become GLSL's columns, so the shader writes matrix times
    /// vector where C# has vector times matrix.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    private static CannotRunException Refused(string reason) =>
        new($"The graphics driver refused one of Crunchway's shaders: {reason.Trim()}");

    private int Locate(string name)
    {
        // A name that the program lacks gets -1, which OpenGL ignores when setting. Callers can
        // therefore set gloss or clip without asking which features were compiled in.
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        return location;
    }

    private void Attach(ShaderType stage, string source)
    {
        var shader = _gl.CreateShader(stage);
        // GLSL wants the version ahead of everything else, so it goes before the defines.
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refused(_gl.GetShaderInfoLog(shader));

        _gl.AttachShader(_handle, shader);
        // Only marks the shader for deletion, since the program it is attached to still holds it.
        _gl.DeleteShader(shader);
    }
}
