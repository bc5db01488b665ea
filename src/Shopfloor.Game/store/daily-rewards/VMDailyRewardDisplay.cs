namespace Modules.DailyRewards;

/// <summary>The picture and amount of one reward on a day card.</summary>
public sealed class VMDailyRewardDisplay : ModelBehaviour
{
    private readonly ObservableData<bool> _unclaimed = new(false);
    private VMDailyRewardCard? _card;

    public ADailyRewardDefinition? Definition { get; set; }

    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableData<Sprite?> Icon { get; } = new(null);

    public ObservableData<string?> Label { get; } = new(null);

    /// <summary>That of the card it is on.</summary>
    public ObservableData<bool> IsClaimed => (_card ??= SceneObject.GetInParents<VMDailyRewardCard>())?.IsClaimed ?? _unclaimed;


    public void Refresh()
    {
        Icon.Value = Definition?.GetIcon();
        Label.Value = Definition?.GetLabel();
        Visible.Value = Definition?.CheckAvailable() ?? false;
    }
}
