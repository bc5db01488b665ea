using Core.Bindings.Canvases;
using Modules.Feedback;
using Modules.Joystick;
using Modules.NewCafePopup;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>
/// The card that presents a newly opened store over the map: the screen darkens, its icon pops up, and its name and a button
/// that takes the player there fade in.
/// </summary>
public static class NewCafePopup
{
    /// <summary>The name of the button that takes the player to the new store.</summary>
    public const string GoButton = "GoToNewStore";

    internal static SceneObject Build(Catalogue assets)
    {
        var model = new UiNewCafePopupModel();
        var visible = model.Ref(m => m.Visible);
        var fade = Cover(Palette.Ink);
        var icon = Icon(Icons.Store, 200).Named("CafeIcon");
        var title = (TextStyle.Title with { Size = 54 }).NewLabel("CafeName").Tall(70);
        var go = assets.Ui.Button(Texts.LetsGo, Tone.Green, new Button()).Named(GoButton).Sized(300, 84);
        var header = Column(16,
                Text(Texts.NewStoreOpens, TextStyle.Bold with { Size = 30 }).Tall(40),
                title,
                Area("UnderIcon").Tall(330),
                Row(0, go).Tall(92))
            .Sized(640, 0)
            .With(new CanvasGroup());
        // The store's icon on a badge, which grows and settles as one.
        var badge = Picture(Shapes.Disc, Palette.Cream).Named("Badge").Sized(290, 290)
            .Holding(Picture(Shapes.Ring, Palette.Yellow).Inset(6, 6), icon.Pinned(Anchor.Middle));
        var view = new UiNewCafePopupView { _title = title.Get<Label>()!, _icon = icon.Get<Image>()!, _button = go.Get<Button>()! };
        var animation = new UiNewCafePopupAnimation
        {
            _popupModel = model,

            // Whole, for the map's title and pins not to show through behind the card's words.
            _fadeInAlpha = 1,
            _fade = fade.Get<Image>()!,
            _icon = badge.Get<Image>()!,
            _button = go.Get<Button>()!,
            _buttonAndHeaderGroup = header.Get<CanvasGroup>()!,
        };
        return Sheet("NewCafePopup", SheetOrder.Popup, fade, badge.Pinned(Anchor.Middle, 0, -4).PivotedOnMiddle(), header)
            .With(new BindCanvas { reference = visible }, model, animation, view,
                new UiNewCafePopupPresenter { _model = model, _view = view },
                new ShowNewCafePopupOnReveal { _popupModel = model },
                assets.Ui.HoldsFocus(visible),
                new BindJoystickLocker { reference = visible, joystick = assets.Controls.Joystick },
                new BindFeedback { reference = animation.Ref(m => m.IconAppearingStarted), feedback = assets.Feedback.Cheer },
                new BindFeedback { reference = animation.Ref(m => m.AnimationCompleted), feedback = assets.Feedback.Pop });
    }
}
