using Modules.Progression;

namespace Modules.Analytics;

/// <summary>Reports the end of the game, once an install, when the quest queue has reached a step.</summary>
public sealed class GameEndEventEmitter : ModelBehaviour
{
    public required ProgressionNode nodeQuestQueue;
    public required int gameEndStep;

    /// <summary>Saved: the end has been reported.</summary>
    public ObservableData<bool> Done { get; } = new(false);

    public ObservableData<int> QuestQueueStep => nodeQuestQueue.Progress;

    protected override void OnWake()
    {
        Done.ConnectPref("__GameDone", false);
        QuestQueueStep.AddListener(OnStep);
    }

    protected override void OnDestroy() => QuestQueueStep.RemoveListener(OnStep);

    private void OnStep(int step)
    {
        if (step >= gameEndStep && !Done.Value)
        {
            Done.Value = true;
            OrvBus.Send(new EventGameEnd());
        }
    }
}
