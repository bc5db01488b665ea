using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Shopfloor.Desktop;

/// <summary>Meshes that wait to be drawn, lowest rank first. Those of one rank and one mesh go in one call.</summary>
internal sealed class MeshQueue(GL gl, Quality quality)
{
    private const int MostTrianglesBetweenHandOvers = 5000;

    // Sized for a grown store with its full crowd, so that the queue does not grow while shoppers come in.
    private const int Entries = 4096;

    private readonly List<(GpuMesh Mesh, MeshInstance Instance)> _entries = new(Entries);
    private readonly List<(float Rank, int Batch, int Entry)> _order = new(Entries);
    private readonly List<MeshInstance> _batch = new(256);

    public void Add(GpuMesh mesh, in MeshInstance instance, float rank = 0)
    {
        _order.Add((rank, mesh.Id * 2 + (instance.IsMirrored ? 1 : 0), _entries.Count));
        _entries.Add((mesh, instance));
    }

    /// <summary>Draws with the shader in use, and empties the queue.</summary>
    public void Flush()
    {
        var (handOverAt, trianglesBetween) = (DrawCounts.Triangles, 16);
        _order.Sort();
        for (var i = 0; i < _order.Count; i++)
        {
            var (mesh, instance) = _entries[_order[i].Entry];
            _batch.Add(instance);
            if (i + 1 == _order.Count || _order[i + 1].Batch != _order[i].Batch)
            {
                mesh.Draw(CollectionsMarshal.AsSpan(_batch));
                _batch.Clear();
            }

            if (quality.HandsOverEarly && _batch.Count == 0 && DrawCounts.Triangles >= handOverAt)
            {
                gl.Flush();
                handOverAt = DrawCounts.Triangles + trianglesBetween;
                trianglesBetween = Math.Min(trianglesBetween * 8, MostTrianglesBetweenHandOvers);
            }
        }

        _order.Clear();
        _entries.Clear();
    }
}
