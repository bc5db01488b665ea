using Core.Bindings.ObjectActive;
using Modules.FakePlayer;
using Modules.UI.ProgressBar;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>
/// The window of helper candidates: a card for each, with its nickname and bars of how much it carries and how fast it walks,
/// taken for an ad. It opens in the helper zone and closes only by its button or by taking a helper.
/// </summary>
public static class HelperWindow
{
    private const float CardWidth = 128, CardHeight = 300;

    private static readonly TextStyle Small = TextStyle.Heading.Snug with { Size = 18 };

    public static SceneObject Build(Catalogue assets, StoreHelper helper)
    {
        var window = new UiHelperPlayerWindowModel();
        var cards = helper.Candidates.Select((_, index) => Card(assets, helper, window, index)).ToArray();
        var presenter = new UiHelperPlayerWindowPresenter
        {
            window = window,
            nicknames = assets.Helpers.Names,
            displays = [.. cards.Select(card => card.Display)],
        };
        return assets.Ui.Window(Texts.Helpers, Tone.Ad, window.Ref(m => m.Visible),
                Text(Texts.HelpersBlurb, TextStyle.Body.Paragraph with { Size = 20 }).Tall(54),
                Ui.Row(12, cards.Select(card => card.Root)).Named("Candidates").Tall(CardHeight))
            .With(window, presenter);
    }

    private static (SceneObject Root, UiHelperPlayerDisplay Display) Card(Catalogue assets, StoreHelper helper,
        UiHelperPlayerWindowModel window, int index)
    {
        var (capacity, speed) = (new UiProgressBar(), new UiProgressBar());
        var display = new UiHelperPlayerDisplay { capacityBar = capacity, speedBar = speed };
        var presenter = new UiHelperPlayerDisplayPresenter { display = display, window = window, placementId = helper.PlacementId };
        var picture = Picture(Shapes.Rounded, HelperFigures.Looks[index].Hair.Lighter(0.35f)).Sized(84, 84).Holding(Icon(Icons.Person, 58));
        var take = assets.Ui.Button(Tone.Ad, Emits(display.Ref(m => m.ClickedRv)), Icon(Icons.Film, 28), Text(Texts.Free, TextStyle.Bold.Snug with { Size = 22 }))
            .Named("TakeHelper").Sized(CardWidth - 16, 54);
        var root = Panel(Shapes.Card, Column(6,
                    picture,
                    Text(display.Ref(m => m.Nickname), TextStyle.Heading.Snug with { Size = 18 }).Named("Nickname").Tall(24),
                    Bar(capacity, Texts.HelperCarries, Palette.Orange),
                    Bar(speed, Texts.HelperSpeed, Palette.Teal),
                    take).Inset(8, 10, 8, 14))
            .Named($"Candidate{index + 1}").Sized(CardWidth, CardHeight)
            .With(display, presenter, new BindActiveScale { reference = display.Ref(m => m.Visible) });
        return (root, display);
    }

    /// <summary>A caption with the count on its right, over a bar filled to the count's share of its scale.</summary>
    private static SceneObject Bar(UiProgressBar bar, LocalizedString caption, Color color) => Column(2,
            Ui.Row(4, Text(caption, Small.Left).Growing(22),
                Text(bar.Ref(m => m.Current), Small).Sized(28, 22)).Tall(22),
            ProgressBar(bar.Ref(m => m.FillAmount), color).Tall(16))
        .Named(caption.Key).Tall(42).With(bar);
}
