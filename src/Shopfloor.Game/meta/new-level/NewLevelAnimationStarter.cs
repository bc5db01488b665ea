using Modules.FocusSystem;
using Modules.Quests;
using Modules.SceneManagement.SceneManager;

namespace Modules.NewLevel;

/// <summary>
/// Starts the store's new-level celebration for one step of the quest chain: once the step shows, the store has warmed up and no
/// window is open, and tells when that celebration has ended, by which time the player level has risen. The step is done only
/// then, so a player who quits halfway sees it again at the next start, and one who has seen it to its end never again.
/// </summary>
public sealed class NewLevelAnimationStarter : ModelBehaviour
{
    public required AQuest quest;

    /// <summary>While a window holds it, the celebration waits, so that it never opens over another.</summary>
    public FocusableTag? waitsBehind;

    private UiNewLevelAnimation? _started;

    /// <summary>The celebration this started has finished.</summary>
    public ObservableData<bool> HasEnded { get; } = new(false);

    protected override void OnUpdate()
    {
        if (_started is not null || HasEnded.Value || !quest.Visible.Value || waitsBehind?.IsFocused() == true
            || ServiceSceneManager.Container.Resolve(ignoreEmpty: true) is { Ready.Value: false }
            || UiNewLevelAnimation.Container.Resolve(ignoreEmpty: true) is not { } animation || animation.IsInProgress())
        {
            return;
        }

        _started = animation;
        animation.Finished.AddListener(OnFinished);
        animation.StartAnimation();
    }

    protected override void OnDestroy() => _started?.Finished.RemoveListener(OnFinished);

    private void OnFinished() => HasEnded.Value = true;
}
