using Modules.Circadian;
using Modules.Pointers;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>A fresh player's first night in a store, led by its arrow from one task to the next.</summary>
public sealed class FirstNightInStoreTests
{
    [Fact]
    public void A_fresh_player_s_first_night_falls_after_the_first_sale_is_led_by_an_arrow_task_by_task_and_its_morning_pays_nothing_without_calling_it_skipped()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(remoteJson: """{ "DAY_DURATION": 20 }""", keep: kept => assets = kept).Ready();
        var cycle = assets.DayNight.Service;

        // The first day waits at its morning for the first sale.
        run.Wait(6);
        var held = cycle.DayProgress.Value;
        run.Wait(6);
        Assert.Equal((true, held), (cycle.IsDay.Value, cycle.DayProgress.Value));
        assets.DayNight.FirstSale.SetProgress(1, rewarded: false);
        run.WaitUntil(() => cycle.IsFirstNightInProgress.Value, maxSeconds: 15);
        run.Wait(3.5);
        run.Press("Go");
        run.Press(Texts.GotIt.Key);

        var points = All<VMTutorialNightPoint>();
        Assert.Equal(3, points.Count);
        foreach (var point in points)
        {
            Assert.True(point.Active.Value);
            var (target, arrow) = Assert.Single(PointerDefinition.Pointers);
            Assert.True(target.SceneObject.IsWithin(point.SceneObject));
            run.Wait(1);
            Assert.True(arrow.SceneObject.IsActiveInHierarchy);
            AssertLeadsTo(arrow.Transform, point.Tf.Position);
            point.DebugComplete.Emit();
            run.Step(2);
        }

        run.Step(2);
        Assert.Empty(All<VMTutorialNightPoint>());
        Assert.Equal((true, 1), (cycle.IsDay.Value, cycle.dayCounter.Value));
        var coins = Coins;
        run.Wait(0.5);
        Assert.DoesNotContain(Graphics, placed => placed.Graphic.Name == "Collect");
        Assert.Contains(Texts.FirstNightDone.Text, ShownTexts);
        Assert.DoesNotContain(Texts.SkippedNightNoPay.Text, ShownTexts);
        run.Press("Take");
        Assert.Equal(coins, Coins);
        Assert.True(cycle.HotOfferReady());
    }

    /// <summary>It hangs over the point, or, where the top of the screen would cover it there, points the way to it.</summary>
    private static void AssertLeadsTo(Transform arrow, Vector3 point)
    {
        var way = point.XZ() - arrow.Position.XZ();
        if (way.Length() > 1.5f)
        {
            Assert.InRange(Vector2.Dot(Vector2.Normalize(arrow.Forward.XZ()), Vector2.Normalize(way)), 0.8f, 1);
        }
    }
}
