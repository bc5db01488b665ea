using Core.Bindings.Images;
using Modules.Analytics;
using Modules.ContentPopups;
using Modules.Progression;
using Twirla.Commons;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>
/// The popup that announces each new kind of thing as its first pad appears, and the one that tells the player, in the last store,
/// that they have built all that the game holds.
/// </summary>
public sealed class ContentPopupAssets
{
    private static readonly Curve Breathing = Curve.Smooth((0, 1), (0.5f, 1.07f), (1, 1));

    private readonly Catalogue _assets;

    public ContentPopupAssets(Catalogue assets)
    {
        _assets = assets;
        NewContent = new PopupNewContentDefinition
        {
            guid = "newContent",
            template = Make.Template("NewContent", () => new VMPopupNewContent(), NewContentWindow),
        };
    }

    public PopupNewContentDefinition NewContent { get; }

    /// <summary>Announces each thing when its node unlocks, which is when the pad that builds the first of its kind appears.</summary>
    public SceneObject Announcements(params (ProgressionNode Node, Sprite Icon, LocalizedString Label)[] news) =>
        World.Group("New content", news.Select(news => World.Group(news.Label.Key).With(new BindPopupNewContentInvoker
        {
            reference = news.Node.Ref(m => m.OnUnlocked),
            popupContent = new PopupNewContentInfo { icon = news.Icon, label = news.Label.Text },
            popupDefinition = NewContent,
        })));

    /// <summary>
    /// For the last store: the popup that tells the player they have built it all, and the report of the game's end once the step
    /// that shows it, the quest chain's last, is done.
    /// </summary>
    public SceneObject GameEnd(ProgressionNode lastStep)
    {
        var popup = new GameEndPopup();
        return World.Group("Game end", GameEndWindow(popup).Add(popup).SceneObject)
            .With(new GameEndEventEmitter { nodeQuestQueue = lastStep, gameEndStep = 1 });
    }

    /// <summary>
    /// The quest chain's last step: it brings up the end popup once <paramref name="node"/> reaches <paramref name="level"/>, again
    /// at each later raise, and is done when the player closes it.
    /// </summary>
    /// <param name="popup">That of <see cref="GameEnd"/> in the same store.</param>
    public static QuestGameEnd GameEndStep(ProgressionNode step, GameEndPopup popup, ProgressionNode node, int level) => new()
    {
        nodeStep = step,
        _popup = popup,
        _node = node,
        _comparisonMode = ComparsionMode.Min,
        _condition = level,
    };

    /// <summary>The thing's icon in a tile that breathes, under the word that it is new, and its name.</summary>
    private SceneObject NewContentWindow(VMPopupNewContent model)
    {
        var tile = Picture(Shapes.Rounded, Tone.Orange.Color.Lighter(0.6f)).Sized(140, 140).Holding(
            Picture(Shapes.Sparkle, Palette.Paper).Sized(150, 150).With(new WexLoop { duration = 6, rotZ = Curve.Identity }),
            Picture(null).Sized(104, 104).With(new BindImageContent { reference = model.Ref(m => m.Icon) }))
            .With(new WexLoop { duration = 1.6f, scaleX = Breathing, scaleY = Breathing });
        var words = Column(6,
            Text(Texts.NewContentLead, TextStyle.Body.Left.Paragraph),
            Text(model.Ref(m => m.Label), TextStyle.Heading.Left with { Size = 34, Wraps = true, Fit = Fit.Height }));
        return _assets.Ui.Popup(Texts.NewContentTitle, Tone.Orange, model.Ref(m => m.Visible), model.Ref(m => m.BtnClose),
            Card(180, tile, words.Growing(0)),
            Row(0, _assets.Ui.Button(Texts.Great, Tone.Green, Emits(model.Ref(m => m.BtnClose))).Sized(240, 76)).Tall(80));
    }

    /// <summary>A gold crown over the three stores' names, and thanks.</summary>
    internal SceneObject GameEndWindow(GameEndPopup popup)
    {
        var crown = Picture(Shapes.Disc, Palette.Gold.Lighter(0.55f)).Sized(150, 150).Holding(
            Picture(Shapes.Sparkle, Palette.Paper).Sized(160, 160).With(new WexLoop { duration = 5, rotZ = Curve.Identity }),
            Icon(Icons.Crown, 100).With(new WexLoop { duration = 1.4f, scaleX = Breathing, scaleY = Breathing }));
        var words = Column(8,
            Text(Texts.GameEndLead, TextStyle.Heading.Left with { Size = 30 }).Tall(40),
            Text(Texts.GameEndText, TextStyle.Body.Left.Paragraph));
        return _assets.Ui.Popup(Texts.GameEndTitle, Tone.Orange, popup.Ref(m => m.Visible), popup.Ref(m => m.Close),
            Card(200, crown, words.Growing(0)),
            Row(0, _assets.Ui.Button(Texts.KeepPlaying, Tone.Green, Emits(popup.Ref(m => m.Close))).Sized(280, 76)).Tall(80));
    }
}
