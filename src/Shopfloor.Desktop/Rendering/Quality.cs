namespace Shopfloor.Desktop;

/// <summary>The few choices in which drawing on a GPU differs from drawing in software.</summary>
/// <param name="Samples">Of multisampling; with 0, edges are smoothed by a filter instead.</param>
/// <param name="HandsOverEarly">Whether the driver gets the frame in pieces, and so fills pixels while more vertices come.</param>
internal sealed record Quality(uint Samples, int ShadowTexels, bool HandsOverEarly)
{
    public static Quality For(string device) => Array.Exists(["llvmpipe", "softpipe", "Software", "Basic Render"], device.Contains)
        ? new Quality(Samples: 0, ShadowTexels: 1024, HandsOverEarly: true)
        : new Quality(Samples: 4, ShadowTexels: 1536, HandsOverEarly: false);
}
