/*
 * Builds one purchase popup with nothing about a product fixed in it: title, icon, words and
 * button caption are bound to the view, while visibility and closing are bound to the model. The
 * presenter is given both.
 */
using Core.Bindings.Images;
using Modules.PurchasePopup;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>The window that offers one product for real money: its picture and words, and a buy button with its price.</summary>
internal static class PurchasePopupWindow
{
    public static SceneObject Build(Catalogue assets)
    {
        var (model, view) = (new UiPurchasesPopup(), new UiPurchasesPopupView());
        var presenter = new UiPurchasesPopupPresenter { _model = model, _view = view };
        // Starts with no image; the binding supplies the view's Icon.
        var picture = Picture(Shapes.Rounded, Tone.Orange.Color.Lighter(0.62f)).Sized(156, 156).Holding(
            Picture(null).Sized(124, 124).With(new BindImageContent { reference = view.Ref(m => m.Icon) }));
        var words = Column(8,
            Text(view.Ref(m => m.PurchaseTitle), TextStyle.Heading.Left with { Size = 32 }).Tall(40),
            Text(view.Ref(m => m.PurchaseDescription), TextStyle.Body.Left.Paragraph));
        var buy = assets.Ui.Button(Tone.Green, Emits(view.Ref(m => m.BuyButton)), Text(view.Ref(m => m.ButtonCaption), TextStyle.Bold.Snug))
            .Named("Buy").Sized(260, 80);
        // The model, view and presenter attached at the end must be the same instances that the
        // bindings refer to, or the window would follow objects that are not on it.
        return assets.Ui.Window("PurchasePopup", view.Ref(m => m.PopupTitle), Tone.Orange, model.Ref(m => m.Visible),
                model.Ref(m => m.CloseButton),
                Card(210, picture, words.Growing(0)),
                Area("Gap").Tall(8),
                Row(0, buy).Tall(92))
            .With(model, view, presenter);
    }
}
