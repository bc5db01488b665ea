using Modules.LevelsMap;
using Modules.PassiveIncome;
using Modules.Pointers;
using Modules.RestaurantCritic;
using Modules.Triggers;
using Shopfloor.Content;
using Shopfloor.Platform;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>Store 1's restaurant critic, called from the café's window and served from the carried pile, as a player does.</summary>
public sealed class CriticInStoreTests
{
    [Fact]
    public void A_critic_called_from_the_cafe_sits_orders_is_served_and_one_claim_pays_once_and_raises_the_restaurant_over_the_map()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept, remoteJson: """{ "RV_ENABLE": false }""").Ready();
        var critic = assets.Critic.Stores[0];
        foreach (var entry in critic.Levels.SelectMany(level => level._stackables))
        {
            entry._randomCount = (3, 3);
        }

        var service = Open(run, assets);
        var button = UiCriticButtonModel.Container.Resolve();
        Assert.True(button.Visible.Value);
        run.Press("CallCritic");

        // The call closes the map, starts the pause between visits and hides the button until the critic has gone.
        var map = LevelsMapModel.Container.Resolve();
        Assert.True(service.InProgress.Value);
        Assert.False(map.Visible.Value);
        Assert.True(critic.Cooldown.InCooldown.Value);
        Assert.False(button.Visible.Value);
        var visitor = service.CurrentCritic.Value!;
        run.WaitUntil(() => visitor.CanGetProducts.Value, maxSeconds: 40);
        var timer = UiCriticTimerModel.Container.Resolve();
        Assert.True(timer.Visible.Value);
        Assert.Matches(@"^[12]:\d\d$", timer.AwaitingTimeText.Value);
        Assert.Contains(timer.AwaitingTimeText.Value!, ShownTexts);
        Assert.Contains("The critic wants", ShownTexts);
        var pointAt = visitor.CellContainer.UIWorldPoint;
        Assert.True(PointerDefinition.Pointers.ContainsKey(pointAt));

        // The window, first opened with part of the order brought, counts from what was drawn for each line.
        var order = visitor.CurrentOrder.Value!;
        var first = order.ProductsData[0];
        first.RequiredCount.Value = first.DefaultRequiredCount - 1;
        run.Press("CriticTimer");
        Assert.True(UiCriticWindowViewModel.Container.Resolve().Visible.Value);
        var bars = All<UiProductProgressBar>();
        Assert.Equal("1/3", bars[0].ProgressLabel.Value);
        run.Press("Close");

        // Served from the pile: the first order is fast, so it rates 3; the pointer goes with the bubble.
        var mat = All<CriticTrigger>().First().Tf.Position;
        var pointerGone = false;
        visitor.OrderCompleted.AddListener(() => pointerGone = !PointerDefinition.Pointers.ContainsKey(pointAt));
        Serve(run, order, mat);
        Assert.True(pointerGone);
        Assert.Equal(3, order.Rating.Value);
        while (service.InProgress.Value)
        {
            run.WaitUntil(() => visitor.CanGetProducts.Value || !service.InProgress.Value, maxSeconds: 10);
            if (visitor.CurrentOrder.Value is { } next)
            {
                Serve(run, next, mat);
            }
        }

        var result = UiCriticResultWindowModel.Container.Resolve();
        Assert.True(result.Visible.Value);
        run.Wait(0.5);
        Assert.DoesNotContain(All<ModalWindow>(), window => window != All<ModalWindow>().Single(w => w.Name == $"{Texts.CriticVerdict.Key}Window")
            && window.Visible.Observable?.Value == true);
        Assert.True(service.IsMissionCompleted.Value);
        Assert.NotNull(Scenes.LevelRoot.Find("ClaimCritic"));
        Assert.Equal((true, false), Heard(Sounds.Chime, Sounds.Letdown));

        // A second press, and a close, before the claim is done pay nothing more.
        var (money, prestige) = (Coins, critic.Cafe.PrestigeNode.Progress.Value);
        var reward = service.CurrentReward!.amount;
        run.Press("ClaimCritic");
        result.ClaimReward.Emit();
        result.Close.Emit();
        Assert.True(map.Visible.Value);
        Assert.False(map.CloseButtonActive.Value);
        run.Wait(1.7);
        Assert.Equal((money + reward, prestige + 1), (Coins, critic.Cafe.PrestigeNode.Progress.Value));
        Assert.True(UiPrestigeWindowModel.Container.Resolve().Visible.Value);
        var rewardWindow = UiCriticRewardWindowModel.Container.Resolve();
        run.WaitUntil(() => rewardWindow.Visible.Value, maxSeconds: 2);
        Assert.Equal(2, rewardWindow.Data.Value!.NewLevel);
        Assert.Contains("+", ShownTexts.Find(text => text.EndsWith('%') && text.StartsWith('+')));
        run.Wait(2);
        Assert.Equal((money + reward, prestige + 1), (Coins, critic.Cafe.PrestigeNode.Progress.Value));

        // The reward window closes the prestige window under it, and the map with them.
        run.Press("CriticRewardDone");
        Assert.False(map.Visible.Value);
        run.WaitUntil(() => !Graphics.Exists(placed => placed.Graphic.CatchesPointer && placed.Graphic.Name == "Cover"
            && placed.Graphic.SceneObject.GetInParents<Canvas>()?.SortingOrder == (int)SheetOrder.Fade), maxSeconds: 3);
        Assert.DoesNotContain(All<ModalWindow>(), window => window.Visible.Observable?.Value == true);
        Assert.False(rewardWindow.Visible.Value);
        Assert.False(UiPrestigeWindowModel.Container.Resolve().Visible.Value);
        run.WaitUntil(() => !visitor.Exists(), maxSeconds: 30);
        Assert.Empty(run.TakeLog(LogLevel.Error));
    }

    [Fact]
    public void A_call_that_cannot_be_placed_changes_nothing_a_timed_out_table_is_left_clean_and_the_top_level_sells_no_visit()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept, remoteJson: """{ "RV_ENABLE": false }""").Ready();
        var critic = assets.Critic.Stores[0];
        var service = Open(run, assets);
        var tables = All<CriticCell>();

        // With every table locked the call is refused: no visit, no pause.
        var opens = tables[0]._node;
        foreach (var table in tables)
        {
            table._node = assets.Store1.NewLevel;
        }

        Assert.False(service.TrySpawnCritic());
        Assert.Equal((false, false, null), (service.InProgress.Value, critic.Cooldown.InCooldown.Value, service.CurrentCritic.Value));
        foreach (var table in tables)
        {
            table._node = opens;
        }

        // So it is with every entrance locked.
        var door = service._spawnPoints.Single();
        door._node = assets.Store1.NewLevel;
        Assert.False(service.TrySpawnCritic());
        Assert.Equal((false, false, null), (service.InProgress.Value, critic.Cooldown.InCooldown.Value, service.CurrentCritic.Value));
        door._node = opens;

        // An item brought just before the time runs out lands after the table was cleared, and goes when the critic does.
        run.Press("CallCritic");
        var visitor = service.CurrentCritic.Value!;
        run.WaitUntil(() => visitor.CanGetProducts.Value, maxSeconds: 40);
        var stack = visitor.CellContainer.CustomerStack;
        stack.Append(assets.Goods1.First.Kind.Spawn());

        // The verdict comes by itself, so it waits behind a window the player has open.
        run.Press(Texts.Settings.Key);
        visitor.LastServiceTime.Value = 0.01f;
        run.Wait(0.2);
        Assert.Equal((false, true), Heard(Sounds.Chime, Sounds.Letdown));
        Assert.True(UiCriticResultWindowModel.Container.Resolve().Visible.Value);
        Assert.DoesNotContain("The critic grew tired of waiting and left.", ShownTexts);
        run.Press("Close");
        run.Wait(0.6);
        Assert.Contains("The critic grew tired of waiting and left.", ShownTexts);
        run.Press("Close");
        Assert.False(service.IsMissionCompleted.Value);
        run.WaitUntil(() => !visitor.Exists(), maxSeconds: 30);
        run.Wait(0.5);
        Assert.Equal(0, stack.Count.Value);
        Assert.True(stack.Empty);

        // At the top level the button is gone, also while the café's window is open.
        critic.Cooldown.Reset.Emit();
        var button = UiCriticButtonModel.Container.Resolve();
        Open(run, assets);
        Assert.True(button.Visible.Value);
        critic.Cafe.PrestigeNode.SetProgress(StoreCritic.MaxLevel, rewarded: false);
        run.Wait(0.2);
        Assert.False(button.Visible.Value);

        // A call over a seated critic takes its table: the first goes with its pointer, and the new one sits there.
        Assert.True(service.TrySpawnCritic());
        var seated = service.CurrentCritic.Value!;
        run.WaitUntil(() => seated.CanGetProducts.Value, maxSeconds: 40);
        var pointAt = seated.CellContainer.UIWorldPoint;
        Assert.True(PointerDefinition.Pointers.ContainsKey(pointAt));
        critic.Cooldown.Reset.Emit();
        Assert.True(service.TrySpawnCritic());
        run.Step(2);
        var newcomer = service.CurrentCritic.Value!;
        Assert.False(seated.Exists());
        Assert.False(PointerDefinition.Pointers.ContainsKey(pointAt));
        Assert.False(UiCriticTimerModel.Container.Resolve().Visible.Value);
        run.WaitUntil(() => newcomer.CanGetProducts.Value, maxSeconds: 40);
        Assert.Same(seated.CellContainer, newcomer.CellContainer);

        // A critic destroyed mid-order, as by a level unloading, takes its pointer with it.
        newcomer.SceneObject.Destroy();
        run.Step(2);
        Assert.False(PointerDefinition.Pointers.ContainsKey(pointAt));
    }

    [Fact]
    public void Store_2s_lesson_lifts_the_pause_holds_the_walk_and_leads_to_the_call_and_a_missed_visit_ends_it_and_starts_the_pause()
    {
        Catalogue assets = null!;
        // As when store 2 was bought on the pad of the first.
        var save = new PreferenceStore();
        save.SetInt("Current", 1);
        using var run = TestRun.OfGame(save, keep: kept =>
        {
            assets = kept;
            save.SetInt("node_" + kept.LevelsMap.Unlocks[1].guid, 1);
        }, remoteJson: """{ "RV_ENABLE": false }""").Ready();
        assets.Player.Level.SetProgress(IncomeAssets.MapButtonLevel, rewarded: false);
        var critic = assets.Critic.Stores[1];
        Assert.Equal(1, assets.LevelsMap.Unlocks[1].Progress.Value);
        Reach(assets.Store2.Warehouse1, 1);
        Reach(assets.Store2.Warehouse2, 1);
        Reach(critic.Unlocked, 0);
        critic.Cooldown.Performed.Emit();
        var step = Assets.Find<Modules.Progression.ProgressionNode>("store2.quest.critic");
        Reach(step, 0);
        run.CloseLooks();
        run.Wait(0.5);

        var quest = All<Modules.Quests.QuestCritic>().Single();
        var service = ServiceRestaurantCritic.Container.Resolve();
        Assert.True(quest.Visible.Value);
        Assert.Equal((true, false, true, true), (service.IsTutorialMode.Value, critic.Cooldown.InCooldown.Value, quest.InputLocked.Value, quest.Step1.Value));
        Assert.Equal(Vector3.Zero, run.Hold(Key.W, 0.3));

        // The hands lead to the map, the store's café and its call button.
        var pressed = new List<string>();
        while (!service.InProgress.Value && pressed.Count < 6)
        {
            for (var i = 0; i < 300 && Pointed() is null; i++)
            {
                run.Step();
            }

            pressed.Add(Pointed()!.SceneObject.Name);
            run.Click(Pointed()!.SceneObject);
            run.Wait(1);
        }

        Assert.Equal([Texts.Map.Key, "Selected", "CallCritic"], pressed);
        Assert.True(service.InProgress.Value);
        Assert.False(quest.InputLocked.Value);
        Assert.NotEqual(Vector3.Zero, run.Hold(Key.S, 0.3));

        // A visit that runs out of time ends the lesson, which gives the critic back its pause.
        var visitor = service.CurrentCritic.Value!;
        run.WaitUntil(() => visitor.CanGetProducts.Value, maxSeconds: 40);
        visitor.LastServiceTime.Value = 0.01f;
        var result = UiCriticResultWindowModel.Container.Resolve();
        run.WaitUntil(() => result.Visible.Value, maxSeconds: 1);
        run.Wait(0.4);
        run.Press("Close");
        Assert.False(result.Visible.Value);
        run.Wait(0.2);
        Assert.Equal(1, step.Progress.Value);
        Assert.Equal((false, true, false), (service.IsTutorialMode.Value, critic.Cooldown.InCooldown.Value, quest.InputLocked.Value));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void In_a_grown_store_the_critic_walks_from_its_door_to_a_table_whose_mat_the_player_reaches_clear_of_every_other_zone(int store)
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        Reload(run, store);
        BuyEverything(assets, store);
        run.Wait(2);

        var door = All<ServiceRestaurantCritic>().Single()._spawnPoints.Single().Tf.Position;
        var zones = All<ITriggerArea>().Where(zone => zone.Hitbox is { IsRunning: true }).ToList();
        var faults = new List<string>();
        foreach (var table in All<CriticCell>())
        {
            Assert.True(table.IsUnlocked);
            var mat = table.SceneObject.Parent!.GetInChildren<CriticTrigger>()!;
            var own = mat.SceneObject.GetInChildren<TriggerArea>()!.Hitbox!.Bounds;
            foreach (var (from, to, who) in new[] { (PlayerPosition, mat.Tf.Position, "the player"), (door, table.Tf.Position, "the critic") })
            {
                var corners = new List<Vector3>();
                if (!Navigation.FindPath(from, to, corners) || Vector2.Distance(corners[^1].XZ(), to.XZ()) > 0.3f)
                {
                    faults.Add($"{who} cannot reach {to}");
                }
            }

            faults.AddRange(zones.Where(zone => zone.Hitbox!.Bounds != own && Overlap(zone.Hitbox.Bounds, own))
                .Select(zone => $"the mat at {mat.Tf.Position} overlaps {zone.Hitbox!.Bounds.Center}"));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static (bool, bool) Heard(AudioClip first, AudioClip second)
    {
        var voices = Audio.Voices.ToArray();
        return (voices.Any(voice => voice.Clip == first), voices.Any(voice => voice.Clip == second));
    }

    private static UiRect? Pointed() => All<Modules.Quests.GuidePointer>().Select(pointer => pointer.Target).FirstOrDefault(target => target is not null);

    private static bool Overlap(Bounds a, Bounds b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Z < b.Max.Z && b.Min.Z < a.Max.Z;

    /// <summary>Opens the map and store 1's café window, where the critic's button is, once the critic and both kinds are there.</summary>
    private static ServiceRestaurantCritic Open(TestRun run, Catalogue assets)
    {
        var critic = assets.Critic.Stores[0];
        if (!critic.Unlocked.Unlocked.Value)
        {
            Reach(assets.Store1.Warehouse1, 1);
            Reach(assets.Store1.Warehouse2, 1);
            Reach(critic.Unlocked, 0);
            run.CloseLooks();
        }

        var map = LevelsMapModel.Container.Resolve();
        map.Show();
        run.Wait(1.5);
        run.Click(UiShowCafeData.Container.Resolve().Labels[0].SceneObject.Find("Unlocked")!);
        run.Wait(0.8);
        return ServiceRestaurantCritic.Container.Resolve();
    }

    /// <summary>
    /// Hands the player what the order asks for, stands on the table's mat until the order is done, and steps off it to the side,
    /// clear of the robots' offer spots in front, until the verdict opens after the last order.
    /// </summary>
    private static void Serve(TestRun run, CriticOrder order, Vector3 mat)
    {
        var stack = OrvLocator.Resolve<Modules.Player.ModelPlayer>().Stack!;
        foreach (var line in order.ProductsData)
        {
            for (var i = 0; i < line.RequiredCount.Value; i++)
            {
                stack.Append(line.Definition.Spawn());
            }
        }

        run.Wait(0.6);
        run.WalkAlong(mat);
        run.WaitUntil(() => order.IsCompleted.Value, maxSeconds: 10);
        var verdict = UiCriticResultWindowModel.Container.Resolve();
        for (var step = 0; step < 50 && !verdict.Visible.Value && PlayerPosition.X < mat.X + 2.5f; step++)
        {
            run.Hold(Key.D, 0.1);
        }
    }
}
