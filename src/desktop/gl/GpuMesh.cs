using System.Buffers;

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
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Describe(0, 3, Gl.Float, offset: 0);
        Describe(1, 3, Gl.Float, offset: 12);
        Describe(2, 2, Gl.Float, offset: 24);
        Describe(3, 4, Gl.UnsignedByte, offset: 32, normalised: true);
        Describe(4, 4, Gl.UnsignedByte, offset: 36);
    }

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int usage)
    {
        Packed[] packed = ArrayPool<Packed>.Shared.Rent(vertices.Length);
        for (int i = 0; i < vertices.Length; i++)
            packed[i] = new Packed(vertices[i]);
        Gl.BindVertexArray(layout);
        Gl.Upload<Packed>(Gl.ArrayBuffer, vertexBuffer, packed.AsSpan(0, vertices.Length), usage);
        Gl.Upload(Gl.IndexBuffer, indexBuffer, indices, usage);
        ArrayPool<Packed>.Shared.Return(packed);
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
        Gl.VertexAttribPointer(attribute, parts, type, normalised ? 1 : 0, sizeof(Packed), offset);
    }

    /// <summary>A vertex as surface.vert reads it.</summary>
    readonly struct Packed(in Vertex vertex)
    {
        public readonly Vector3 Position = vertex.Position, Normal = vertex.Normal;
        public readonly Vector2 Uv = vertex.Uv;
        public readonly byte R = ToByte(vertex.Colour.R), G = ToByte(vertex.Colour.G), B = ToByte(vertex.Colour.B);
        public readonly byte A = ToByte(vertex.Colour.A);
        public readonly byte Bone = vertex.Bone, SecondBone = vertex.SecondBone, Weight = ToByte(vertex.SecondWeight);

        static byte ToByte(float fraction) => (byte)(Maths.Clamp01(fraction) * 255 + 0.5f);
    }
}
