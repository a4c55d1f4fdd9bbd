/*
 * Holds a vertex array with a vertex and an index buffer, and draws them as indexed triangles. The
 * constructor records the layout of PackedVertex in the vertex array, Fill replaces the contents
 * and remembers the index count, and Draw uses both. Before the first Fill the count is 0, so Draw
 * draws nothing.
 */
namespace Towerline.Desktop;

/// <summary>Triangles on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly int layout = Gl.Create(Gl.GenVertexArrays);
    readonly int vertexBuffer = Gl.Create(Gl.GenBuffers), indexBuffer = Gl.Create(Gl.GenBuffers);
    int indexCount;

    public GpuMesh()
    {
        Gl.BindVertexArray(layout);
        // Each attribute pointer captures the array buffer bound at that moment, so this comes
        // before Describe.
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Describe(0, 3, Gl.Float, offset: 0);
        Describe(1, 3, Gl.Float, offset: 12);
        Describe(2, 2, Gl.Float, offset: 24);
        // Normalised bytes reach the shader as 0 to 1 (255 becomes 1); the four at offset 36
        // arrive as 0 to 255.
        Describe(3, 4, Gl.UnsignedByte, offset: 32, normalised: true);
        Describe(4, 4, Gl.UnsignedByte, offset: 36);
    }

    public void Fill(ReadOnlySpan<PackedVertex> vertices, ReadOnlySpan<int> indices, int usage)
    {
        // The index buffer's binding belongs to the bound vertex array, so the layout is bound
        // before uploading.
        Gl.BindVertexArray(layout);
        Gl.Upload(Gl.ArrayBuffer, vertexBuffer, vertices, usage);
        Gl.Upload(Gl.IndexBuffer, indexBuffer, indices, usage);
        indexCount = indices.Length;
    }

    public void Draw()
    {
        Gl.BindVertexArray(layout);
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, null);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, layout);
        Gl.Free(Gl.DeleteBuffers, vertexBuffer);
        Gl.Free(Gl.DeleteBuffers, indexBuffer);
    }

    static void Describe(int attribute, int parts, int type, int offset, bool normalised = false)
    {
        Gl.EnableVertexAttribArray(attribute);
        Gl.VertexAttribPointer(attribute, parts, type, normalised ? 1 : 0, sizeof(PackedVertex), offset);
    }
}
