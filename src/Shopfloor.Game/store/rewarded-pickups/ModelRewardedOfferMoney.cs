using Modules.Labels;
using Modules.Loot;
using Modules.OfferSpots;
using Modules.Progression;
using Modules.RewardedOfferDialog;

namespace Modules.RewardedPickups;

/// <summary>
/// A bundle of money lying on the floor. Each time it moves unseen it grows to the next amount of its table and may turn rare, for
/// one move; once the player has taken enough of them, a smaller table pays.
/// </summary>
public sealed class ModelRewardedOfferMoney : ModelRewardedOfferAbstract
{
    private (int Amount, string Label)? _hint;

    public required LocalizedString title;

    /// <summary>Says "{amount}" and "{icon}" where the amount and the currency's picture go.</summary>
    public required LocalizedString description;

    public Sprite? icon;

    /// <summary>Most coins shown flying to the player.</summary>
    public int maxReward = 50;

    public string placementId = "Offer_MoneyBundle";

    /// <summary>The chance, at each move of a common bundle, that it turns rare.</summary>
    public float rareTriggerChance = 0.1f;

    public required LocalizedString rareTitle;

    public Sprite? rareIcon;

    /// <summary>The currency it pays.</summary>
    public required LootableDefinition definition;

    /// <summary>The smaller table pays once the counter has passed this.</summary>
    public int nerfedRewardThreshold = 5;

    /// <summary>Rises with every bundle taken.</summary>
    public required ProgressionNode useCounter;

    public ProgressionTable<TableRewardEntry> tableReward;

    public ProgressionTable<TableRewardEntry> tableRewardNerfed;

    /// <summary>Not cleared when the object comes back from its pool: a rare bundle turns common at its next move.</summary>
    public ObservableData<bool> IsRare { get; } = new(false);

    public TableRewardEntry CurrentReward =>
        useCounter.Progress.Value > nerfedRewardThreshold ? tableRewardNerfed.Current : tableReward.Current;

    public int RewardLevel => tableReward.NodeProgress?.Value ?? 0;

    public int GetRewardAmount()
    {
        var entries = CurrentReward?.ignoreLevels;
        if (entries is not { Length: > 0 })
        {
            return 0;
        }

        var entry = entries.ElementAtClamped(Definition?.IgnoreStep ?? 0)!;
        return IsRare.Value ? entry.rare : entry.common;
    }

    protected override void OnEnable() => OnMoved.AddListener(OnMove);

    protected override void OnDisable() => OnMoved.RemoveListener(OnMove);

    protected override RewardedOfferDialogData ComposeWindowData()
    {
        var text = description.With(("amount", GetRewardAmount().ToSiNumber(from1K: false)), ("icon", definition.RichTextIcon));
        return IsRare.Value
            ? new RewardedOfferDialogData(rareTitle, rareIcon, text, showTimeLabel: false, placementId)
            : new RewardedOfferDialogData(title, icon, text, showTimeLabel: false, placementId);
    }

    /// <summary>Asked every frame while the offer lies on the floor, so the label is made again only for a new amount.</summary>
    protected override string ComposeHintLabel()
    {
        var amount = GetRewardAmount();
        if (_hint is not { } hint || hint.Amount != amount)
        {
            _hint = hint = (amount, amount.ToSiNumber(from1K: false) + definition.RichTextIcon);
        }

        return hint.Label;
    }

    protected override async Routine ApplyReward(string impressionId)
    {
        await this.Delay(PayoutDelay);
        var amount = GetRewardAmount();
        definition.Animate(Math.Min(amount, maxReward), Tf, RewardedBundleActivator.Container.Resolve().Tf, vibrate: true);
        OrvLocator.Resolve<ServiceInventory>().Receive(definition, amount, LootTransactionReason.Rewarded, impressionId);
        OrvBus.Send(new EventMoneyOffer(RewardLevel, Definition!.IgnoreStep, IsRare.Value));
        useCounter.Upgrade(rewarded: false);
    }

    private void OnMove(OfferSpawnPoint _) => IsRare.Value = !IsRare.Value && Rng.Value < rareTriggerChance;
}

/// <summary>What a bundle pays at one level of its table, by how often it has moved unseen.</summary>
public sealed class TableRewardEntry
{
    public TableRewardEntryIgnoreLevel[] ignoreLevels = [];
}

/// <summary>What a bundle pays after so many unseen moves: as a common bundle and as a rare one.</summary>
public sealed class TableRewardEntryIgnoreLevel(int common, int rare)
{
    public int common = common;
    public int rare = rare;
}
