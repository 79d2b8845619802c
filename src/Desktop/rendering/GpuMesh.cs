/*
 * Holds one mesh in OpenGL buffers and draws many copies of it in a single call. The constructor
 * records the layout of vertices and instances in a vertex array. Draw then uploads the mesh only
 * when its version has changed, but the instances on every call.
 */
using Silk.NET.OpenGL;

namespace Ostrune.Desktop;

/// <summary>A mesh's buffers, drawn once for each of a number of instances.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _instances;
    private int _version = -1;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (_gl, _mesh) = (gl, mesh);
        (_array, _vertices, _indices, _instances) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        // The vertex array remembers this index buffer, so Draw must bind the array before it
        // fills the indices.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        Describe(_vertices, firstLocation: 0, sizeof(Vertex), divisor: 0, [3, 3, 4, 2, 1]);
        Describe(_instances, firstLocation: 5, sizeof(Instance), divisor: 1, [4, 4, 4, 4, 4]);
    }

    public void Draw(ReadOnlySpan<Instance> instances)
    {
        _gl.BindVertexArray(_array);
        if (_version != _mesh.Version)
        {
            // The first upload is marked as lasting, a later one as data that is soon replaced.
            BufferUsageARB usage = _version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
            _version = _mesh.Version;
            _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
            _gl.BufferData(BufferTargetARB.ArrayBuffer, _mesh.Vertices, usage);
            _gl.BufferData(BufferTargetARB.ElementArrayBuffer, _mesh.Indices, usage);
        }

        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)_mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)instances.Length);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers([_vertices, _indices, _instances]);
    }

    /// <summary>
    /// Lays out tightly packed floats from offset zero, one location for each count. The five fours
    /// of an instance give offsets 0, 16, 32, 48 and 64 at locations 5 to 9: the matrix's rows,
    /// then the tint. A divisor of 1 moves on once an instance, 0 once a vertex.
    /// </summary>
    private void Describe(uint buffer, uint firstLocation, int stride, uint divisor, ReadOnlySpan<int> floatCounts)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        (uint location, int offset) = (firstLocation, 0);
        foreach (int floats in floatCounts)
        {
            _gl.EnableVertexAttribArray(location);
            _gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            _gl.VertexAttribDivisor(location++, divisor);
            offset += floats * sizeof(float);
        }
    }

    public readonly record struct Instance(Matrix4x4 World, Color Tint);
}
