/*
 * Collects triangles in a list on the CPU and uploads the whole list at each Draw, using the
 * shader the caller has in use. Draw leaves the list as it is, so the caller must Clear it before
 * filling it for the next round.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Shopfloor.Desktop;

/// <summary>Triangles that are made anew for each frame.</summary>
internal sealed class TriangleStream<TVertex> : IDisposable where TVertex : unmanaged
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _buffer;
    private readonly List<TVertex> _vertices = new(8192);

    public TriangleStream(GL gl, params ReadOnlySpan<Field> fields)
    {
        _gl = gl;
        gl.BindVertexArray(_layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer = gl.GenBuffer());
        // Records the buffer bound just above into the layout, so both must be bound by now; the
        // fields must match TVertex's memory order.
        gl.Describe<TVertex>(0, perInstance: false, fields);
    }

    public bool IsEmpty => _vertices.Count == 0;

    public void AddTriangle(in TVertex a, in TVertex b, in TVertex c) => _vertices.AddRange(a, b, c);

    /// <summary>The corners go round the quad.</summary>
    public void AddQuad(in TVertex a, in TVertex b, in TVertex c, in TVertex d) => _vertices.AddRange(a, b, c, a, c, d);

    public void Clear() => _vertices.Clear();

    public void Draw()
    {
        if (IsEmpty)
        {
            return;
        }

        // Corners may run either way round, and culling left on by a mesh pass would drop some of
        // the triangles.
        _gl.Disable(EnableCap.CullFace);
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        // Replaces the buffer's storage, so the vertex count may differ from one draw to the next.
        _gl.BufferData<TVertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_vertices), BufferUsageARB.StreamDraw);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_vertices.Count);
        DrawCounts.Add(_vertices.Count / 3);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_buffer);
    }
}
