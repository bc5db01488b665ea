/*
 * Makes two offer dialogs by one recipe, Dialog, which varies only the guid, tone, gem price and
 * badge. Each template pairs a new view model, carrying its price in gems, with the view that
 * Window builds. The view reads its texts, icon and flags from that model and sends clicks back as
 * Accept, AcceptFree, AcceptHard or Dismiss. Free and PaidAllowed alone decide which buttons show.
 */
using Core.Bindings.Images;
using Core.Bindings.ObjectActive;
using Modules.RewardedOfferDialog;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>The dialogs through which the player takes an offer placed in the world: a plain one, and a richer one for extras.</summary>
public sealed class OfferDialogs(Catalogue assets)
{
    public ServiceRewardedOfferDialog Plain { get; } = Dialog(assets, "offer", Tone.Ad, gems: 5, badge: null);

    public ServiceRewardedOfferDialog Extra { get; } = Dialog(assets, "superOffer", Tone.Orange, gems: 10, Texts.SuperOffer);

    /// <summary>
    /// The guid also names the dialog and its template, so "offer" gives "offerDialog". The focus
    /// tag is read as soon as the dialog is created, so assets.Focus must be set before this class
    /// is constructed; the gems and the UI kit are read inside the template's delegates.
    /// </summary>
    private static ServiceRewardedOfferDialog Dialog(Catalogue assets, string guid, Tone tone, int gems, LocalizedString? badge) => new()
    {
        guid = guid,
        Name = guid,
        waitsBehind = assets.Focus.Popups,
        template = Make.Template($"{guid}Dialog", () => new VMRewardedOfferDialog { paidCost = new(assets.Player.Gems, gems) },
            model => Window(assets.Ui, model, tone, badge)),
    };

    /// <summary>The offer's picture and words, and a button for each way to take it.</summary>
    private static SceneObject Window(UiKit ui, VMRewardedOfferDialog model, Tone tone, LocalizedString? badge)
    {
        var picture = Picture(Shapes.Rounded, tone.Color.Lighter(0.6f)).Sized(132, 132).Holding(
            Picture(null).Sized(96, 96).With(new BindImageContent { reference = model.Ref(m => m.Icon) }),
            Panel(Shapes.Pill, Row(4, Icon(Icons.Clock, 24), Text(Texts.ForAWhile, TextStyle.Caption.Snug)).Inset(10, 2, 10, 7))
                .Sized(150, 40).Pinned(Anchor.Bottom, up: -22).With(new BindActive { reference = model.Ref(m => m.ShowTimeLabel) }));
        // A null badge gives an empty array, which adds nothing to the column, so the description
        // stands there alone.
        SceneObject[] shout = badge is { } line ? [Text(line, TextStyle.Heading.Left with { Color = tone.Color.Darker(0.35f) }).Tall(34)] : [];
        var words = Column(6, [.. shout, Text(model.Ref(m => m.Description), TextStyle.Body.Left.Paragraph)]);
        var watch = ui.Button(Tone.Ad, Emits(model.Ref(m => m.Accept)), Icon(Icons.Film, 30), Text(Texts.WatchAd, TextStyle.Bold.Snug))
            .Named(Texts.WatchAd.Key).Sized(250, 80).With(new BindActive { reference = model.Ref(m => m.Free), invert = true });
        // A free showing offers only the free button: a gem price beside it would ask the player to pay for what costs nothing.
        var free = ui.Button(Tone.Green, Emits(model.Ref(m => m.AcceptFree)), Icon(Icons.Gift, 30), Text(Texts.FreeThisTime, TextStyle.Bold.Snug))
            .Named(Texts.FreeThisTime.Key).Sized(300, 80).With(new BindActive { reference = model.Ref(m => m.Free) });
        var pay = ui.Button(Tone.Gems, Emits(model.Ref(m => m.AcceptHard)), Text(model.Ref(m => m.PaidCost), TextStyle.Bold.Snug))
            .Named("Pay").Sized(200, 80).With(new BindActive { reference = model.Ref(m => m.PaidAllowed) });
        // Takes the same 200 by 80 space as the pay button under the opposite condition, so one
        // replaces the other without moving the row. It is a panel with no command: the price
        // stays readable but can't be pressed.
        var cannotPay = Panel(Tone.Plain.Face, Text(model.Ref(m => m.PaidCost), TextStyle.Bold.Snug).Inset(8, 3, 8, 11)).Named("CannotPay")
            .Sized(200, 80).With(new BindActive { reference = model.Ref(m => m.PaidAllowed), invert = true });
        // PaidAllowed by itself would always show one of the two price faces, so the area around
        // them is also hidden while Free is true. Free leaves just the free button; not free with
        // PaidAllowed false leaves the ad button and the unpressable price.
        return ui.Window("RewardedOffer", model.Ref(m => m.Title), tone, model.Ref(m => m.Visible), model.Ref(m => m.Dismiss),
            Card(190, picture, words.Growing(0)),
            Area("Gap").Tall(8),
            Row(24, watch, free, Area("Pay", pay, cannotPay).Sized(200, 80).With(new BindActive { reference = model.Ref(m => m.Free), invert = true }))
                .Tall(92));
    }
}
