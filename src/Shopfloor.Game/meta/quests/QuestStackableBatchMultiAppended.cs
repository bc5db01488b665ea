using Modules.Stacks;

namespace Modules.Quests;

/// <summary>Done once an item has been put at a station since the step was shown; what was put there before does not count.</summary>
public sealed class QuestStackableBatchMultiAppended : AQuest
{
    public required VMStackableBatchMulti batch;

    private bool _isListening;
    private bool _done;

    public override bool Done() => _done;

    protected override void OnEnter()
    {
        batch.OnPush.AddListener(OnPush);
        _isListening = true;
    }

    protected override void OnExit() => StopListening();

    protected override void OnDestroy()
    {
        StopListening();
        base.OnDestroy();
    }

    private void OnPush() => _done = true;

    private void StopListening()
    {
        if (_isListening)
        {
            _isListening = false;
            batch.OnPush.RemoveListener(OnPush);
        }
    }
}
