using Modules.LevelsMap;

namespace Modules.PassiveIncome;

/// <summary>Opens the prestige window for whichever store's prestige step rises, in this store or another.</summary>
public sealed class ShowPrestigeWindowOnNodeUpgraded : OrvBehaviour
{
    private readonly List<(CafeData Cafe, Action Listener)> _listeners = [];

    // After every object has woken, so that the map has listed its stores.
    protected override void OnStart() => Listen(LevelsMapModel.Container.Resolve(ignoreEmpty: true));

    // The nodes outlive the level, so a listener left on them would call into a destroyed window.
    protected override void OnDestroy() => Listen(null);

    private void Listen(LevelsMapModel? map)
    {
        _listeners.ForEach(entry => entry.Cafe.PrestigeNode.OnProgress.RemoveListener(entry.Listener));
        _listeners.Clear();
        foreach (var cafe in map?.LevelModels.Select(part => part.CafeData).Distinct() ?? [])
        {
            var listener = () => Show(cafe);
            cafe.PrestigeNode.OnProgress.AddListener(listener);
            _listeners.Add((cafe, listener));
        }
    }

    /// <summary>The store whose step rose, which need not be the one played.</summary>
    private static void Show(CafeData cafe)
    {
        if (UiPrestigeWindowModel.Container.Resolve(ignoreEmpty: true) is not { } window)
        {
            return;
        }

        var level = cafe.PrestigeNode.Progress.Value;
        window.Data.Value = new PrestigeWindowData(level - 1, level, cafe.GetPreviousPassiveIncomeData(), cafe.GetPassiveIncomeData());
        window.Visible.Value = true;
    }
}
