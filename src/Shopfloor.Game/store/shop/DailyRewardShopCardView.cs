using System.Globalization;

namespace Modules.Shop;

/// <summary>What a free card shows: its ready or cooling face, the reward, the countdown and the claims left.</summary>
public sealed class DailyRewardShopCardView : ModelBehaviour
{
    public required SceneObject _defaultView;
    public required SceneObject _cooldownView;

    public ObservableData<string?> RewardText { get; } = new("");

    public ObservableData<string?> TimerText { get; } = new("");

    public ObservableData<string?> RvCountText { get; } = new("");

    public void UpdateView(bool inCooldown)
    {
        _defaultView.IsActive = !inCooldown;
        _cooldownView.IsActive = inCooldown;
    }

    public void UpdateRvView(int count) => RvCountText.Value = count.ToString(CultureInfo.InvariantCulture);

    public void UpdateTimer(string text) => TimerText.Value = text;

    public void UpdateRewardText(string text) => RewardText.Value = text;
}
