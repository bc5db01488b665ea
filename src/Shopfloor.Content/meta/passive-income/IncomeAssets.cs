using Modules.LevelsMap;
using Modules.PassiveIncome;
using Modules.Progression;

namespace Shopfloor.Content;

/// <summary>What every store's passive income needs: the card of a store's pile, and the heads-up button that opens the map.</summary>
public sealed class IncomeAssets(Catalogue assets)
{
    /// <summary>The player level from which the map button shows: past the first minutes, and before the next store can be bought.</summary>
    public const int MapButtonLevel = 2;

    /// <summary>The taps on the map button, for what waits for the player to open the map.</summary>
    public ProgressionNode MapButtonTaps { get; } = Make.Node("levels_map.button_taps");

    public Template<ModelPassiveIncomeCard> Card { get; } =
        Make.Template("PassiveIncomeCard", () => new ModelPassiveIncomeCard(), card => IncomePanels.Card(assets, card));

    /// <summary>A store window's panel that sells the store's next prestige step; it belongs under what the window shows and hides.</summary>
    public SceneObject UpgradePanel() => IncomePanels.Upgrade(assets);

    /// <summary>The map button, on a holder that shows it only from <see cref="MapButtonLevel"/> on.</summary>
    internal SceneObject MapButton()
    {
        var model = new UiLevelsMapButtonModel { _node = assets.Player.Level, _counter = MapButtonTaps };
        var button = assets.Ui.HudButton(Texts.Map, Icons.Map, Tone.Teal, UiKit.Emits(model.Ref(m => m.Clicked))).With(model);
        return Ui.Area("MapButtonHolder", button).Sized(104, 108)
            .With(new CanvasLevelsMapButton { _node = assets.Player.Level, _requiredLevel = MapButtonLevel });
    }
}
