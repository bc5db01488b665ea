using static Shopfloor.Content.Synth;

namespace Shopfloor.Content;

/// <summary>The VIP's own sounds: a bright fanfare as it pays, a soft tick for each item it takes, and two notes down as it goes.</summary>
public static class VipSounds
{
    public static readonly AudioClip Fanfare = new(nameof(Fanfare), 0.8f, clip => clip
        .Note(0, Hertz(19), 0.12f, 0.1f, brightness: 0.6f).Note(0.1f, Hertz(23), 0.12f, 0.1f, brightness: 0.6f)
        .Note(0.2f, Hertz(26), 0.14f, 0.11f, brightness: 0.6f).Note(0.32f, Hertz(31), 0.45f, 0.12f, brightness: 0.6f));

    public static readonly AudioClip Taken = new(nameof(Taken), 0.14f, clip => clip.Note(0, Hertz(24), 0.11f, 0.09f, glide: 1.3f, brightness: 0.4f));

    public static readonly AudioClip Farewell = new(nameof(Farewell), 0.5f, clip => clip
        .Note(0, Hertz(16), 0.18f, 0.07f, brightness: 0.2f).Note(0.16f, Hertz(11), 0.3f, 0.07f, glide: 0.95f, brightness: 0.2f));
}
