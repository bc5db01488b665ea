using Modules.Loot;
using Modules.RewardedOfferDialog;

namespace Shopfloor.Tests;

/// <summary>A rewarded-offer dialog without a view, whose pay button costs 5 of a currency.</summary>
public static class TestDialog
{
    public static ServiceRewardedOfferDialog Create(LootableDefinition gems) => TestAssets.Enabled(new ServiceRewardedOfferDialog
    {
        guid = "dialog",
        template = new("Dialog", () => new SceneObject("Dialog").Add(new VMRewardedOfferDialog { paidCost = new(gems, 5) })),
    });

    /// <summary>Placed under its own name.</summary>
    public static RewardedOfferDialogData Data(string name) => new(new(name), null, new(name + ".text"), false, name);
}
