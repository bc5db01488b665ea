using Modules.Feedback;
using Modules.PassiveIncome;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>
/// The window of a store's new prestige step: its number on a crown, then the income line counting up its gain, then the button.
/// It lies over the map and the store's window, from which a step is bought.
/// </summary>
internal static class PrestigeWindow
{
    public static SceneObject Build(Catalogue assets)
    {
        var model = new UiPrestigeWindowModel();
        var level = (TextStyle.Title with { Size = 46 }).NewLabel("PrestigeLevel").Inset(20, 46, 20, 22);
        var percent = (TextStyle.Title with { Size = 40, Color = Palette.Mint }).NewLabel("Gain").Sized(150, 56);
        var income = Card(92,
                Icon(Icons.Income, 56),
                Text(Texts.IncomeCapacity, TextStyle.Heading.Left).Growing(40),
                percent)
            .With(new CanvasGroup());
        var great = assets.Ui.Button(Texts.Great, Tone.Green, Emits(model.Ref(m => m.Close))).Sized(260, 80);
        var buttons = Row(0, great).Tall(92).With(new CanvasGroup());
        var view = new UiPrestigeWindowView
        {
            _passiveIncomeGroup = income.Get<CanvasGroup>()!,
            _buttonGroup = buttons.Get<CanvasGroup>()!,
            _prestigeLevelOutput = level.Get<Label>()!,
            _passiveIncomePercent = percent.Get<Label>()!,
            _button = great.Get<Image>()!,
        };
        var crown = Row(0, Icon(Icons.Crown, 150).Holding(level)).Tall(150);
        return assets.Ui.Window(SheetOrder.Popup, Texts.PrestigeUp, Tone.Orange, model.Ref(m => m.Visible),
                crown,
                Text(Texts.PrestigeBlurb, TextStyle.Body.Paragraph),
                income,
                buttons)
            .With(model, view,
                new UiPrestigeWindowPresenter { _model = model, _view = view, _joystick = assets.Controls.Joystick },
                new ShowPrestigeWindowOnNodeUpgraded(),
                new BindFeedbackFlag { reference = model.Ref(m => m.Visible), feedback = assets.Feedback.Cheer });
    }
}
