using Modules.Happiness;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>The store's happiness on the heads-up display: a bar that eases to it, in the colour of the face of its band beside it.</summary>
public static class HappinessBar
{
    public static SceneObject Build()
    {
        var fill = Picture(Shapes.Bar, Palette.Mint).Named("Fill").Inset(3, 3);
        var face = Icon(Faces.Content, 56).Named("Face").Pinned(Anchor.Left, -14, 1);
        var model = new UiCustomersHappinessBarModel();
        var view = new UiCustomersHappinessBarView { _happinessFill = fill.Get<Image>()!, _smile = face.Get<Image>()! };
        var track = Picture(Shapes.Bar, Palette.Ink.WithAlpha(0.3f)).Named("Track").Inset(46, 16, 16, 18).Holding(fill);
        var colors = new Dictionary<Sprite, Color>
        {
            [Faces.Delighted] = Palette.Mint,
            [Faces.Content] = Palette.Yellow,
            [Faces.Bored] = Palette.Orange,
            [Faces.Cross] = Palette.Pink,
        };
        return Area("Happiness", Panel(Shapes.Pill, track), face)
            .Sized(190, 56)
            .With(model, view, new UiCustomersHappinessPresenter { _model = model, _view = view }, new HappinessBarTint { view = view, colors = colors });
    }
}
