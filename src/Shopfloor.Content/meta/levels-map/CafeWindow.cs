/*
 * Assembles the café window in one pass: labels and icons first, then the view that holds them,
 * then the buttons that emit into the view, and last the presenter that is given both model and
 * view. The model carries the window's visibility and closing, while the view carries its title
 * and button clicks. Build returns the model beside the window because the map also hands it to
 * BlockCameraScrolling, so both must work on the same instance.
 */
using Core.Bindings.ObjectActive;
using Modules.LevelsMap;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>
/// The window of an owned café on the map: its prestige, the income waiting there with buttons to take it as it is or doubled for
/// an ad, the panel that sells its next prestige step, and the way to travel there.
/// </summary>
internal static class CafeWindow
{
    internal static (SceneObject Window, UiCafeWindowModel Model) Build(Catalogue assets)
    {
        var model = new UiCafeWindowModel();
        // Shared by the window and the upgrade panel, so one flag drives both.
        var visible = model.Ref(m => m.Visible);
        var (current, max) = ((TextStyle.Title.Snug with { Size = 44 }).NewLabel("Waiting"), (TextStyle.Heading.Snug with { Size = 26 }).NewLabel("Capacity"));
        var prestige = (TextStyle.Heading.Snug with { Size = 26 }).NewLabel("Prestige");
        // One coin stands beside the income and the other on the collect button; the view gets
        // both images in _currencyIcons, so a coin added elsewhere belongs in that list too.
        var (coin, coinOnButton) = (Icon(Icons.Coin, 46), Icon(Icons.Coin, 34));
        var icon = Icon(Icons.Store, 64);
        var view = new UiCafeWindowView
        {
            _icon = icon.Get<Image>(),
            _currencyIcons = [coin.Get<Image>()!, coinOnButton.Get<Image>()!],
            _prestigeLevelOutput = prestige.Get<Label>()!,
            _currentIncomeOutput = current.Get<Label>()!,
            _maxIncomeOutput = max.Get<Label>()!,
            _travelButton = null!,
            _takeIncomeButton = null!,
            _takeIncomeRWButton = null!,
            _travelButtonAlwaysActive = false,
        };
        // Each button emits into the view, so the view has to exist first; its three button images
        // stay null until they are assigned below, before the presenter is made.
        var take = assets.Ui.Button(Tone.Green, Emits(view.Ref(m => m.TakeIncomeButtonClicked)), coinOnButton, Text(Texts.Collect, TextStyle.Bold.Snug))
            .Named("CollectIncome").Sized(250, 76);
        var doubled = assets.Ui.Button(Tone.Ad, Emits(view.Ref(m => m.TakeIncomeRWButtonClicked)), Icon(Icons.Film, 36), Text(Texts.Double, TextStyle.Bold.Snug))
            .Named("CollectDoubled").Sized(170, 76);
        var travel = assets.Ui.Button(Tone.Orange, Emits(view.Ref(m => m.TravelButtonClicked)), Icon(Icons.Car, 36), Text(Texts.Travel, TextStyle.Bold.Snug))
            .Named("Travel").Sized(250, 76);
        var playing = Panel(Shapes.Pill, Ui.Row(8, Icon(Icons.Pin, 30), Text(Texts.PlayingHere, TextStyle.Bold.Snug with { Size = 24 })))
            .Named("PlayingHere").Sized(250, 60);
        playing.Get<Image>()!.Color = Palette.Lilac;
        (view._travelButton, view._takeIncomeButton, view._takeIncomeRWButton) = (travel.Get<Image>()!, take.Get<Image>()!, doubled.Get<Image>()!);
        // Starts hidden; the view keeps the reference. It shares the "Go" area with the travel
        // button instead of standing in a row with it.
        view._playingHereView = playing.Changed(() => playing.IsActive = false);

        var presenter = new UiCafeWindowPresenter { _model = model, _view = view, _cardTemplate = assets.Income.Card };
        var header = Ui.Row(14, icon, Ui.Row(6, Icon(Icons.Crown, 34), prestige).Sized(90, 44), Area("Space").Sized(20, 10),
            Ui.Row(8, coin, current, max).Sized(260, 60)).Tall(70);
        var card = Area("IncomeCard").Tall(70).With(presenter);

        // Under what the window shows and hides, so that the price it shows is read afresh at each opening.
        var upgrade = Column(0, assets.Income.UpgradePanel()).Named("Upgrade").With(new BindActive { reference = visible });
        // Comes in two pieces: the strip is laid out in the window, and the parts are attached to
        // the window's root at the end.
        var critic = CriticButton.Build(assets);
        var window = assets.Ui.Window("Cafe", view.Ref(m => m.Title), Tone.Orange, visible, model.Ref(m => m.CloseButton),
            header, card, Ui.Row(16, take, doubled).Tall(80), upgrade, critic.Strip, Area("Go", playing, travel).Tall(80));
        return (window.With(view, model).With(critic.Parts), model);
    }
}
