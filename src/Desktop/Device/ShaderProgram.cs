/*
 * Builds a shader program from two embedded resources, putting the version line and a #define for
 * each switch before their text and pasting in what they include. The Set methods write uniforms
 * by name through a cache of locations. They act on the program in use, so Use must come first.
 */
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Vorn.Desktop;

/// <summary>A pair of the embedded shaders, compiled with some of their switches on.</summary>
internal sealed unsafe partial class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> _uniforms = [];
    private readonly Shader _shader;

    public ShaderProgram(string name, params string[] switches)
    {
        // GLSL wants #version ahead of all other code, so the shader files must not carry their
        // own.
        var header = "#version 330\n" + string.Concat(switches.Select(each => $"#define {each}\n"));
        _shader = Raylib.LoadShaderFromMemory(header + Read(name + ".vert"), header + Read(name + ".frag"));
        // Raylib may answer a failed compilation with its default shader, so that id counts as a
        // failure too.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The graphics driver refused the {name} shader ({string.Join(", ", switches)}).");
        }
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string name, int value) => Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Int, 1);

    public void Set(string name, float value) => Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Float, 1);

    public void Set(string name, Vector2 value) => Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Vec2, 1);

    public void Set(string name, Vector3 value) => Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Vec3, 1);

    public void Set(string name, Vector4 value) => Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    // Our rows are read as columns there, which is the very transposition that the shaders' column vectors need.
    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix(Find(name), 1, 0, &value);

    public void Dispose() => Raylib.UnloadShader(_shader);

    /// <summary>
    /// Included files are expanded in turn, so a chain of includes must not lead back to itself.
    /// </summary>
    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    /// <summary>
    /// The name runs to the next white space and is written without quotes.
    /// </summary>
    [GeneratedRegex(@"#include (\S+)")]
    private static partial Regex Include();

    /// <summary>
    /// A uniform that the compiler dropped has location -1, which is cached as well; OpenGL ignores
    /// writes to it.
    /// </summary>
    private int Find(string name) =>
        _uniforms.TryGetValue(name, out var location) ? location : _uniforms[name] = Raylib.GetShaderLocation(_shader, name);
}
