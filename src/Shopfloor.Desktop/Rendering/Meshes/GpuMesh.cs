/*
 * Uploads a mesh's vertices and indices once, and draws many instances of it in one call. The
 * constructor ties three buffers to one vertex layout: indices, vertices at locations 0 to 3, and
 * instances from 4 on. Draw refills only the instance buffer, so the rest stays as built until
 * Dispose.
 */
using Silk.NET.OpenGL;

namespace Shopfloor.Desktop;

/// <summary>A mesh as the GPU holds it.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private static int _lastId;

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _instances;
    private readonly int _indexCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (_gl, _indexCount) = (gl, mesh.Indices.Length);
        var packed = new PackedVertex[mesh.Vertices.Length];
        for (var i = 0; i < packed.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            // The slot becomes a byte of 255 in its own channel: slot 1 gives 0x0000FF00, which
            // the shader reads as (0, 1, 0, 0).
            packed[i] = new PackedVertex(vertex.Position, vertex.Normal, vertex.Color.Pack(), 0xFFu << 8 * vertex.Slot);
        }

        gl.BindVertexArray(_layout = gl.GenVertexArray());
        // The layout remembers this binding, so it must be bound first, and Draw need not bind the
        // indices again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices = gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices = gl.GenBuffer());
        gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, packed, BufferUsageARB.StaticDraw);
        // The description captures the array buffer bound at this moment, hence before the
        // instance buffer takes its place.
        gl.Describe<PackedVertex>(0, perInstance: false, Field.Float3, Field.Float3, Field.Bytes4, Field.Bytes4);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances = gl.GenBuffer());
        gl.Describe<MeshInstance>(4, perInstance: true, MeshInstance.Fields);
    }

    /// <summary>
    /// Starts at 1 and differs for each mesh; MeshQueue doubles it and adds the mirroring to tell
    /// batches apart.
    /// </summary>
    public int Id { get; } = ++_lastId;

    /// <summary>The instances must be all mirrored or all not.</summary>
    public void Draw(ReadOnlySpan<MeshInstance> instances)
    {
        // Only the first instance is asked, for the whole call, and the span must not be empty.
        _gl.FrontFace(instances[0].IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        _gl.DrawElementsInstanced(GLEnum.Triangles, (uint)_indexCount, GLEnum.UnsignedInt, null, (uint)instances.Length);
        DrawCounts.Add(_indexCount / 3 * instances.Length);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _indices, _instances]);
    }

    /// <summary>
    /// The order of the members must match the fields described in the constructor.
    /// </summary>
    private readonly record struct PackedVertex(Vector3 Position, Vector3 Normal, uint Color, uint Slot);
}
