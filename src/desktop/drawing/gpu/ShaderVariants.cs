using Silk.NET.OpenGL;

namespace Crunchway.Desktop;

/// <summary>Compiles a shader for each set of features when that is first asked for.</summary>
internal sealed class ShaderVariants(GL gl, string name)
{
    private readonly Dictionary<ShaderFeatures, ShaderProgram> _programs = [];

    public ShaderProgram this[ShaderFeatures features] =>
        _programs.GetValueOrDefault(features) ?? (_programs[features] = new ShaderProgram(gl, name, features));
}
