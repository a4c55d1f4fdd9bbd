/*
 * Draws a single triangle with no vertex data, so whoever calls it must first bind the target and
 * textures and set the blending; culling stays off afterwards.
 */
namespace Towerline.Desktop;

/// <summary>Runs a fragment shader over the whole picture.</summary>
sealed unsafe class ScreenPass(string fragmentFile, params string[] switches)
{
    readonly ShaderProgram program = new("screen.vert", fragmentFile, switches);
    readonly int noVertices = Gl.Create(Gl.GenVertexArrays);

    public void Draw()
    {
        program.Use();
        Gl.Disable(Gl.CullFace);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }
}
