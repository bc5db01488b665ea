using Modules.PassiveIncome;
using Modules.Progression;
using Modules.SceneManagement.SceneManager;

namespace Modules.LevelsMap;

/// <summary>Watches a locked café's unlock node, and when the café is bought makes it the saved level and opens the map to reveal it.</summary>
public sealed class LevelMapPartPresenter : Component, ILevelPartModelAssignable
{
    public LevelMapPartModel? _levelMapPart;

    private ProgressionNode? _watched;

    /// <summary>A café already unlocked is never watched.</summary>
    public void Assign(LevelMapPartModel part)
    {
        _levelMapPart = part;
        if (!part.IsUnlocked)
        {
            _watched = part.Node;
            _watched.OnProgress.AddListener(OnProgress);
        }
    }

    protected override void OnDestroy() => StopWatching();

    private void StopWatching()
    {
        _watched?.OnProgress.RemoveListener(OnProgress);
        _watched = null;
    }

    private void OnProgress()
    {
        var part = _levelMapPart!;
        var scenes = ServiceSceneManager.Container.Resolve();
        var next = part.CafeData.LevelIndex;

        // A café whose store has no scene yet would keep the splash up on this load and every later launch.
        if (!part.IsUnlocked || !scenes.HasLevel(next))
        {
            Log.Warning($"{part.CafeData.Name} was bought, but level {next} has no scene to open", this);
            return;
        }

        StopWatching();
        var previous = scenes.Current.Value;
        scenes.Current.Value = next;
        ModelPassiveIncomeCard.RegisterLevel(previous);
        LevelsMapModel.Container.Resolve().Show(part);
    }
}
