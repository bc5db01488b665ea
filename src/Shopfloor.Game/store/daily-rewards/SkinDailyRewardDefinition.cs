/*
 * Grants a skin by upgrading its purchase node; plain and doubled claims share one path and differ
 * only in the flag handed to that upgrade.
 */
using Modules.PlayerSkins;
using Modules.Progression;

namespace Modules.DailyRewards;

/// <summary>A skin for the player, given and put on; doubling it gives nothing more.</summary>
public sealed class SkinDailyRewardDefinition : ADailyRewardDefinition
{
    public required PlayerSkinDefinition _skinDefinition;

    public override bool CheckAvailable() => !_skinDefinition.IsPurchased.Value;

    public override Sprite? GetIcon() => _skinDefinition.icon;

    public override string GetLabel() => _skinDefinition.title.Text;

    protected override void OnClaim() => Give(rewarded: false);

    protected override void OnClaimRewarded() => Give(rewarded: true);

    private void Give(bool rewarded)
    {
        // A gift emits its claims without checking availability, so ownership is tested again
        // here.
        if (_skinDefinition.IsPurchased.Value)
        {
            return;
        }

        if (!_skinDefinition.purchaseNode.Unlocked.Value)
        {
            _skinDefinition.purchaseNode.UnlockNode();
        }

        _skinDefinition.purchaseNode.Upgrade(rewarded);
        // Reached only after a new grant, so claiming an owned skin doesn't change the selection.
        _skinDefinition.Select();
    }
}
