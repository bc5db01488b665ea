using Modules.Workers;

namespace Modules.FakePlayer;

/// <summary>
/// The helper at work: a worker with no card, who goes by a nickname and carries as much as its candidate card said, for one
/// shift.
/// </summary>
public sealed class HelperPlayerModel : VMStackWorker
{
    public ObservableData<HelperPlayerData> Data { get; } = new(default);

    public ObservableData<string?> Nickname { get; } = new(null);

    /// <summary>The shift is over: it stands still before it goes.</summary>
    public ObservableCommand DespawnStarted { get; } = new();

    public ObservableCommand DespawnCompleted { get; } = new();

    public void SetIdleState()
    {
        Automata.ChangeState<SWorkerIdle>();
        Stop();
    }

    protected override void OnAwake() => Data.AddListener(OnData);

    // Its nickname label rides over its head as a child, and goes with it.
    protected override void OnDestroyOverride() => Data.RemoveListener(OnData);

    /// <summary>The capacity goes into the table's entry at its node's level, so it holds whatever that level is.</summary>
    private void OnData(HelperPlayerData data)
    {
        var table = Stack.channelCapacity;
        if (table.Levels.Length > 0)
        {
            var level = table.NodeProgress?.Value ?? 0;
            table.Levels[Math.Clamp(level, 0, table.Levels.Length - 1)] = data.Capacity;
        }

        Nickname.Value = data.Nickname;
    }
}
