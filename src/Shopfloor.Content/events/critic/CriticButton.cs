using Modules.RestaurantCritic;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>
/// The café window's strip that calls the store's critic; while the pause between two visits runs it says how long is left,
/// with a button that calls one at once for an ad.
/// </summary>
internal static class CriticButton
{
    public const string PlacementId = "critic_retry";

    /// <returns>The strip for the window's column, which hides itself, and the parts to put on an object that stays active.</returns>
    public static (SceneObject Strip, Component[] Parts) Build(Catalogue assets)
    {
        var retry = new UiCriticRetryButton { _placementId = PlacementId };
        var model = new UiCriticButtonModel { _retryButton = retry };
        var call = assets.Ui.Button(Tone.Plain, Emits(model.Ref(m => m.Clicked)), Icon(Icons.Critic, 40), Text(Texts.CallCritic, TextStyle.Bold.Snug))
            .Named("CallCritic").Sized(340, 76);
        var onDefault = Row(0, call).Named("CanCall");
        var time = (TextStyle.Title.Snug with { Size = 32 }).NewLabel("CriticCooldown");
        var timer = Row(6, Icon(Icons.Clock, 34), time).Named("Timer").Sized(110, 44);
        var now = assets.Ui.Button(Tone.Ad, Emits(retry.Ref(m => m.Clicked)), Icon(Icons.Film, 34), Text(Texts.CriticNow, TextStyle.Bold.Snug))
            .Named("CriticNow").Sized(150, 70);
        var onCooldown = Row(12, Icon(Icons.Critic, 40), Text(Texts.CriticNextIn, TextStyle.Heading.Snug with { Size = 24 }), timer,
            Area("Retry", now).Sized(150, 70).With(retry)).Named("Cooling");
        var root = Area("CriticCall", onDefault, onCooldown).Tall(80);
        var view = new UiCriticButtonView
        {
            _timerObject = timer,
            _timerText = time.Get<Label>()!,
            _onDefault = onDefault,
            _onCooldown = onCooldown,
            _root = root,
        };
        return (root, [model, view, new UiCriticButtonPresenter { _model = model, _view = view }, new CriticRechargingTimeOutput { _criticButtonModel = model }]);
    }
}
