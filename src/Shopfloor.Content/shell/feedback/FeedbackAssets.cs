/*
 * Defines the game's feedbacks, each a template that joins a sound with an optional vibration and
 * optional particles. The constructor fills the properties through the Feedback helper, which
 * binds the effects of a template to the same CmdPlay, so that emitting it sets them off together.
 * Sound and vibration also obey the player's switches from SettingsAssets, while particles have no
 * switch. The particle recipes are methods, so each feedback that is built gets an emitter of its
 * own.
 */
using Core.Bindings.Particles;
using Core.Bindings.Sounds;
using Modules.Feedback;

namespace Shopfloor.Content;

/// <summary>The sounds, sparks and vibrations that answer what the player does.</summary>
public sealed class FeedbackAssets
{
    /// <summary>
    /// Read from inside the template lambdas, so it must be set before any of those templates is
    /// built.
    /// </summary>
    private readonly SettingsAssets _settings;

    public FeedbackAssets(SettingsAssets settings)
    {
        _settings = settings;
        Click = Feedback(Sounds.Click, HapticPattern.Selection);
        // The Feedback helper has no parameter for this flag, so it is set afterwards, and on
        // Click alone.
        Click.isUIFeedback = true;
        Step = Feedback(Sounds.Step, pattern: null, Dust);
        Coin = Feedback(Sounds.Coin, HapticPattern.Light);
        Gem = Feedback(Sounds.Gem, HapticPattern.Light, GemGlints);
        Cheer = Feedback(Sounds.Chime, HapticPattern.Success, Sparkles);
        Letdown = Feedback(Sounds.Letdown, HapticPattern.Warning);
        Pop = Feedback(Sounds.Pop, pattern: null);
        Till = Feedback(Sounds.Till, HapticPattern.Light);
        Horn = Feedback(Sounds.Horn, pattern: null);
        Ding = Feedback(Sounds.Ding, pattern: null);
        Clunk = Feedback(Sounds.Clunk, HapticPattern.Light, Dust);
        Morning = Feedback(Sounds.Morning, HapticPattern.Light);
        Nightfall = Feedback(Sounds.Nightfall, pattern: null);
        NightTaskDone = Feedback(Sounds.Tidied, HapticPattern.Light, Sparkles);
    }

    /// <summary>A new day's popup.</summary>
    public FeedbackDefinition Morning { get; }

    /// <summary>A new night's popup.</summary>
    public FeedbackDefinition Nightfall { get; }

    /// <summary>A task of the night done.</summary>
    public FeedbackDefinition NightTaskDone { get; }

    public FeedbackDefinition Click { get; }

    public FeedbackDefinition Step { get; }

    public FeedbackDefinition Coin { get; }

    public FeedbackDefinition Cheer { get; }

    /// <summary>A visitor leaving disappointed, or out of time.</summary>
    public FeedbackDefinition Letdown { get; }

    public FeedbackDefinition Gem { get; }

    /// <summary>Goods landing, such as finished ones coming off a belt.</summary>
    public FeedbackDefinition Pop { get; }

    /// <summary>A sale at a till.</summary>
    public FeedbackDefinition Till { get; }

    /// <summary>A courier pulling up.</summary>
    public FeedbackDefinition Horn { get; }

    /// <summary>A machine that has finished its cycle.</summary>
    public FeedbackDefinition Ding { get; }

    /// <summary>A few glints where something small lights up, played without a sound.</summary>
    public Template<ParticleEmitter> Glints { get; } = Make.Template("Glints", GemGlints, _ => World.Group("Glints"));

    /// <summary>A machine that breaks down.</summary>
    public FeedbackDefinition Clunk { get; }

    /// <summary>
    /// Shared by Step and Clunk, so a change here shows under footsteps and at breakdowns alike.
    /// </summary>
    private static ParticleEmitter Dust() => new()
    {
        Sprite = Shapes.Disc,
        Burst = 2,
        Radius = 0.2f,
        Lifetime = (0.3f, 0.45f),
        Speed = (0.5f, 0.9f),
        Size = (0.2f, 0.32f),
        StartColor = Color.White.WithAlpha(0.8f),
    };

    /// <summary>
    /// Shared by Cheer and NightTaskDone. It takes several colours through Colors where the other
    /// recipes set one StartColor, and it sets no Lifetime, which leaves the emitter's default.
    /// </summary>
    private static ParticleEmitter Sparkles() => new()
    {
        Sprite = Shapes.Sparkle,
        Burst = 16,
        Radius = 0.4f,
        Speed = (4, 7),
        Size = (0.35f, 0.6f),
        Gravity = 9,
        MaxSpinDegreesPerSecond = 240,
        Colors = Palette.Accents,
    };

    /// <summary>
    /// Used by Gem, together with sound and vibration, and by Glints, which has the particles
    /// alone; altering it alters both.
    /// </summary>
    private static ParticleEmitter GemGlints() => new()
    {
        Sprite = Shapes.Sparkle,
        Burst = 4,
        Radius = 0.2f,
        Lifetime = (0.25f, 0.4f),
        Speed = (1, 2),
        Size = (0.2f, 0.35f),
        StartColor = Palette.Lilac.Lighter(0.5f),
    };

    /// <summary>
    /// The clip's name becomes the definition's name and the stem of the template's, so two
    /// feedbacks made from one clip would share both. A null pattern or null particles adds no
    /// component for that effect: Pop, which has neither, is only a sound.
    /// </summary>
    private FeedbackDefinition Feedback(AudioClip clip, HapticPattern? pattern, Func<ParticleEmitter>? particles = null) => new()
    {
        Name = clip.Name,
        template = Make.Template($"{clip.Name}Feedback", () => new VMFeedback(), model =>
        {
            var play = model.Ref(m => m.CmdPlay);
            return World.Group("Feedback")
                .With(new AudioSource(), new BindSoundOneShot { reference = play, soundActive = _settings.Sound, clip = clip })
                .With(pattern is { } felt ? [new BindHaptic { reference = play, hapticActive = _settings.Vibration, pattern = felt }] : [])
                .With(particles is null ? [] : [particles(), new BindParticleActiveCommand { reference = play }]);
        }),
    };
}
