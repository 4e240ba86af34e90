/*
 * Keeps a vertex buffer, an index buffer and the vertex array object that ties them to a shader's
 * inputs. The constructor stores the indices for good and describes the layout of T; Upload then
 * supplies the vertices, and must do so before the first Draw. Upload can be called again to
 * replace them, while the indices and layout stay.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zevo.Desktop.Rendering;

/// <summary>How a shader reads one field of a vertex.</summary>
readonly record struct VertexField(string Name, int Count, VertexAttribPointerType Type, bool IsNormalized = false)
{
    public static VertexField Floats(string name, int count) => new(name, count, VertexAttribPointerType.Float);

    /// <summary>
    /// The shader receives these as floats from 0 to 255.
    /// </summary>
    public static VertexField Bytes(string name) => new(name, 4, VertexAttribPointerType.UnsignedByte);

    /// <summary>
    /// Normalised, so 255 arrives as 1 and 51 as 0.2.
    /// </summary>
    public static VertexField Color(string name) => Bytes(name) with { IsNormalized = true };
}

/// <summary>Indexed triangles on the graphics card.</summary>
sealed unsafe class VertexArray<T> : IDisposable where T : unmanaged
{
    readonly GL gl;
    readonly uint array, vertexBuffer, indexBuffer;
    readonly DrawElementsType indexType = DrawElementsType.UnsignedInt;

    /// <param name="fields">In the order of the shader's locations.</param>
    public VertexArray(GL gl, ReadOnlySpan<int> indices, ReadOnlySpan<VertexField> fields)
    {
        this.gl = gl;
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Bound before the index buffer, because the vertex array records that binding; Draw then
        // needs to bind only the array.
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        // Most meshes have fewer vertices than two bytes can count, and half the size is half the memory to keep and to read.
        if (indices.ContainsAnyExceptInRange(0, ushort.MaxValue))
        {
            // A single index above 65535 keeps them all at four bytes.
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        }
        else
        {
            indexType = DrawElementsType.UnsignedShort;
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, Narrowed(indices), BufferUsageARB.StaticDraw);
        }

        uint location = 0;
        foreach (var (name, count, type, isNormalized) in fields)
        {
            gl.EnableVertexAttribArray(location);
            // Each attribute remembers the vertex buffer bound now. Name must be a field of T,
            // since its byte offset is looked up by that name; the stride is the whole vertex.
            gl.VertexAttribPointer(location++, count, type, isNormalized, (uint)sizeof(T), (void*)Marshal.OffsetOf<T>(name));
        }
    }

    public VertexArray<T> Upload(ReadOnlySpan<T> vertices, BufferUsageARB usage)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // This replaces the buffer's whole storage, so the number of vertices may change, and the
        // attributes still refer to the same buffer.
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        return this;
    }

    public void Draw(int indexCount, int firstIndex = 0)
    {
        gl.BindVertexArray(array);
        // OpenGL wants the start in bytes: index 6 is at byte 12 with two-byte indices and at 24
        // with four-byte ones.
        var offset = firstIndex * (indexType == DrawElementsType.UnsignedShort ? sizeof(ushort) : sizeof(uint));
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, indexType, (void*)offset);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    static ushort[] Narrowed(ReadOnlySpan<int> indices)
    {
        var narrowed = GC.AllocateUninitializedArray<ushort>(indices.Length);
        // The cast loses nothing, because the constructor comes here only when each index is
        // between 0 and 65535.
        for (var i = 0; i < indices.Length; i++) narrowed[i] = (ushort)indices[i];
        return narrowed;
    }
}
