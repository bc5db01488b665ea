using Core.Bindings;
using Core.Bindings.Lighting;
using Core.Bindings.Sounds;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>
/// How a store looks and sounds through the day: the light warms in the afternoon, turns rose at dusk and deep blue at night, and comes
/// back pink at dawn; at night crickets sing; and a clock on the screen turns through the day and the night.
/// </summary>
internal static class NightLook
{
    // Where the clock stands: the day runs to 0.5; a night holds at 0.51 and, once done, runs on through dawn to 1.
    private static readonly float[] Hours = [0, 0.3f, 0.42f, 0.48f, 0.505f, 0.85f, 0.95f, 1];

    private static readonly Color[] Suns =
    [
        new(0.30f, 0.25f, 0.18f), new(0.30f, 0.27f, 0.15f), new(0.33f, 0.24f, 0.1f), new(0.24f, 0.12f, 0.08f),
        new(0.05f, 0.06f, 0.13f), new(0.05f, 0.06f, 0.13f), new(0.2f, 0.12f, 0.13f), new(0.30f, 0.25f, 0.18f),
    ];

    private static readonly Color[] Above =
    [
        new(0.78f, 0.74f, 0.85f), new(0.76f, 0.76f, 0.87f), new(0.8f, 0.73f, 0.76f), new(0.66f, 0.52f, 0.66f),
        new(0.36f, 0.4f, 0.66f), new(0.36f, 0.4f, 0.66f), new(0.64f, 0.56f, 0.74f), new(0.78f, 0.74f, 0.85f),
    ];

    private static readonly Color[] Below =
    [
        new(0.74f, 0.66f, 0.7f), new(0.72f, 0.66f, 0.72f), new(0.76f, 0.63f, 0.62f), new(0.64f, 0.46f, 0.54f),
        new(0.27f, 0.27f, 0.48f), new(0.27f, 0.27f, 0.48f), new(0.62f, 0.5f, 0.6f), new(0.74f, 0.66f, 0.7f),
    ];

    /// <summary>For a store's camera: its light through the day, and its sky, which is the colour of the ground it stands on.</summary>
    public static Component Light(Catalogue assets, Color ground) => new BindLightingGradient
    {
        reference = assets.DayNight.Service.Ref(m => m.DayProgressSmooth),
        sun = Through(Suns),
        ambientAbove = Through(Above),
        ambientBelow = Through(Below),
        background = Through([.. Above.Select(light => ground * new Color(light.R / Above[1].R, light.G / Above[1].G, light.B / Above[1].B))]),
    };

    /// <summary>Crickets and a low hum, heard at night while music is on.</summary>
    public static SceneObject Ambience(Catalogue assets) => World.Group("Night ambience").With(
        new AudioSource { Loop = NightAmbience.Loop },
        new BindSoundActive { reference = assets.DayNight.Service.Ref(m => m.IsDay), invert = true, musicActive = assets.Settings.Music });

    /// <summary>The clock of the heads-up display, whose hand goes round once a day and night.</summary>
    public static SceneObject Clock(Catalogue assets) => Area("DayClock",
        Icon(Icons.DayDial, 76).Pinned(Anchor.Middle),
        Icon(Icons.DialHand, 76).Pinned(Anchor.Middle).PivotedOnMiddle()
            .With(new Bind2dRotationFloat { reference = assets.DayNight.Service.Ref(m => m.DayProgressSmooth), multiplier = -360 }))
        .Sized(84, 84);

    private static Gradient Through(Color[] colors) => new([.. Hours.Select((hour, index) => (hour, colors[index]))]);
}
