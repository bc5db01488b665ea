using static Shopfloor.Content.Synth;

namespace Shopfloor.Content;

/// <summary>The short sounds that answer the player.</summary>
public static class Sounds
{
    public static readonly AudioClip Click = new(nameof(Click), 0.09f, clip => clip.Note(0, 520, 0.08f, 0.3f, glide: 1.5f));

    public static readonly AudioClip Step = new(nameof(Step), 0.07f, clip => clip.Note(0, 170, 0.06f, 0.1f, glide: 0.6f));

    public static readonly AudioClip Coin = new(nameof(Coin), 0.3f, clip => clip
        .Note(0, Hertz(23), 0.08f, 0.12f).Note(0.05f, Hertz(28), 0.24f, 0.14f));

    /// <summary>Higher and glassier than a coin.</summary>
    public static readonly AudioClip Gem = new(nameof(Gem), 0.4f, clip => clip
        .Note(0, Hertz(31), 0.12f, 0.1f, brightness: 0.5f).Note(0.06f, Hertz(36), 0.32f, 0.12f, brightness: 0.5f));

    public static readonly AudioClip Chime = new(nameof(Chime), 0.7f, clip => clip
        .Note(0, Hertz(12), 0.4f, 0.16f).Note(0.08f, Hertz(16), 0.4f, 0.16f).Note(0.16f, Hertz(19), 0.5f, 0.16f));

    /// <summary>Soft and low, for goods that drop into place.</summary>
    public static readonly AudioClip Pop = new(nameof(Pop), 0.12f, clip => clip.Note(0, Hertz(17), 0.1f, 0.12f, glide: 1.4f));

    /// <summary>A till's bell as a sale completes.</summary>
    public static readonly AudioClip Till = new(nameof(Till), 0.5f, clip => clip
        .Note(0, Hertz(26), 0.12f, 0.12f, brightness: 0.4f).Note(0.09f, Hertz(33), 0.36f, 0.13f, brightness: 0.4f));

    /// <summary>Two bright notes up, as the store's rating rises.</summary>
    public static readonly AudioClip Star = new(nameof(Star), 0.45f, clip => clip
        .Note(0, Hertz(24), 0.14f, 0.1f, brightness: 0.6f).Note(0.1f, Hertz(31), 0.32f, 0.11f, brightness: 0.6f));

    /// <summary>Two soft toots, as a courier pulls up at a window.</summary>
    public static readonly AudioClip Horn = new(nameof(Horn), 0.4f, clip => clip
        .Note(0, Hertz(7), 0.13f, 0.08f, glide: 0.97f, brightness: 0.9f).Note(0.17f, Hertz(7), 0.2f, 0.08f, glide: 0.97f, brightness: 0.9f));

    /// <summary>Three soft murmurs up and down, as two people start to chat.</summary>
    public static readonly AudioClip Chatter = new(nameof(Chatter), 0.36f, clip => clip
        .Note(0, Hertz(14), 0.08f, 0.05f, glide: 1.15f).Note(0.11f, Hertz(11), 0.08f, 0.045f, glide: 0.9f)
        .Note(0.22f, Hertz(15), 0.11f, 0.05f, glide: 1.1f));

    /// <summary>A low sigh sliding down, as a customer's patience runs out.</summary>
    public static readonly AudioClip Sigh = new(nameof(Sigh), 0.32f, clip => clip.Note(0, Hertz(9), 0.3f, 0.07f, glide: 0.7f));

    /// <summary>Three soft notes stepping down, as a visitor leaves disappointed.</summary>
    public static readonly AudioClip Letdown = new(nameof(Letdown), 0.8f, clip => clip
        .Note(0, Hertz(12), 0.26f, 0.1f, brightness: 0.2f).Note(0.16f, Hertz(8), 0.26f, 0.1f, brightness: 0.2f)
        .Note(0.32f, Hertz(5), 0.45f, 0.1f, glide: 0.94f, brightness: 0.2f));

    /// <summary>Two bright notes rising, as a machine finishes its cycle.</summary>
    public static readonly AudioClip Ding = new(nameof(Ding), 0.45f, clip => clip
        .Note(0, Hertz(19), 0.2f, 0.1f, brightness: 0.5f).Note(0.1f, Hertz(24), 0.34f, 0.11f, brightness: 0.5f));

    /// <summary>Three soft notes climbing, as the sun comes up.</summary>
    public static readonly AudioClip Morning = new(nameof(Morning), 0.9f, clip => clip
        .Note(0, Hertz(7), 0.5f, 0.09f, brightness: 0.3f).Note(0.12f, Hertz(11), 0.5f, 0.09f, brightness: 0.3f)
        .Note(0.24f, Hertz(14), 0.65f, 0.1f, brightness: 0.3f));

    /// <summary>Two low notes falling gently, as night comes.</summary>
    public static readonly AudioClip Nightfall = new(nameof(Nightfall), 1.1f, clip => clip
        .Note(0, Hertz(4), 0.7f, 0.08f, brightness: 0.05f).Note(0.22f, Hertz(-1), 0.85f, 0.08f, brightness: 0.05f));

    /// <summary>A quick brush, rising, as a task of the night is done.</summary>
    public static readonly AudioClip Tidied = new(nameof(Tidied), 0.3f, clip => clip
        .Note(0, Hertz(14), 0.12f, 0.06f, glide: 1.6f, brightness: 0.7f).Note(0.08f, Hertz(26), 0.2f, 0.08f, brightness: 0.4f));

    /// <summary>A low falling thud, as a machine breaks down.</summary>
    public static readonly AudioClip Clunk = new(nameof(Clunk), 0.4f, clip => clip
        .Note(0, Hertz(-5), 0.16f, 0.18f, glide: 0.6f, brightness: 0.6f).Note(0.12f, Hertz(-12), 0.26f, 0.16f, glide: 0.7f));

    /// <summary>A soft falling swish, as a brush wipes dirt away.</summary>
    public static readonly AudioClip Swish = new(nameof(Swish), 0.16f, clip => clip
        .Note(0, Hertz(14), 0.14f, 0.05f, glide: 0.55f, brightness: 0.9f));

    /// <summary>A quick low purr, as a mower cuts grass.</summary>
    public static readonly AudioClip Snip = new(nameof(Snip), 0.09f, clip => clip
        .Note(0, Hertz(-10), 0.08f, 0.07f, glide: 1.3f, brightness: 0.8f));

    /// <summary>A soft, dull smack, as a blow lands on a robber.</summary>
    public static readonly AudioClip Whack = new(nameof(Whack), 0.14f, clip => clip
        .Note(0, Hertz(-3), 0.1f, 0.2f, glide: 0.5f, brightness: 0.8f).Note(0.02f, Hertz(10), 0.06f, 0.06f, glide: 0.6f, brightness: 1));

    /// <summary>A quick sly pluck upwards, as a robber snatches an item.</summary>
    public static readonly AudioClip Snatch = new(nameof(Snatch), 0.16f, clip => clip
        .Note(0, Hertz(8), 0.06f, 0.07f, glide: 1.5f, brightness: 0.6f).Note(0.07f, Hertz(15), 0.08f, 0.06f, glide: 1.3f, brightness: 0.6f));

    /// <summary>A low bump and a sigh down, as a robber falls.</summary>
    public static readonly AudioClip Thud = new(nameof(Thud), 0.5f, clip => clip
        .Note(0, Hertz(-14), 0.18f, 0.2f, glide: 0.7f, brightness: 0.5f).Note(0.14f, Hertz(4), 0.3f, 0.06f, glide: 0.6f));

    /// <summary>Two gentle tones see-sawing twice, as robbers come in.</summary>
    public static readonly AudioClip Alarm = new(nameof(Alarm), 0.9f, clip => clip
        .Note(0, Hertz(16), 0.2f, 0.09f, brightness: 0.4f).Note(0.22f, Hertz(11), 0.2f, 0.09f, brightness: 0.4f)
        .Note(0.44f, Hertz(16), 0.2f, 0.09f, brightness: 0.4f).Note(0.66f, Hertz(11), 0.22f, 0.09f, brightness: 0.4f));
}
