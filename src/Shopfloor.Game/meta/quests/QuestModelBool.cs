namespace Modules.Quests;

/// <summary>Done once a flag of some model differs from <see cref="invert"/>, a short while after the step was shown.</summary>
public sealed class QuestModelBool : AQuestModelData<bool>
{
    /// <summary>Game seconds before the flag counts.</summary>
    public float delay = 0.1f;

    public bool invert;

    private bool _isWaiting;

    /// <summary>The wait is over; stays set for the rest of the run.</summary>
    public bool IsReady { get; private set; }

    public override bool Done() => IsReady && observable.Observable?.Value is { } value && value != invert;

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
        await this.Delay(delay);
        IsReady = true;
    }
}
