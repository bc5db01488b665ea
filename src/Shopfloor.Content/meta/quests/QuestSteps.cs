using Modules.NewLevel;
using Modules.Progression;
using Modules.Quests;
using Modules.Stacks;

namespace Shopfloor.Content;

/// <summary>The steps that every chain writes alike.</summary>
internal static class QuestSteps
{
    /// <summary>Buy the level of a pad: the arrow shows the pad once the wallet covers it, and the hint says to earn more until then.</summary>
    public static QuestStep Pad(string id, LocalizedString text, Sprite icon, ProgressionNode node, int level = 1, bool focus = false) =>
        new(id, text, icon, (at, step) => new QuestNodeLevel { nodeStep = step, trigger = at.Pad(node), requiredLevel = level })
        {
            Hint = Texts.QuestEarnMore,
            Target = at => at.Pad(node).Tf,
            Focus = focus,
        };

    /// <summary>
    /// The celebration of a new level, as a present at a turn of the game: its cards follow the player level it starts at, and the
    /// step is done once a card has been taken, which raises the level by one.
    /// </summary>
    public static QuestStep NewLevel(string id) => new(id, Texts.QuestNewLevel, Icons.Star, (at, step) =>
    {
        var starter = at.Beside(new NewLevelAnimationStarter { quest = null!, waitsBehind = at.Assets.Focus.Popups });
        var quest = new QuestModelBool { nodeStep = step, observable = starter.Ref(m => m.HasEnded) };
        starter.quest = quest;
        return quest;
    });

    /// <summary>
    /// The packing bench's round, one thing at a time, each done when it has happened: goods put on the bench, a box made behind it,
    /// boxes taken from its right and put on the couriers' counter.
    /// </summary>
    public static QuestStep[] Boxing(LocalizedString load, Sprite goodsIcon, ProgressionNode bench, StackableDefinition boxes) =>
    [
        new("loadBench", load, goodsIcon, (at, step) =>
            new QuestModelBool { nodeStep = step, observable = at.Bench(bench).Ref(m => m.IsLoaded) })
        {
            Target = at => at.Bench(bench).source.Tf,
        },
        new("boxes", Texts.QuestBoxes, Icons.Box, (at, step) =>
            new QuestStackableBatchMultiAppended { nodeStep = step, batch = at.Bench(bench).result })
        {
            Target = at => at.BenchSpot(bench),
        },
        new("takeBoxes", Texts.QuestTakeBoxes, Icons.Boxes, (at, step) =>
            new QuestStackCount { nodeStep = step, stack = at.Stack, count = 1, definition = boxes })
        {
            Target = at => at.Bench(bench).result.Tf,
        },
        new("stockCounter", Texts.QuestStockCounter, Icons.Boxes, (at, step) =>
            new QuestStackableBatchMulti { nodeStep = step, batch = at.CourierCounter(bench), range = new(1, int.MaxValue) })
        {
            Target = at => at.CourierCounter(bench).Tf,
        },
    ];
}
