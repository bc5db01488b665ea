/*
 * Follows a switch that a purchase turns for the length of a cooldown. Completing the product
 * starts 100 seconds in which the switch is held, and running out lets it go back; the inverted
 * row expects the opposite value at each point.
 */
using Modules.Cooldowns;
using Modules.PauseObserver;
using Modules.Purchases;

namespace Shopfloor.Tests.Game;

public sealed class TemporaryPurchaseTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_holds_the_switch_for_the_cooldown_and_one_made_while_it_runs_starts_it_afresh(bool invert)
    {
        TestRun.Spawn(new VMPauseObserver());
        var product = TestAssets.Enabled(new ProductDefinition { guid = "noAds", _id = "noAds", _progressionNode = TestAssets.Node("always") });
        var definition = TestAssets.Enabled(new RechargeableActionDefinition { Node = TestAssets.Node("noAds.cooldown") });
        var noAds = TestAssets.Switch("noAds.switch", isOn: false);
        TestRun.Spawn(
            new RechargeableActionHandler { definition = definition, cooldownInSeconds = 100 },
            new SetBoolTemporaryOnPurchaseCompleted { _definition = product, _scriptableBool = noAds, _invert = invert });
        _run.Step();
        // The switch was created off, so for the inverted row the first step has already turned it
        // on.
        Assert.Equal(invert, noAds.Value);

        product.Completed.Emit();
        Assert.Equal((!invert, 100f), (noAds.Value, definition.RemainingTime.Value));
        _run.Wait(60);
        Assert.Equal(40, definition.RemainingTime.Value, 0.5f);

        product.Completed.Emit();
        Assert.Equal(100, definition.RemainingTime.Value);
        // 150 seconds after the first purchase but 90 after the second: 10 remain, so it still
        // holds. Twelve more pass the end.
        _run.Wait(90);
        Assert.Equal(!invert, noAds.Value);
        _run.Wait(12);
        Assert.Equal((invert, false), (noAds.Value, definition.InCooldown.Value));
    }
}
