using Silk.NET.OpenGL;

namespace Shopfloor.Desktop;

/// <summary>What it takes to draw for the screen or for one render texture, whichever camera does so.</summary>
internal sealed class Stage(GL gl, uint samples, int shadowTexels) : IDisposable
{
    /// <summary>The world before its edges are smoothed.</summary>
    public Surface Scene { get; } = new(gl, hasDepth: true, samples, isSmooth: false);

    public ShadowMap Shadows { get; } = new(gl, shadowTexels);

    /// <summary>The world with smooth edges, where it cannot go straight to the window. It takes no memory until used.</summary>
    public Surface Picture { get; } = new(gl);

    public void Dispose()
    {
        Scene.Dispose();
        Shadows.Dispose();
        Picture.Dispose();
    }
}
