using Core.Bindings.Labels;
using Modules.Robbery;
using Modules.Showcases;
using Modules.Stacks;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>A robbery night in store 1: the robber found through his button and fought off, or left until his time is up.</summary>
public sealed class RobberyInStoreTests
{
    /// <summary>Store 1 with a stocked showcase, on the eve of a robbery night, its window of nightfall closed; the robber comes a second later.</summary>
    private static (ServiceRobbery Robbery, VMStackableBatchMulti Shelf) RobberyNight(TestRun run, Catalogue assets, float length)
    {
        Reach(assets.Store1.ShowcaseSneakers1, 1);
        run.CloseLooks();
        var shelf = All<ComponentStackableShowcase>().Single(showcase => showcase.SceneObject.IsActiveInHierarchy).Batch;
        for (var i = 0; i < 6; i++)
        {
            shelf.Spawn(shelf.Tf).Upgrade1.Value = 1;
        }

        var robbery = ServiceRobbery.Container.Resolve();
        robbery.nightsCountToRobbery = (1, 1);
        robbery.randomRobberyStartTime = new(1, 1);
        robbery.randomRobberyTime = new(length, length);
        robbery.ResetNightsCounter();
        robbery.UpdateStartRobberyTime();
        var night = assets.DayNight.Service;
        night.dayCounter.Value = 1;
        night.DayProgress.Value = 0.499f;
        run.WaitUntil(() => !night.IsDay.Value && robbery.Guard is not null, maxSeconds: 5);
        // Nightfall's window holds the wait for the robber, so the player sees him come.
        run.WaitUntil(() => night.Instance.PopupNightDismissVisible.Value, maxSeconds: 5);
        run.Wait(1);
        Assert.False(robbery.IsRobberyActive.Value);
        run.Press("Go");
        run.Press("GotIt");
        Assert.True(robbery.IsRobberyNight.Value);
        Assert.False(robbery.IsRobberyActive.Value);
        return (robbery, shelf);
    }

    private static void FinishNightTasks(Catalogue assets)
    {
        foreach (var entry in assets.DayNight.Service.nightRoutineSetup)
        {
            entry.PendingItems.ForEach(point => point.SetClean());
            entry.PendingItems.Clear();
        }
    }

    [Fact]
    public void A_robber_empties_a_showcase_at_night_holds_the_night_open_and_falls_to_the_player_for_coins()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept, remoteJson: """{ "RV_ENABLE": false }""").Ready();
        var (robbery, shelf) = RobberyNight(run, assets, length: 120);
        var night = assets.DayNight.Service;
        var paid = new List<int>();
        Modules.Player.ModelPlayer.Container.Resolve().ChannelLoot.AddListener(signal => paid.Add(signal.Amount));
        run.WaitUntil(() => robbery.IsRobberyActive.Value, maxSeconds: 5);
        run.WaitUntil(() => shelf.Amount.Value < 6, maxSeconds: 30);
        var robber = ModelRobber.Set.Snapshot().Single();
        var blows = robber.SceneObject.Find("Hit")!.Get<ParticleEmitter>()!;
        var (fresh, freshHealth) = (blows.StartColor, robber.HealthFill.Value);
        var haul = robber.SceneObject.GetInChildren<BindLabelColorToggle>()!.SceneObject.Get<Label>()!;
        Assert.Equal(Color.White, haul.Color);
        var sack = robber.SceneObject.Find(RobberyModels.Sack.Name)!.Get<SkinnedRenderer>()!;
        Assert.Equal(100f * robber.Amount.Value / robber.MaxAmount, sack.BlendShapeWeight, 0.01f);
        Assert.NotEqual(Palette.Pink, sack.MaterialAt(0).Color);
        Assert.Contains("Robber!", ShownTexts);
        run.Press("ShowRobber");
        Assert.True(robber.viewpoint.IsFocused);

        // The night's tasks are done, but it waits for the robber while his time runs down.
        FinishNightTasks(assets);
        var remaining = robbery.RemainingRobberyTime.Value;
        run.Wait(2);
        Assert.True(night.HasRobber.Value && !night.IsDay.Value);
        Assert.InRange(robbery.RemainingRobberyTime.Value, 0.1f, remaining - 1.5f);
        // With his sack full he stops stealing, and his count over his head turns pink.
        run.WaitUntil(() => robber.IsFull.Value, maxSeconds: 30);
        Assert.Equal(Palette.Pink, haul.Color);
        // And so does his sack, swollen with what he took.
        Assert.Equal((100, Palette.Pink), (sack.BlendShapeWeight, sack.MaterialAt(0).Color));
        // Beaten down to half his health, he reels under stars.
        // And the stars of each blow turn from yellow to pink as he weakens.
        var reeling = robber.SceneObject.Find("Reeling")!;
        var (reeled, weak) = (false, fresh);
        Assert.False(reeling.IsActive);
        for (var step = 0; step < 40 && robber.IsStanding; step++)
        {
            run.WalkTo(robber.Tf.Position);
            run.Wait(0.3);
            reeled |= reeling.IsActive && robber.IsStanding;
            weak = reeling.IsActive && robber.IsStanding ? blows.StartColor : weak;
        }

        Assert.True(reeled);
        Assert.True(freshHealth > 0.5f && fresh.G > Palette.Orange.G, $"{fresh} at {freshHealth} of his health");
        Assert.True(weak.G <= Palette.Orange.G && weak.G < fresh.G && weak.R > weak.G, $"{weak} while he reels");
        Assert.False(robber.IsStanding);
        Assert.False(robbery.IsRobberyActive.Value);
        run.Wait(3);
        Assert.Equal(4, paid.Count);
        Assert.True(paid[3] > robbery.playerAttackReward, "The last hit pays back what he took.");
        Assert.False(night.HasRobber.Value);
        Assert.Empty(ModelRobber.Set);
    }

    [Fact]
    public void A_robber_whose_time_runs_out_while_the_player_chases_his_full_sack_gets_away_and_lets_the_day_come()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept, remoteJson: """{ "RV_ENABLE": false }""").Ready();
        var (robbery, shelf) = RobberyNight(run, assets, length: 60);
        var night = assets.DayNight.Service;
        run.WaitUntil(() => robbery.IsRobberyActive.Value, maxSeconds: 5);
        run.WaitUntil(() => shelf.Amount.Value < 6, maxSeconds: 30);
        var robber = ModelRobber.Set.Snapshot().Single();
        run.Press("ShowRobber");
        FinishNightTasks(assets);
        run.Wait(2);
        run.WaitUntil(() => robber.IsFull.Value, maxSeconds: 50);
        for (var step = 0; step < 40 && robber.Exists() && robber.IsStanding; step++)
        {
            run.WalkTo(robber.Tf.Position);
            run.Wait(0.3);
        }

        // He goes out of the door the moment he reaches it, in the middle of his own update.
        Assert.False(robber.Exists());
        run.WaitUntil(() => night.IsDay.Value, maxSeconds: 30);
        Assert.False(robbery.IsRobberyActive.Value);
    }

    [Fact]
    public void A_robber_left_alone_goes_when_his_time_is_up_and_lets_the_day_come()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept, remoteJson: """{ "RV_ENABLE": false }""").Ready();
        var (robbery, _) = RobberyNight(run, assets, length: 4);
        var night = assets.DayNight.Service;
        run.WaitUntil(() => robbery.IsRobberyActive.Value, maxSeconds: 5);
        FinishNightTasks(assets);
        run.Wait(2);
        Assert.True(night.HasRobber.Value && !night.IsDay.Value);
        run.WaitUntil(() => !robbery.IsRobberyActive.Value, maxSeconds: 5);
        Assert.False(night.HasRobber.Value);
        run.WaitUntil(() => night.IsDay.Value, maxSeconds: 30);
        Assert.False(robbery.IsRobberyNight.Value);
    }

    /// <summary>Every showcase and carousel is robbed, and every place a robber goes is on the floor, clear of its edge by more
    /// than his arrival, and reachable from his door.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void In_the_grown_store_robbers_reach_every_shelf_and_spot_from_their_door(int number)
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        GoTo(run, number);
        BuyEverything(assets, number);
        run.Wait(3);
        var robbery = ServiceRobbery.Container.Resolve();
        // The showers' towels are handed out, not sold: robbers leave them.
        var shelves = All<ComponentStackableShowcase>().Select(showcase => showcase.Batch).Where(shelf => shelf.Name != "Towels").ToHashSet();
        Assert.Equal(shelves, robbery.ThiefPoints.Select(point => point.Instance).ToHashSet());
        var door = robbery.robberSpawnPoints.Single().Position;
        var corners = new List<Vector3>();
        var faults = new List<string>();
        foreach (var cell in robbery.ThiefPoints.SelectMany(point => point._cells).Concat(robbery.RobberWanderingPoints)
            .Where(cell => cell.SceneObject.IsActiveInHierarchy))
        {
            var at = cell.Transform.Position;
            var clear = Enumerable.Range(0, 8).All(turn =>
                Navigation.IsWalkable(at + 0.25f * new Vector3(MathF.Cos(turn * MathF.Tau / 8), 0, MathF.Sin(turn * MathF.Tau / 8))));
            if (!Navigation.IsWalkable(at) || !clear || !Navigation.FindPath(door, at, corners))
            {
                faults.Add($"{cell.SceneObject.Path} at {at}");
            }
        }

        Assert.Empty(faults);
    }
}
