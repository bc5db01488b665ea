using Core.Bindings;
using Core.Bindings.Images;
using Core.Bindings.ObjectActive;
using Modules.Boosters;
using Modules.UI;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>The cards of the heads-up display that show each running booster with its time left.</summary>
public static class BoosterCards
{
    /// <summary>
    /// A column of every booster's card, each there only while its booster runs; those under a card that comes or goes glide down
    /// or up to make room or close the gap.
    /// </summary>
    public static SceneObject Build(Catalogue assets)
    {
        var glide = new GlidingLayout();
        return Column(8, assets.Boosters.All.Select(offer => offer.Booster).Concat(assets.Upkeep.Boosters).Select(Card)).Named("Boosters").Sized(176, 0)
            .With(glide, new BindLayoutGroupEnabled { reference = glide.Ref(m => m.IsSettled) });
    }

    public static SceneObject Card(BoosterDefinition booster)
    {
        var card = new ModelBoosterCard { booster = booster };
        var ring = Area("Left").With(
            new Image { Sprite = Shapes.Ring, Color = Palette.Gold, FillMode = FillMode.Radial },
            new BindImageFill { reference = card.Ref(m => m.BoosterPercent) });
        var badge = Picture(Shapes.Disc, Color.White).Sized(60, 60).Holding(
            Picture(Shapes.Ring, Palette.Lilac.Lighter(0.4f)),
            ring,
            Picture(null).Sized(38, 38).With(new BindImageContent { reference = card.Ref(m => m.Icon) }));
        return Panel(Shapes.Pill,
                Text(card.Ref(m => m.LabelCurrentSeconds), TextStyle.Bold with { Size = 26 }).Inset(56, 4, 12, 7),
                badge.Pinned(Anchor.Left, -8, 0).PivotedOnMiddle())
            .Named($"{booster.Name}Card")
            .Sized(160, 52)
            .With(card, new BindActiveScale { reference = card.Ref(m => m.BoosterActive), duration = 0.2f },
                // While it shrinks away, the cards under it close the gap.
                new BindLayoutElementExclude { reference = card.Ref(m => m.BoosterActive), invert = true });
    }
}
