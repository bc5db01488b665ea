namespace Shopfloor.Desktop;

/// <summary>A renderer that has something to draw in this frame, with the box around it in the world.</summary>
internal readonly record struct PlacedMesh(MeshRenderer Renderer, Mesh Mesh, GpuMesh OnGpu, Bounds Box)
{
    public bool IsOpaque => Renderer.MaterialAt(0).Color.A >= 1;

    /// <summary>Lists those on a camera's layers, in or out of its view.</summary>
    public static void Collect(Camera camera, GpuCache<Mesh, GpuMesh> meshes, List<PlacedMesh> placed)
    {
        placed.Clear();
        foreach (var renderer in Enabled<MeshRenderer>.All)
        {
            if (Layers.Includes(camera.CullingMask, renderer.SceneObject.Layer)
                && renderer.DrawnMesh is { } mesh && renderer.MaterialAt(0).Color.A > 0)
            {
                placed.Add(new PlacedMesh(renderer, mesh, meshes[mesh], mesh.Bounds.Transformed(renderer.Transform.WorldMatrix)));
            }
        }
    }
}
