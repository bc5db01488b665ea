using Core.Bindings.ObjectActive;
using Core.Bindings.Sounds;
using Modules.Cells;
using Modules.Progression;
using Modules.Robbery;
using Modules.Stacks;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>Where a store's robbery happens: the door robbers use, the spots they loiter at, the guard's posts.</summary>
public sealed record RobberyPlan
{
    /// <summary>Just inside the front door, where robbers come in and go out.</summary>
    public required Xyz Door { get; init; }

    /// <summary>Where the guard may wait, facing the floor; he takes the one nearest the player.</summary>
    public required (Xyz At, float Facing)[] Posts { get; init; }

    /// <summary>Clear of the shoppers' way, where a robber with a full bag loiters; each in an area counts once it is bought.</summary>
    public required (Xyz At, ProgressionNode? Area)[] Spots { get; init; }
}

/// <summary>
/// Builds a store's night robbery: the service with its night blocker, the robbers' door and spots, the guard's posts, and on the
/// screen a robber button with the time they have left, which shows one of them, and at night the guard's charges. Robbers steal
/// from the showcases that the store has built, standing at their shelf spot.
/// </summary>
public static class Robbery
{
    public static SceneObject Build(Catalogue assets, StoreAssets store, IEnumerable<SceneObject> showcases, RobberyPlan plan)
    {
        var door = Group("Robbers' door").At(plan.Door);
        var posts = plan.Posts.Select((post, index) => Group($"Guard post {index}").At(post.At).Turned(post.Facing)).ToArray();
        var spots = plan.Spots.Select((spot, index) => Cells.Spot($"Loitering spot {index}").At(spot.At)).ToArray();
        var gatedSpots = plan.Spots.Select((spot, index) => spot.Area is { } area
            ? Group($"Once {area.Name} is bought", spots[index]).With(new BindActive { reference = area.Ref(m => m.Unlocked) })
            : spots[index]);
        var service = new ServiceRobbery
        {
            serviceCircadian = assets.DayNight.Service,
            moneyDefinition = store.Money,
            robberTemplate = assets.Robbery.Robber,
            guardTemplate = assets.Robbery.Guard,
            robberSpawnPoints = [door.Transform],
            robberWanderingPoints = [.. spots.Select(spot => spot.Get<UnitCell>()!)],
            robberThiefPoints = [.. showcases.Select(ThiefPoint)],
            guardSpawnPoints = [.. posts.Select(post => post.Transform)],
        };
        return Group("Robbery", [door, .. posts, .. gatedSpots, Display(assets, service)]).With(service, new BlockNightOnRobbery());
    }

    /// <summary>A showcase's goods, robbed from the spot at its shelf.</summary>
    private static StackableBatchCellsPair ThiefPoint(SceneObject showcase) => new()
    {
        _instance = showcase.GetInChildren<VMStackableBatchMulti>()!,
        _cells = [showcase.Find("Shelf spot")!.Get<UnitCell>()!],
    };

    /// <summary>
    /// Two buttons side by side at the top left, under the offers and clear of the floor round the player, where a fight is: the
    /// robbers' time, and at night the guard's charges with a bar of them.
    /// </summary>
    private static SceneObject Display(Catalogue assets, ServiceRobbery service)
    {
        var display = new UiRobberyDisplay();
        var ui = assets.Ui;
        var robber = ui.Button(Tone.Pink, UiKit.Emits(display.Ref(m => m.RobberClicked)),
                Icon(Icons.Robber, 40), Text(Texts.Robber, TextStyle.Bold.Snug with { Size = 21 }),
                Text(display.Ref(m => m.RemainingTimeLabel), TextStyle.Bold.Snug with { Size = 25 }))
            .Named("ShowRobber").Sized(200, 62)
            .With(new BindActiveScale { reference = display.Ref(m => m.RobberButtonVisible), duration = 0.15f });
        var guard = Area("GuardButton",
                ui.Button(Tone.Ad, UiKit.Emits(display.Ref(m => m.GuardClicked)),
                    Icon(Icons.Guard, 36), Text(display.Ref(m => m.GuardTimesLabel), TextStyle.Bold.Snug with { Size = 25 }))
                    .Named("GuardCharges").Sized(116, 62).Pinned(Anchor.Top),
                ProgressBar(display.Ref(m => m.GuardProgress), Palette.Blue).Sized(96, 12).Pinned(Anchor.Bottom))
            .Sized(116, 80)
            .With(new BindActiveScale { reference = display.Ref(m => m.GuardButtonVisible), duration = 0.15f });
        // Between the offers over it and the booster cards under it, and left of the countdown to an ad break.
        var hud = Sheet("RobberyHud", SheetOrder.Hud,
            Area("Robbery buttons", robber, guard).With(new StackLayout { IsRow = true, Spacing = 8, Alignment = Anchor.TopLeft })
                .Sized(324, 80).Pinned(Anchor.TopLeft, 124, -136));
        return Group("Robbery display", hud).With(display,
            new AudioSource(),
            new BindSoundOneShot { reference = service.Ref(m => m.RobberyStarted), soundActive = assets.Settings.Sound, clip = Sounds.Alarm });
    }
}
