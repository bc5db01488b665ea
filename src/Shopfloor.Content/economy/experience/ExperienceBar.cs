using Core.Bindings.Animation;
using Core.Bindings.Canvases;
using Core.Bindings.Images;
using Modules.Experience;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>The experience bar at the top of the screen: a star with the level in it, and a bar that stars fly into.</summary>
public static class ExperienceBar
{
    /// <summary>Where the bar's star is, from the top middle of the screen; the level-up window's star starts there.</summary>
    public static readonly Vector2 StarPosition = new(-118, -42);

    private const float StarSide = 70;

    internal static VMExperienceBar Build(Catalogue assets)
    {
        // Stars burst beside the bar's right end, clear of its numbers, and pass behind the bar on their way to the star.
        var stars = Area("Stars").Sized(0, 0).Pinned(Anchor.Top, 22 + 115 + 75, -42);
        var star = Icon(Icons.Star, StarSide).Pinned(Anchor.Top, StarPosition.X, StarPosition.Y + StarSide / 2).PivotedOnMiddle();
        var bar = new VMExperienceBar
        {
            starParticleTemplate = assets.Experience.Star,
            starParticleContainer = stars,
            starTarget = star.Transform,
            starSpread = 50,
        };
        var level = Text(bar.Ref(m => m.LevelLabel), TextStyle.Bold with { Size = 30 }).Inset(6, 14, 6, 12);
        var track = Panel(Shapes.Pill,
                Picture(Shapes.Bar, Palette.Gold).Inset(10, 10, 10, 12).With(new BindImageFill { reference = bar.Ref(m => m.BarValue) }),
                Text(bar.Ref(m => m.CounterLabel), TextStyle.Caption with { Size = 22 }).Inset(12, 4, 12, 8))
            .Sized(230, 50).Pinned(Anchor.Top, 22, -17);
        star.Holding(level).With(new BindTweenBounce { reference = bar.Ref(m => m.ExpBounce) });
        Sheet("ExperienceBar", SheetOrder.Hud, stars, track, star)
            .With(new BindCanvas { reference = bar.Ref(m => m.Visible) })
            .Add(bar);
        return bar;
    }

    internal static SceneObject Star() => Icon(Icons.Star, 34).Pinned(Anchor.Middle).PivotedOnMiddle();
}
