/*
 * Turns the engine's enabled cameras, meshes, sprites and canvases into one finished frame with
 * OpenGL, in the window's back buffer or in memory. A frame gathers the canvas graphics once,
 * renders the cameras that have a target texture, then the on-screen camera, and lays the screen's
 * own canvases on top. For each camera, DrawScene runs shadows, world, edge smoothing and overlays
 * in that order. The passes share a batch, a mesh queue and lists that are refilled along the way,
 * so cameras must be drawn one after another.
 */
using Silk.NET.OpenGL;

namespace Shopfloor.Desktop;

/// <summary>Draws what the engine holds. What it keeps on the GPU goes with the window's context.</summary>
public sealed class Renderer
{
    private readonly GL _gl;
    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly Stage _screen;
    private readonly GpuCache<RenderTexture, Stage> _targets;
    private readonly ShadowPass _shadowPass;
    private readonly MeshPass _meshPass;
    private readonly SpritePass _spritePass;
    private readonly CanvasPass _canvasPass;
    private readonly EdgeSmoother _smoother;
    private readonly Atlas _atlas;
    /// <summary>
    /// Refilled by Collect for each camera, so its contents hold only within one DrawScene.
    /// </summary>
    private readonly List<PlacedMesh> _placedMeshes = [];
    private readonly List<PlacedGraphic> _graphics = [];
    private readonly Cover _cover = new();
    private readonly Cover _noCover = new();

    internal Renderer(GL gl)
    {
        _gl = gl;
        Device = gl.GetStringS(StringName.Renderer);
        var quality = Quality.For(Device);
        var (batch, queue) = (new FlatBatch(gl), new MeshQueue(gl, quality));
        _atlas = new Atlas(gl, batch);
        _smoother = new EdgeSmoother(gl, quality);
        _meshes = new(mesh => new GpuMesh(gl, mesh));
        _screen = new Stage(gl, quality.Samples, quality.ShadowTexels);
        // Render textures get half the screen's shadow resolution: 768 texels a side instead of
        // 1536, or 512 instead of 1024 on a software driver.
        _targets = new(_ => new Stage(gl, quality.Samples, quality.ShadowTexels / 2));
        _shadowPass = new ShadowPass(gl, queue);
        _meshPass = new MeshPass(gl, queue);
        var sprites = new SpritePainter(batch, _atlas);
        _spritePass = new SpritePass(batch, sprites);
        _canvasPass = new CanvasPass(batch, sprites, new TextPainter(batch, _atlas, sprites), _targets);
    }

    /// <summary>The driver's name for what does the drawing.</summary>
    public string Device { get; }

    /// <summary>Draws the frame into the window's back buffer.</summary>
    public void Draw() => Draw(destination: 0);

    /// <summary>Only clears the window's back buffer: the least that any frame costs.</summary>
    public void DrawEmpty() => Clear(destination: 0);

    /// <summary>Draws the frame off screen, at the engine's screen size, and returns its RGBA bytes, bottom row first.</summary>
    public byte[] Capture()
    {
        using var picture = new Surface(_gl);
        picture.Bind(Screen.Width, Screen.Height);
        Draw(picture.Framebuffer);
        var pixels = new byte[Screen.Width * Screen.Height * 4];
        // Reads from the framebuffer that Draw left bound. At four bytes a pixel, every row is a
        // multiple of OpenGL's default pack alignment of 4, so rows have no padding and the array
        // fits exactly.
        _gl.ReadPixels(0, 0, (uint)Screen.Width, (uint)Screen.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    private void Draw(uint destination)
    {
        DrawCounts.Reset();
        CanvasStack.Collect(_graphics);
        // The panels are drawn last, but the screen's scene needs to know beforehand what they
        // will hide.
        _canvasPass.FindCover(_graphics, _cover);
        foreach (var camera in Enabled<Camera>.All)
        {
            // Targets come first, so that the screen's canvases, which look them up in _targets,
            // show this frame's pictures. A target without area is passed over.
            if (camera.Target is { Width: > 0, Height: > 0 } target)
            {
                var stage = _targets[target];
                stage.Picture.Bind(target.Width, target.Height);
                DrawScene(camera, stage, stage.Picture.Framebuffer, _noCover);
            }
        }

        if (Camera.OnScreen is { } onScreen)
        {
            DrawScene(onScreen, _screen, destination, _cover);
        }
        else
        {
            // Without a camera, nothing else would wipe the last frame or bind the destination for
            // the canvases below.
            Clear(destination);
        }

        _canvasPass.Draw(_graphics, viewer: null, View.OfScreen(), depthTested: false, _cover);
        EndFrame();
    }

    /// <param name="cover">Where the screen's own panels will hide what is drawn.</param>
    private void DrawScene(Camera camera, Stage stage, uint destination, Cover cover)
    {
        var (view, shadows) = (View.Of(camera), stage.Shadows);
        // The cover is measured for the screen, so it fits only a view of exactly that size.
        cover = view.PixelSize == Screen.Size ? cover : _noCover;
        PlacedMesh.Collect(camera, _meshes, _placedMeshes);
        // Binds the shadow map's own surfaces, so it must run before the scene is bound.
        _shadowPass.Update(shadows, camera, _placedMeshes);

        stage.Scene.Bind((int)view.PixelSize.X, (int)view.PixelSize.Y);
        _gl.ClearTo(camera.Background);
        _gl.ClearDepthWithin(cover.Rects);
        _meshPass.Draw(_placedMeshes, opaque: true, view, camera.Lighting, shadows, cover);
        _spritePass.DrawSprites(camera, view);
        _canvasPass.Draw(_graphics, camera, view, depthTested: true);
        // Transparent meshes blend with what is already there, so they wait for the opaque world.
        // A material alpha of 0.5 lands here, 1 went into the first pass, and 0 was never
        // collected.
        _meshPass.Draw(_placedMeshes, opaque: false, view, camera.Lighting, shadows, cover);
        _spritePass.DrawParticles(camera, view);

        _smoother.Resolve(stage, destination, cover);
        // Comes after the resolve, so these graphics lie over the whole world and are not smoothed
        // with it.
        _canvasPass.Draw(_graphics, camera, view, depthTested: false);
    }

    private void Clear(uint destination)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
        // Binding a framebuffer leaves the viewport as it was, perhaps at a render texture's size.
        _gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        _gl.ClearTo(Color.Black);
    }

    private void EndFrame()
    {
        // Runs once, after the last camera and canvas, because several of them may use the same
        // cached entry.
        _meshes.EndFrame();
        _targets.EndFrame();
        _atlas.EndFrame();
    }
}
