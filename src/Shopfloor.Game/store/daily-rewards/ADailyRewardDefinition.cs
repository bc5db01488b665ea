namespace Modules.DailyRewards;

/// <summary>Something a day card or a gift gives: whether it can be given now, how it looks, and what a plain and a doubled claim grant.</summary>
public abstract class ADailyRewardDefinition : DataAssetWithGuid
{
    public required Template<VMDailyRewardDisplay> _displayTemplate;

    /// <summary>Grants it once.</summary>
    public ObservableCommand Claim { get; } = new();

    /// <summary>Grants it doubled, after a rewarded ad.</summary>
    public ObservableCommand ClaimRewarded { get; } = new();

    /// <summary>Follows either grant.</summary>
    public ObservableCommand AnyClaim { get; } = new();

    public abstract bool CheckAvailable();

    public abstract Sprite? GetIcon();

    public abstract string GetLabel();

    /// <summary>Makes its view on a card and fills it.</summary>
    public VMDailyRewardDisplay Spawn(SceneObject root)
    {
        var display = _displayTemplate.Instantiate(root);
        display.Definition = this;
        display.Refresh();
        return display;
    }

    protected abstract void OnClaim();

    protected abstract void OnClaimRewarded();

    protected override void OnEnable()
    {
        Claim.AddListener(() =>
        {
            OnClaim();
            AnyClaim.Emit();
        });
        ClaimRewarded.AddListener(() =>
        {
            OnClaimRewarded();
            AnyClaim.Emit();
        });
    }
}
