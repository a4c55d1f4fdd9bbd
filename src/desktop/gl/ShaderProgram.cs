using Raylib_cs;

namespace Towerline.Desktop;

/// <summary>
/// A pair of the files in shaders/, each compiled after common.glsl and the given preprocessor switches.
/// </summary>
sealed unsafe class ShaderProgram
{
    readonly Shader shader;

    public ShaderProgram(string vertexFile, string fragmentFile, params IEnumerable<string> switches)
    {
        string head =
            $"#version 330\n{string.Concat(switches.Select(name => $"#define {name}\n"))}{Source("common.glsl")}";
        shader = Raylib.LoadShaderFromMemory(head + Source(vertexFile), head + Source(fragmentFile));
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver rejects {vertexFile} or {fragmentFile}.");
        Use();
        foreach (TextureUnit unit in Enum.GetValues<TextureUnit>())
            Gl.Uniform1i(Locate($"{unit.ToString().ToLowerInvariant()}Map"), (int)unit);
    }

    /// <summary>For drawing through Raylib's own batches.</summary>
    public Shader Shader => shader;

    public static void Set(int uniform, Vector4 value) => Gl.Uniform4fv(uniform, 1, &value);

    public static void Set(int uniform, Matrix4x4 value) => Gl.UniformMatrix4fv(uniform, 1, 0, &value);

    public static void Set(int uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4fv(uniform, values.Length, first);
    }

    public void Use() => Gl.UseProgram((int)shader.Id);

    /// <summary>A uniform's place; setting one that this program lacks does nothing.</summary>
    public int Locate(string uniform) => Raylib.GetShaderLocation(shader, uniform);

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
