using Modules.Dispatch;
using Modules.Progression;
using Modules.Showcases;
using Modules.Stacks;

namespace Shopfloor.Tests.Game;

public sealed class DispatcherTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_dispatcher_hands_out_only_available_stations_that_pass_the_filter_and_none_when_it_has_none()
    {
        var dispatcher = TestRun.Spawn(new CustomerDispatcherShowcaseWaitPoints(), new TransformQueue(),
            new SplinePath { Spline = new Spline([Vector3.Zero, Vector3.UnitX]) });
        Assert.Same(dispatcher, OrvLocator.Resolve<CustomerDispatcherShowcaseWaitPoints>());
        Assert.False(dispatcher.TryLocate(out _));

        var (shoes, hats) = (Goods.Kind("shoes"), Goods.Kind("hats"));
        var (shoeSpot, hatSpot) = (Spot(shoes), Spot(hats));
        Assert.True(dispatcher.TryLocate(out var found, spot => spot.Showcase.Batch.allowed.Contains(hats)));
        Assert.Same(hatSpot, found);

        hatSpot.IsReserved.Value = true;
        Assert.False(dispatcher.TryLocate(out _, spot => spot.Showcase.Batch.allowed.Contains(hats)));
        Assert.True(dispatcher.TryLocate(out found));
        Assert.Same(shoeSpot, found);

        shoeSpot.SceneObject.IsActive = false;
        Assert.False(dispatcher.TryLocate(out _));
    }

    private static CustomerWaitPoint Spot(StackableDefinition kind)
    {
        var showcase = TestRun.Spawn(new VMStackableBatchMulti { allowed = [kind] },
            new ComponentStackableShowcase { capacityTable = new ProgressionTable<int>(TestAssets.Node($"{kind.guid}.showcase"), 2) });
        var spot = new SceneObject("Spot").Add(new CustomerWaitPoint());
        showcase.SceneObject.AddChild(spot.SceneObject);
        return spot;
    }
}
