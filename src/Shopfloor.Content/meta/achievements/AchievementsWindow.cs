/*
 * Builds the window where achievements are collected, the HUD button that opens it, and the card
 * of a single achievement. Model makes the list that the rest binds to: Build puts it on the
 * column of cards and ties the window to its Visible, and HudButton opens the window through that
 * same Visible. Both must therefore be given the same instance, or the button would not open this
 * window.
 */
using Core.Bindings.Images;
using Core.Bindings.ObjectActive;
using Modules.Achievements;
using Modules.Feedback;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>
/// The achievements window: the goals ready to collect, then those under way, each with its bar and its reward in gems. Its
/// button carries the number ready.
/// </summary>
public static class AchievementsWindow
{
    private const float CardHeight = 140;
    /// <summary>
    /// Shared by the reward column, the collect button and the waiting panel, so the card's layout
    /// holds when one replaces the other.
    /// </summary>
    private const float RewardWidth = 132;

    private static readonly TextStyle Small = TextStyle.Bold.Snug with { Size = 22 };

    /// <summary>Its button shows with the store's upgrades.</summary>
    public static ServiceAchievementList Model(Catalogue assets, StoreAssets store) => new()
    {
        unlockNode = store.Income,
        cardTemplate = assets.Achievements.Card,
        data = [.. assets.Achievements.All],
    };

    /// <summary>The list's model destroys what is under it at each refresh, so it is the column of cards itself.</summary>
    public static SceneObject Build(Catalogue assets, ServiceAchievementList window)
    {
        // The blurb stays outside this column, as a refresh would destroy it with the old cards.
        var cards = Column(10).Named("Goals").With(window);
        return assets.Ui.Window(Texts.Achievements, Tone.Orange, window.Ref(m => m.Visible),
            Text(Texts.AchievementsBlurb, TextStyle.Body.Paragraph with { Size = 21 }).Tall(30),
            Scrolling(380, cards));
    }

    public static SceneObject HudButton(Catalogue assets, ServiceAchievementList window) =>
        assets.Ui.HudButton(Texts.Goals, Icons.Trophy, Tone.Orange, Opens(window.Ref(m => m.Visible)))
            .Holding(HudPieces.Badge(window.Ref(m => m.NotificationAmount)))
            .With(new BindActive { reference = window.Ref(m => m.ButtonVisible) });

    internal static SceneObject Card(Catalogue assets, AchievementCard card)
    {
        var about = Column(6,
                Text(card.Ref(m => m.Description), TextStyle.Heading.Left with { Size = 21, Wraps = true }).Tall(50),
                ProgressBar(card.Ref(m => m.Progress), Palette.Yellow),
                Text(card.Ref(m => m.Counter), TextStyle.Body.Left with { Size = 19 }).Tall(22))
            .Growing(0);
        var reward = Ui.Row(4,
            Icon(Icons.Gem, 34).With(new BindImageContent { reference = card.Ref(m => m.RewardIcon) }),
            Text(card.Ref(m => m.RewardAmount), Small));
        var collect = assets.Ui.Button(Tone.Green, Emits(card.Ref(m => m.BtnCollect)), Text(Texts.Collect, Small))
            .Named("CollectGoal").Sized(RewardWidth, 50)
            .With(new BindActiveScale { reference = card.Ref(m => m.Ready) });
        // Bound to the same Ready as the collect button but inverted, and laid in the same area,
        // so the card offers one or the other.
        var waiting = Panel(Tone.Plain.Face, Text(Texts.KeepGoing, Small with { Size = 19 }).Inset(8, 3, 8, 11)).Named("Waiting").Sized(RewardWidth, 50)
            .With(new BindActive { reference = card.Ref(m => m.Ready), invert = true });
        // UiKit is spelled out because a bare Card would mean this class's own method. The right
        // column takes 38 + 6 + 50 = 94 of the card's 140.
        return UiKit.Card(CardHeight,
                Icon(Icons.Trophy, 54),
                about,
                Column(6, reward.Tall(38), Area("Button", collect, waiting).Tall(50)).Sized(RewardWidth, 0))
            .Named("GoalCard")
            .With(new BindFeedback { reference = card.Ref(m => m.BtnCollect), feedback = assets.Feedback.Gem });
    }
}
