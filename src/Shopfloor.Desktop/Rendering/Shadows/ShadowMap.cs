using Silk.NET.OpenGL;

namespace Shopfloor.Desktop;

/// <summary>
/// The shadows of one view. A texel holds how much of the sun is covered, and that times the height of what covers it: red and
/// green for still casters, blue and alpha for moving ones. Both can be blurred, so one smooth look-up gives a soft edge.
/// </summary>
internal sealed class ShadowMap(GL gl, int texels) : IDisposable
{
    public int Texels => texels;

    public Surface Surface { get; } = new(gl);

    public Surface Unblurred { get; } = new(gl);

    public uint Texture => Surface.Texture;

    public ShadowArea Area { get; set; }

    /// <summary>A digest of the still casters as they were last drawn.</summary>
    public long StillDigest { get; set; }

    /// <summary>The still casters as they were last drawn, so that a change redraws only the ground it touches.</summary>
    public Dictionary<MeshRenderer, StillCaster> StillCasters { get; } = [];

    /// <summary>Counts the changes of still casters; each caster keeps the count at which it was last seen.</summary>
    public int StillChanges { get; set; }

    /// <summary>The moving shadows now in the map, kept so that just they can be wiped.</summary>
    public TriangleStream<PatchCorner> Patches { get; } = new(gl, Field.Float2, Field.Float4);

    /// <summary>Keeps surfaces out of their own shadow: a step off a slope in world units, and one up in map height.</summary>
    public Vector2 Bias => new(2 * Area.Side / texels, 0.045f / ShadowArea.MaxHeight);

    public void Dispose()
    {
        Surface.Dispose();
        Unblurred.Dispose();
        Patches.Dispose();
    }
}

/// <summary>A still caster as it was drawn into the map.</summary>
/// <param name="Seen">The map's count of changes when it was last seen.</param>
internal readonly record struct StillCaster(int Mesh, Matrix4x4 World, Bounds Box, int Seen);

/// <summary>A corner of the quad around a moving shadow.</summary>
/// <param name="InEllipse">Its place relative to the ellipse, whose rim lies at a distance of 1.</param>
internal readonly record struct PatchCorner(Vector2 InMap, Vector2 InEllipse, float Height, float Strength);
