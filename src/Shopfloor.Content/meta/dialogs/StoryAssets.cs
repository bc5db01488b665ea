using Core.Bindings;
using Core.Bindings.Animation;
using Modules.Feedback;
using Modules.Loot;
using Modules.Progression;
using Modules.StoryDialogs;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>
/// The story that runs through the stores: its people, the dialog they speak in, and what they say at each turn of the game. A
/// quest step shows one page, so each moment is a short run of pages, to be shown by as many steps in a row.
/// </summary>
public sealed class StoryAssets
{
    private readonly LootableDefinition _gems;

    public StoryAssets(Catalogue assets)
    {
        _gems = assets.Player.Gems;
        Dialog = new StoryDialogDefinition
        {
            guid = "story.dialog",
            template = Make.Template("StoryDialog", () => new VMStoryDialog { waitsBehind = assets.Focus.Popups }, model => Window(assets, model)),
        };
    }

    public StoryDialogDefinition Dialog { get; }

    /// <summary>Who opened the first store, and hands it over.</summary>
    public StoryDialogAgent Rosa { get; } = Agent(Texts.Rosa, Portraits.Rosa);

    /// <summary>Who brings the stock to every store.</summary>
    public StoryDialogAgent Theo { get; } = Agent(Texts.Theo, Portraits.Theo);

    /// <summary>A shopper who comes to every store.</summary>
    public StoryDialogAgent Pip { get; } = Agent(Texts.Pip, Portraits.Pip);

    /// <summary>The player, on the right of every page.</summary>
    public StoryDialogAgent You { get; } = Agent(Texts.You, Portraits.Shopkeeper);

    /// <summary>Store 1 opens for the first time: Rosa hands over the keys, says where to begin, and gives a few gems.</summary>
    public StoryDialogData[] ArrivingInStore1 =>
    [
        Page(Rosa, Texts.WelcomeStore1, Texts.Next),
        Page(Rosa, Texts.WelcomeStore1Coins, Texts.Next),
        Page(Rosa, Texts.WelcomeStore1Gift, _gems, 5),
    ];

    /// <summary>The first shopper has paid at the till.</summary>
    public StoryDialogData[] FirstSale =>
    [
        Page(Pip, Texts.FirstSale, Texts.Next),
        Page(Rosa, Texts.FirstSaleReply, Texts.Ok),
    ];

    /// <summary>The first worker has been hired.</summary>
    public StoryDialogData[] FirstHire => [Page(Rosa, Texts.FirstHire, Texts.Ok)];

    /// <summary>The first night's tasks are done.</summary>
    public StoryDialogData[] FirstNight => [Page(Rosa, Texts.FirstNight, Texts.LetsGo)];

    /// <summary>Store 2 opens: Theo arrives with the stock, and Rosa cheers the player on.</summary>
    public StoryDialogData[] ArrivingInStore2 =>
    [
        Page(Theo, Texts.WelcomeStore2, Texts.Next),
        Page(Rosa, Texts.WelcomeStore2Rosa, Texts.LetsOpen),
    ];

    /// <summary>Store 3 opens: Pip is its first shopper, and Theo warns that it starts slowly.</summary>
    public StoryDialogData[] ArrivingInStore3 =>
    [
        Page(Pip, Texts.WelcomeStore3, Texts.Next),
        Page(Theo, Texts.WelcomeStore3Theo, Texts.LetsOpen),
    ];

    /// <summary>Every store is built: Rosa says thank you with a handful of gems, and Pip will be back tomorrow.</summary>
    public StoryDialogData[] TheEnd =>
    [
        Page(Rosa, Texts.TheEnd, _gems, 25),
        Page(Pip, Texts.TheEndPip, Texts.Thanks),
    ];

    /// <summary>
    /// The quest chain's step that shows one page on its node; a moment of several pages takes as many steps in a row. Its panel
    /// has nothing to say, as the dialog says it all.
    /// </summary>
    public QuestStoryDialogStep Step(ProgressionNode node, StoryDialogData page) => new() { nodeStep = node, window = Dialog, data = page };

    /// <summary>
    /// A moment's pages as steps of a store's quest chain, one a page, with ids from <paramref name="id"/> on: write
    /// <c>.. assets.Story.Steps("firstSale", assets.Story.FirstSale)</c> where the moment comes in the chain.
    /// </summary>
    internal IEnumerable<QuestStep> Steps(string id, StoryDialogData[] pages) => pages.Select((page, index) =>
        new QuestStep($"{id}{index + 1}", Texts.StoryPanel, Icons.Chat, (_, node) => Step(node, page)));

    /// <summary>Each moment of the story, for pictures and checks.</summary>
    public IReadOnlyList<StoryDialogData[]> Moments =>
        [ArrivingInStore1, FirstSale, FirstHire, FirstNight, ArrivingInStore2, ArrivingInStore3, TheEnd];

    private StoryDialogData Page(StoryDialogAgent speaker, LocalizedString message, LocalizedString button) =>
        new() { agentLeft = speaker, agentRight = You, messageText = message, buttonText = button };

    private StoryDialogData Page(StoryDialogAgent speaker, LocalizedString message, LootableDefinition reward, int amount) =>
        new() { agentLeft = speaker, agentRight = You, messageText = message, rewardCurrency = reward, rewardAmount = amount };

    private static StoryDialogAgent Agent(LocalizedString name, Sprite portrait) => new()
    {
        Name = name.Key,
        characterName = name,
        template = Make.Template($"Portrait{name.Key}", () => Picture(portrait)),
    };

    /// <summary>
    /// A wide box low on the screen with the message, the speaker's portrait standing on its top edge at the left and the player's at
    /// the right, each over a name plate, and the one button at the bottom right.
    /// </summary>
    private static SceneObject Window(Catalogue assets, VMStoryDialog model)
    {
        var tap = model.Ref(m => m.Tap);
        var button = assets.Ui.Button(Tone.Green, Emits(tap), Text(model.Ref(m => m.ButtonNextLabel), TextStyle.Bold.Snug))
            .Named("StoryNext").Sized(230, 76).Pinned(Anchor.BottomRight, -34, 30);
        var box = Panel(Shapes.Window,
                Text(model.Ref(m => m.MessageLaidOut), TextStyle.Body.Left with { Size = 25, Alignment = Anchor.TopLeft })
                    .Named("Message").Inset(46, 56, 46, 110),
                button)
            .Sized(700, 280).Pinned(Anchor.Bottom);
        var content = Area("StoryDialog",
            box,
            Side(model.Ref(m => m.TemplateLeft), model.Ref(m => m.NameLeft), tap, Anchor.TopLeft, 1),
            Side(model.Ref(m => m.TemplateRight), model.Ref(m => m.NameRight), tap, Anchor.TopRight, -1))
            .Sized(700, 430)
            .With(new BindFeedbackFlag { reference = model.Ref(m => m.Visible), feedback = assets.Feedback.Pop });
        return assets.Ui.FramelessWindow("Story", model.Ref(m => m.Visible), content, button);
    }

    /// <summary>A portrait on the box's top edge, which hops at each tap, and its name plate under it on the edge.</summary>
    /// <param name="inwards">1 on the left, where the middle is to the right; -1 on the right.</param>
    private static SceneObject Side(ObservableDataReference<Template<Transform>?> portrait, ObservableDataReference<string?> name,
        ObservableCommandReference tap, Vector2 corner, int inwards) => Area("Side",
        Area("Portrait").Sized(170, 170).Pinned(corner, 24 * inwards, 0).PivotedOnMiddle()
            .With(new BindTemplateInjector { reference = portrait }, new BindTweenBounce { reference = tap }),
        Panel(Shapes.Pill, Text(name, TextStyle.Bold with { Size = 24 }).Inset(16, 2, 16, 8)).Named("NamePlate")
            .Sized(170, 50).Pinned(corner, 24 * inwards, -146));
}
