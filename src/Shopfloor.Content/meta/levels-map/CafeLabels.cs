/*
 * Builds the labels and the marker that float over the map of cafés. Label lays out a café's three
 * alternative heads and its star row, then hands them to a view, which a presenter on the same
 * object joins to the café's model. RequiredLevel and Marker have no such pair: their changing
 * texts are bound straight to the object passed in.
 */
using Modules.LevelsMap;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>
/// What floats over the map's cafés: each café's label, which names the level a locked café needs, an owned café's name and stars,
/// or says that the player is there; the labels of required levels; and the marker that flies onto a café just revealed.
/// </summary>
internal static class CafeLabels
{
    private const int Stars = 5;

    internal static SceneObject Label(Catalogue assets, UiCafeDataModel model)
    {
        // These three are kept in variables because each is both placed in the layout and handed
        // to the view as a Label to write to.
        var requiredLevel = (TextStyle.Bold.Snug with { Size = 24 }).NewLabel("RequiredLevel");
        var title = (TextStyle.Bold.Snug with { Size = 24 }).NewLabel("CafeName");
        var prestige = (TextStyle.Bold.Snug with { Size = 20 }).NewLabel("PrestigeLevel");
        // The array matters: the icons are read twice, for the row and for the view, and a lazy
        // query would give the view a second set that is not on screen.
        var stars = Enumerable.Range(0, Stars).Select(star => Icon(Icons.StarEmpty, 26).Named($"Star{star + 1}")).ToArray();
        // All three heads emit the same Clicked, so the model, not the button, tells the cases
        // apart.
        var locked = assets.Ui.Button(Tone.Plain, Emits(model.Ref(m => m.Clicked)), Icon(Icons.Lock, 32), requiredLevel).Named("Locked").Sized(190, 64);
        var unlocked = assets.Ui.Button(Tone.Green, Emits(model.Ref(m => m.Clicked)), Icon(Icons.Store, 32), title).Named("Unlocked").Sized(250, 64);
        var selected = assets.Ui.Button(Tone.Pink, Emits(model.Ref(m => m.Clicked)), Icon(Icons.Car, 32), Text(Texts.YouAreHere, TextStyle.Bold.Snug with { Size = 22 }))
            .Named("Selected").Sized(250, 64);
        // Five stars of 26, the gap of 4, the crown of 24 and seven spacings of 2 take 172 of the
        // 230, leaving 58 for the prestige number.
        var prestigeView = Panel(Shapes.Pill, Ui.Row(2, [.. stars, Area("Gap").Sized(4, 10), Icon(Icons.Crown, 24), prestige]))
            .Named("Prestige").Sized(230, 40).Pinned(Anchor.Bottom);
        var view = new UiCafeDataView
        {
            _lockedView = locked,
            _unlockedView = unlocked,
            _unlockedSelectedView = selected,
            _prestigeView = prestigeView,
            _requiredLevelPrefix = Texts.RequiredLevel,
            _requiredLevelOutput = requiredLevel.Get<Label>()!,
            _unlockedCafeTitleOutput = title.Get<Label>()!,
            _prestigeLevelOutput = prestige.Get<Label>()!,
            _defaultStar = Icons.Star,
            _emptyStar = Icons.StarEmpty,
            _stars = [.. stars.Select(star => star.Get<Image>()!)],
        };
        // The heads share one place at the top; 64 here and 40 for the prestige pill leave 4 of
        // the label's 108 between them.
        var heads = Area("Heads", locked, unlocked, selected).Tall(64).Pinned(Anchor.Top);
        return Area("CafeLabel", heads, prestigeView).Sized(260, 108).Pinned(Anchor.Bottom)
            .With(view, new UiCafeDataPresenter { _cafeDataModel = model, _cafeDataView = view });
    }

    /// <summary>
    /// The display is only read here, not added to the object, whereas Marker adds its own model.
    /// </summary>
    internal static SceneObject RequiredLevel(UiRequiredLevelDisplay display) =>
        Panel(Shapes.Pill, Ui.Row(6, Icon(Icons.Lock, 28), Text(display.Ref(m => m._displayOutput), TextStyle.Bold.Snug with { Size = 22 })))
            .Named("RequiredLevel").Sized(150, 48).Pinned(Anchor.Bottom);

    /// <summary>A pin with the café's name and prestige, its point at the bottom.</summary>
    internal static SceneObject Marker(LevelMapMarker marker)
    {
        var card = Panel(Shapes.Card,
                Column(0,
                    Text(Texts.NewStore, TextStyle.Caption with { Color = Palette.Pink }).Tall(24),
                    Text(marker.Ref(m => m.Title), TextStyle.Heading.Snug with { Size = 26 }).Tall(34)).Inset(14, 8))
            .Sized(280, 84).Pinned(Anchor.Top);
        return Area("Marker", card, Icon(Icons.Pin, 70).Pinned(Anchor.Bottom)).Sized(280, 160).Pinned(Anchor.Bottom).With(marker);
    }
}
