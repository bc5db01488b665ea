using Modules.UI.ProgressBar;

namespace Modules.FakePlayer;

/// <summary>One candidate's card in the helper window: its nickname, and bars of how much it carries and how fast it is.</summary>
public sealed class UiHelperPlayerDisplay : ModelBehaviour
{
    public required UiProgressBar capacityBar;

    public required UiProgressBar speedBar;

    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableData<HelperPlayerData> Data { get; } = new(default);

    public ObservableData<string?> Nickname { get; } = new(null);

    /// <summary>Takes this helper at once.</summary>
    public ObservableCommand Clicked { get; } = new();

    /// <summary>Takes this helper for an ad.</summary>
    public ObservableCommand ClickedRv { get; } = new();

    protected override void OnWake() => Data.AddListener(OnData);

    protected override void OnDestroy() => Data.RemoveListener(OnData);

    private void OnData(HelperPlayerData data)
    {
        capacityBar.Setup(new ProgressBarData("", data.Capacity, data.MaxCapacity, 0));
        speedBar.Setup(new ProgressBarData("", (int)MathF.Floor(data.Speed), (int)MathF.Floor(data.MaxSpeed), 0));
        Nickname.Value = data.Nickname;
    }
}
