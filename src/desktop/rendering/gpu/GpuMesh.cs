/*
 * Keeps one vertex array with a vertex buffer and an index buffer, created together and freed by
 * Dispose. Fill replaces the contents of both buffers and the index count, and Draw renders all or
 * a run of those indices.
 */
namespace Hurlbat.Desktop.Rendering;

/// <summary>Indexed triangles in the graphics card's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint array = Gl.Generate(Gl.GenVertexArrays);
    private readonly uint vertices = Gl.Generate(Gl.GenBuffers);
    private readonly uint indices = Gl.Generate(Gl.GenBuffers);

    public GpuMesh()
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        // The vertex array records this binding, so Draw binds only the array.
        Gl.BindBuffer(Gl.ElementBuffer, indices);
        Describe(0, 3, Gl.Float, offset: 0);
        Describe(1, 4, Gl.Byte, offset: 12);
        Describe(2, 4, Gl.UnsignedByte, offset: 16);
        Describe(3, 4, Gl.UnsignedByte, offset: 20);
    }

    public GpuMesh(MeshPacker packed) : this() => Fill(packed, Gl.StaticDraw);

    public int IndexCount { get; private set; }

    public void Fill(MeshPacker packed, uint usage)
    {
        IndexCount = packed.Indices.Length;
        // The array goes first, or the index data would land in the buffer of whichever array was
        // bound before.
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        fixed (PackedVertex* first = packed.Vertices)
            Gl.BufferData(Gl.ArrayBuffer, packed.Vertices.Length * sizeof(PackedVertex), first, usage);
        fixed (int* first = packed.Indices)
            Gl.BufferData(Gl.ElementBuffer, IndexCount * sizeof(int), first, usage);
    }

    public void Draw() => Draw(0, IndexCount);

    public void Draw(int firstIndex, int count)
    {
        if (count == 0)
            return;
        Gl.BindVertexArray(array);
        // The offset is in bytes: index 6 starts at byte 24.
        Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, firstIndex * sizeof(int));
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, array);
        Gl.Delete(Gl.DeleteBuffers, vertices);
        Gl.Delete(Gl.DeleteBuffers, indices);
    }

    /// <summary>
    /// Offsets must follow the fields of PackedVertex. Bytes are normalised, so a signed 127
    /// reaches the shader as 1.
    /// </summary>
    private static void Describe(uint attribute, int size, uint type, int offset)
    {
        Gl.EnableVertexAttribArray(attribute);
        Gl.VertexAttribPointer(attribute, size, type, (byte)(type == Gl.Float ? 0 : 1), sizeof(PackedVertex), offset);
    }
}
