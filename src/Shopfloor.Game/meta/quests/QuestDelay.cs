namespace Modules.Quests;

/// <summary>A pause in the chain: done once some game seconds have passed since it was shown.</summary>
public sealed class QuestDelay : AQuest
{
    public required float delaySeconds;

    private bool _isWaiting;

    /// <summary>Stays set for the rest of the run.</summary>
    public bool IsDone { get; private set; }

    public override bool Done() => IsDone;

    protected override void OnEnter()
    {
        if (!_isWaiting)
        {
            _isWaiting = true;
            _ = Wait();
        }
    }

    private async Routine Wait()
    {
        await this.Delay(delaySeconds);
        IsDone = true;
    }
}
