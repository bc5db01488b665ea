namespace Shopfloor.Engine;

/// <summary>A corner of a triangle. Its colour is multiplied by that of the renderer's material number <paramref name="Slot"/>.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, int Slot)
{
    /// <summary>The slot of a vertex that keeps its own colour.</summary>
    public const int Untinted = MeshRenderer.MaxMaterials;
}

/// <summary>Triangles that never change, so a mesh may be static and shared by every run.</summary>
/// <param name="indices">Three a triangle, in the order that makes cross(b - a, c - a) point outwards.</param>
public sealed class Mesh(string name, Vertex[] vertices, int[] indices)
{
    public string Name { get; } = name;

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; } = Bounds.Between(
        vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Min),
        vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Max));

    /// <summary>The same vertices in another pose, which a <see cref="SkinnedRenderer"/> blends towards.</summary>
    public BlendShape? BlendShape { get; init; }
}
