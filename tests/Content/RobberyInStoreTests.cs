using Modules.Robbery;
using Modules.Showcases;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>A robbery in store 1, found through its button and fought off by walking into the robber.</summary>
public sealed class RobberyInStoreTests
{
    [Fact]
    public void A_robber_empties_a_showcase_at_night_holds_the_night_open_and_falls_to_the_player_for_coins()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept, remoteJson: """{ "RV_ENABLE": false }""").Ready();
        Reach(assets.Store1.ShowcaseSneakers1, 1);
        run.CloseLooks();
        var shelf = All<ComponentStackableShowcase>().Single(showcase => showcase.SceneObject.IsActiveInHierarchy).Batch;
        for (var i = 0; i < 6; i++)
        {
            shelf.Spawn(shelf.Tf).Upgrade1.Value = 1;
        }

        var night = assets.DayNight.Service;
        var robbery = ServiceRobbery.Container.Resolve();
        night.dayCounter.Value = 1;
        night.DayProgress.Value = 0.499f;
        run.WaitUntil(() => !night.IsDay.Value && robbery.Guard is not null, maxSeconds: 5);
        var paid = new List<int>();
        Modules.Player.ModelPlayer.Container.Resolve().ChannelLoot.AddListener(signal => paid.Add(signal.Amount));
        robbery.StartRobbery();
        run.WaitUntil(() => shelf.Amount.Value < 6, maxSeconds: 30);
        var robber = ModelRobber.Set.Snapshot().Single();
        Assert.Contains("Robber!", ShownTexts);
        run.WaitUntil(() => night.Instance.PopupNightStartedVisible.Value, maxSeconds: 5);
        run.Wait(0.5);
        run.Press("Go");
        run.Press("GotIt");
        run.Press("ShowRobber");
        Assert.True(robber.viewpoint.IsFocused);

        // The night's tasks are done, but it waits for the robber.
        foreach (var entry in night.nightRoutineSetup)
        {
            entry.PendingItems.ForEach(point => point.SetClean());
            entry.PendingItems.Clear();
        }

        run.Wait(2);
        Assert.True(night.HasRobber.Value && !night.IsDay.Value);
        for (var step = 0; step < 40 && robber.IsStanding; step++)
        {
            run.WalkTo(robber.Tf.Position);
            run.Wait(0.3);
        }

        Assert.False(robber.IsStanding);
        Assert.False(robbery.IsRobberyActive.Value);
        run.Wait(3);
        Assert.Equal(4, paid.Count);
        Assert.True(paid[3] > robbery.playerAttackReward, "The last hit pays back what he took.");
        Assert.False(night.HasRobber.Value);
        Assert.Empty(ModelRobber.Set);
    }
}
