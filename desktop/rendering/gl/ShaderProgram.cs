/*
 * Builds one GPU program from embedded shader texts, with defines that choose the variant, and
 * passes values to its uniforms. The constructor expands includes through Source and compiles;
 * each Set then finds its uniform through Locate. Values go to the program in use, so Use must
 * come before Set.
 */
using System.IO;
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Tumbleblade.Desktop;

/// <summary>A pair of shaders from the shaders folder, with its uniforms set by name.</summary>
internal sealed unsafe partial class ShaderProgram
{
    private readonly Dictionary<string, int> _locations = [];
    private readonly Shader _shader;

    public ShaderProgram(string name, params string[] defines)
    {
        var head = "#version 330\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        _shader = Raylib.LoadShaderFromMemory(head + Source($"{name}.vert"), head + Source($"{name}.frag"));
        // Raylib answers a failed compile with its default shader, so that id counts as failure as
        // well as 0.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader '{name}' does not compile; the log has the reason.");
    }

    /// <summary>Makes this the program that draws, and whose uniforms are set.</summary>
    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    /// <summary>
    /// System.Numerics keeps translation in the bottom row and Raylib in the last column, hence the
    /// transpose.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Set(name, first, ShaderUniformDataType.Vec4, values.Length);
    }

    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        // Works through nested includes: '#include fog' becomes the expanded text of fog.glsl.
        // Texts must not include each other in a circle, which would never end.
        return Include().Replace(reader.ReadToEnd(), match => Source(match.Groups[1].Value));
    }

    [GeneratedRegex(@"#include (\w+)")]
    private static partial Regex Include();

    private void Set(string name, void* value, ShaderUniformDataType type, int count = 1) =>
        Rlgl.SetUniform(Locate(name), value, (int)type, count);

    private int Locate(string name)
    {
        // A name this program lacks is remembered as -1, which OpenGL ignores, so callers can set
        // the same uniforms on every variant.
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = Raylib.GetShaderLocation(_shader, name);

        return location;
    }
}
