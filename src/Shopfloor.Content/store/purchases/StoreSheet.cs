/*
 * Mirrors the simulated store's open purchase into observable values and lays out the sheet bound
 * to them. Template creates the model and then has Build make the view. Data runs one way, from
 * store.Sheet through Follow to Visible, Title, Price and Note; the player's answer runs back
 * through Confirm and Cancel, which OnWake connects to the store. The model never closes the sheet
 * itself: it hides when Follow finds store.Sheet null.
 */
using Core.Bindings.Canvases;
using Shopfloor.Platform;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>
/// Draws the simulated store's sheet over everything: what is bought, its price, that no money is charged, and the buttons that
/// confirm or cancel it. The game stands still beneath it, as a phone's would.
/// </summary>
public sealed class StoreSheet(SimulatedStore store, IReadOnlyDictionary<string, LocalizedString> titles) : ModelBehaviour
{
    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableData<LocalizedString?> Title { get; } = new(null);

    public ObservableData<string?> Price { get; } = new(null);

    public ObservableData<LocalizedString?> Note { get; } = new(Texts.NoMoneyCharged);

    public ObservableCommand Confirm { get; } = new();

    public ObservableCommand Cancel { get; } = new();

    internal static Template Template(UiKit ui, SimulatedStore store, IReadOnlyDictionary<string, LocalizedString> titles) =>
        Make.Template("StoreSheet", () => new StoreSheet(store, titles), model => model.Build(ui));

    protected override void OnWake()
    {
        Confirm.AddListener(store.Confirm);
        Cancel.AddListener(store.Cancel);
    }

    protected override void OnLateUpdate() => Follow();

    /// <summary>
    /// Follows the store from the halted update as well, so the sheet doesn't depend on late
    /// updates alone to appear, change or close.
    /// </summary>
    protected override void OnHaltedUpdate() => Follow();

    /// <summary>
    /// With no sheet open only Visible changes, so the texts keep their last values while hidden.
    /// An owned product shows "$0.00" and the already-owned note in place of its price text.
    /// </summary>
    private void Follow()
    {
        Visible.Value = store.Sheet is not null;
        if (store.Sheet is { } sheet)
        {
            // A product id missing from titles gives a null title instead of throwing.
            Title.Value = titles.GetValueOrDefault(sheet.Product.Id);
            Price.Value = sheet.IsOwned ? "$0.00" : sheet.Product.PriceText;
            Note.Value = sheet.IsOwned ? Texts.AlreadyOwned : Texts.NoMoneyCharged;
        }
    }

    private SceneObject Build(UiKit ui)
    {
        var heading = Row(10, Icon(Icons.Store, 40), Text(Texts.SimulatedPurchase, TextStyle.Heading with { Size = 26, Color = Palette.SoftInk }).Sized(300, 40));
        var buttons = Row(24,
            ui.Button(Texts.CancelPurchase, Tone.Plain, UiKit.Emits(this.Ref(m => m.Cancel))).Sized(220, 80),
            ui.Button(Texts.ConfirmPurchase, Tone.Green, UiKit.Emits(this.Ref(m => m.Confirm))).Sized(220, 80));
        // The height of 0 is only a start: the stack layout fits it to the column, while the width
        // stays 600.
        var card = Panel(Shapes.Window,
                Column(12,
                    heading.Tall(44),
                    Text(this.Ref(m => m.Title), TextStyle.Heading with { Size = 34 }).Tall(44),
                    Text(this.Ref(m => m.Price), TextStyle.Title with { Size = 52 }).Tall(64),
                    Picture(Shapes.Rounded, Palette.Yellow.Lighter(0.6f)).Holding(
                        Text(this.Ref(m => m.Note), TextStyle.Body.Paragraph with { Size = 24 }).Inset(18, 10)).Named("Note").Tall(90),
                    buttons.Tall(92)))
            .Sized(600, 0)
            .With(new StackLayout { Padding = new Vector2(36, 30), StretchesChildren = true, Fit = Fit.Height })
            .Pinned(Anchor.Bottom, up: BannerHeight + 12);
        return Sheet("StoreSheet", SheetOrder.Purchase, Cover(Palette.Ink.WithAlpha(0.6f)), card)
            .With(new BindCanvas { reference = this.Ref(m => m.Visible) });
    }
}
