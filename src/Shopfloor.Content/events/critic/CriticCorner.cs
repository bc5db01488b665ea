using Core.Bindings.ObjectActive;
using Modules.Boosters;
using Modules.Cells;
using Modules.Cooldowns;
using Modules.Progression;
using Modules.RestaurantCritic;
using Modules.Stacks;
using Modules.Triggers;
using Modules.VisualNpc;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// Puts a store's critic on its floor: the service with its cooldown, the door the critic comes in by, and the bistro tables by the
/// goods, each with a chair behind it and, in front, the gold mat where the player stands to serve; and the critic's screens.
/// </summary>
public static class CriticCorner
{
    /// <summary>Where the critic's root stands behind the chair, and the seat it is drawn onto, from the table.</summary>
    private static readonly Xyz Standing = (0, 0, 1.35f), Seat = (0, 0, 0.72f);

    /// <summary>The mat in front of the table, from it.</summary>
    private static readonly Xyz Mat = (0, 0, -1.15f);

    /// <param name="door">Inside the store's door, on the floor.</param>
    /// <param name="tables">Each table's place; the player serves from its -z side.</param>
    public static SceneObject Build(Catalogue assets, StoreCritic critic, Xyz door, params Xyz[] tables)
    {
        var handler = new RechargeableActionHandler { definition = critic.Cooldown, cooldownInSeconds = StoreCritic.CooldownSeconds };
        var built = tables.Select(at => Table(assets, critic, critic.Unlocked).At(at)).ToList();
        var entrance = Group("Critic door").At(door).Turned(0).With(new ProgressionSpawnPoint { _node = critic.Unlocked });
        var service = new ServiceRestaurantCritic
        {
            _node = critic.Unlocked,
            _maxRestaurantNodeLevel = StoreCritic.MaxLevel,
            _criticTemplate = assets.Critic.Template,
            _restaurantLevelNode = critic.Cafe.PrestigeNode,
            _cafeData = critic.Cafe,
            _levelsMapCameraPosition = Town.CafeFraming(critic.Cafe.LevelIndex),
            _lastOrderTitle = Texts.CriticDessert.Text,
            _orderTitles = [Texts.CriticStarter.Text, Texts.CriticMain.Text],
            _levels = critic.Levels,
            _actionHandler = handler,
            _spawnPoints = [entrance.Get<ProgressionSpawnPoint>()!],
            _criticCells = [.. built.Select(table => table.GetInChildren<CriticCell>()!)],
        };
        return Group("Critic", [Group("Critic service").With(handler, service), entrance, .. built, CriticWindows.Build(assets, service)]);
    }

    private static SceneObject Table(Catalogue assets, StoreCritic critic, ProgressionNode opens)
    {
        var top = Group("Table top").At((0, CriticModels.TableTop, 0));
        var stack = new VMStack
        {
            jointRoot = top.Transform,
            // A table with a node, as a stack reads it for every item that lands.
            channelCapacity = new ProgressionTable<int>(assets.Settings.Always, 60),
            capacityBooster = new BoostedValue<float>(assets.Boosters.Stack.Booster, 1, 1),
        };
        var seat = Group("Seat").At(Seat).Turned(180);
        var over = Group("Pointer point").At((0, 1.1f, 0));
        var trigger = new CriticTrigger();
        var mat = Group("Serving mat",
                Group("Mark").At((0, 0.03f, 0)).Turned((90, 0, 0))
                    .With(new SpriteRenderer { Sprite = Shapes.Hoop, Size = new Vector2(1.4f, 1.1f), Color = Palette.Gold.WithAlpha(0.85f) }),
                Zone(1.7f, 1.3f).With(new TriggerArea { reference = trigger.Ref(m => m.ChannelTrigger), allowed = [assets.Controls.PlayerLayer] }))
            .At(Mat).With(trigger);
        var furniture = Group("Furniture",
            Still(CriticModels.BistroTable, critic.Store.Theme.Trim).Blocking(1.1f, 1.1f),
            Still(CriticModels.Cloche, Palette.Gold).At((0.28f, CriticModels.TableTop, 0.12f)),
            Still(CriticModels.Chair, Palette.Pink).At(Seat));
        var spot = Group("Standing spot").At(Standing).With(new UnitCell());
        var cell = new CriticCell
        {
            _node = opens,
            _sittingPoint = seat.Transform,
            _uiWorldPoint = over.Transform,
            _customerStack = stack,
        };
        spot.With(cell);
        var shown = Group("Shown", furniture, top, seat, over, mat, spot).With(stack);
        return Group("Critic table", shown).With(new BindActiveScale { reference = opens.Ref(m => m.Unlocked) });
    }
}
