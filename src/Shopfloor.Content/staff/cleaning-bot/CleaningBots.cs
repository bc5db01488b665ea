using Core.Bindings.Animation;
using Core.Bindings.Particles;
using Modules.CleaningBot;
using Modules.NavigationTargets;
using Modules.Progression;
using Twirla.Commons;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// Builds a store's cleaning bots: small round robots that sit on their charging pads until their booster runs, then roll to
/// the nearest dirty point of their kind, tidy it, and roll back. A booster runs by day or by night, so the day's bot clears
/// garbage and a second one, on a night booster, the night's tasks. Each comes with the offer spot of its booster.
/// </summary>
public static class CleaningBots
{
    private const float DriveSpeed = 2.4f;

    /// <summary>Units a second above which a rolling bot raises dust: it slows well below this only as it arrives.</summary>
    private const float DustySpeed = 0.8f;

    /// <summary>Between the two pads, and from a pad to its offer spot.</summary>
    private const float BotSpacing = 2.2f, SpotAhead = 2.1f;

    /// <param name="pad">Where the day's bot parks; the night's parks beside it, and their offer spots lie in front.</param>
    /// <param name="facing">Yaw of the pads, towards the floor.</param>
    public static SceneObject Build(Catalogue assets, ProgressionNode unlock, Xyz pad, float facing)
    {
        Xyz Beside(float x, float z) => (Vector3)pad + Rotations.Euler(0, facing, 0).Rotate(new Vector3(x, 0, z));
        return Group("Cleaning bots",
            Bot(assets, assets.Boosters.CleaningBot, assets.CleaningBots.Garbage, unlock).At(pad).Turned(facing),
            Bot(assets, assets.Boosters.CleaningBotNight, assets.CleaningBots.NightTasks, unlock).At(Beside(BotSpacing, 0))
                .Turned(facing),
            BoosterSpot.Build(assets, assets.Boosters.CleaningBot, unlock).At(Beside(0, SpotAhead)),
            BoosterSpot.Build(assets, assets.Boosters.CleaningBotNight, unlock).At(Beside(BotSpacing, SpotAhead)));
    }

    /// <summary>Lets the day's bot carry off a room's garbage.</summary>
    public static CleanerPoint Garbage(Catalogue assets) => new() { cleanerType = assets.CleaningBots.Garbage };

    /// <summary>Lets the night's bot finish a night task point.</summary>
    public static CleanerPointNight NightTask(Catalogue assets) => new() { cleanerType = assets.CleaningBots.NightTasks };

    /// <summary>A charging pad, and on it a bot of its booster's colour whose parent stays there as its parking place.</summary>
    private static SceneObject Bot(Catalogue assets, BoosterOffer offer, CleanerType kind, ProgressionNode unlock)
    {
        var color = offer.Color;
        var parking = Group("Parking");
        var cleaner = new VMCleaner { cleanerType = kind, definition = offer.Booster, parking = parking.Transform, cleanRadius = 1 };
        var brushes = Moving(RobotModels.Brushes, Palette.Yellow).At((0, 0.06f, 0.18f))
            .With(new BindToggleRotator { reference = cleaner.Ref(m => m.BoosterActive), eulerStep = new Vector3(0, 12, 0) });
        var body = Moving(RobotModels.Body, color, Palette.Paper).Named("Body").Scaled(1.6f).Holding(brushes).With(new WexLoop
        {
            duration = 1.4f,
            scaleY = Curve.Smooth((0, 1), (0.5f, 1.04f), (1, 1)),
        });
        var bot = Group("Cleaning bot", body, Dust(cleaner)).With(
            new NavAgent { Speed = DriveSpeed, Radius = 0.5f },
            cleaner,
            new BindNavMeshAgent
            {
                reference = cleaner.Ref(m => m.NavigationTarget),
                moveSpeedReference = cleaner.Ref(m => m.Speed),
                turnSpeed = 6,
            });
        var charger = Flat(RobotModels.Charger, color.Lighter(0.3f));
        return Group($"{offer.Booster.Name} bot", parking.Holding(charger, bot)).BuiltBy(assets, unlock);
    }

    /// <summary>Little puffs kicked up behind the brushes while the bot rolls, which settle as soon as it stops.</summary>
    private static SceneObject Dust(VMCleaner cleaner) => Group("Dust").At((0, 0.06f, -0.45f)).With(
        new ParticleEmitter
        {
            Sprite = Shapes.Disc,
            Loops = true,
            PerSecond = 9,
            Radius = 0.25f,
            Lifetime = (0.35f, 0.6f),
            Speed = (0.3f, 0.6f),
            Size = (0.16f, 0.3f),
            SpreadDegrees = 60,
            Drag = 1.5f,
            // Greyed lavender, as the floor's own shadows, so that it reads as dust on the pale tiles and not as steam.
            StartColor = Palette.SoftInk.Lighter(0.55f).WithAlpha(0.7f),
        },
        new BindParticleActiveFloat { reference = cleaner.Ref(m => m.Speed), mode = ComparsionMode.Min, condition = DustySpeed });
}
