namespace Modules.DailyTasks;

/// <summary>A level's button for the daily-tasks window, which outlives the level: it opens the window and mirrors its badge.</summary>
public sealed class VMDailyRoutineButton : ModelBehaviour
{
    public required ServiceDailyRoutine service;

    public ObservableData<bool> ButtonVisible { get; } = new(false);

    public ObservableData<int> NotificationAmount { get; } = new(0);

    public ObservableCommand Open { get; } = new();

    protected override void OnWake() => Open.AddListener(OnOpen);

    protected override void OnUpdate()
    {
        if (service.instance.Value is { IsAlive: true } window)
        {
            ButtonVisible.Value = window.ButtonVisible.Value;
            NotificationAmount.Value = window.NotificationAmount.Value;
        }
    }

    protected override void OnDestroy() => Open.RemoveListener(OnOpen);

    private void OnOpen() => service.Instance.Visible.Value = true;
}
