/*
 * Plays the purchase of the second store, the map's reveal and the journey there and back, and
 * checks the map, its store window and the income on the way. The long test is one chain in which
 * each part needs the state left by the one before. Models that belong to a level are resolved
 * again after each switch, while the catalogue's stores and the wallet serve throughout. The short
 * test covers a store whose level cannot be loaded.
 */
using Modules.LevelsMap;
using Modules.Loot;
using Modules.Upgrades;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>The way from one store to the next over the map, and back, as a player goes it.</summary>
public sealed class LevelsMapInStoreTests
{
    [Fact]
    public void Buying_the_next_store_reveals_it_on_the_map_and_arrives_there_and_its_map_leads_back_with_the_income_of_the_first()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept, remoteJson: """{ "RV_ENABLE": false }""").Ready();
        var (cafes, wallet) = (assets.LevelsMap.Cafes, OrvLocator.Resolve<ServiceInventory>());
        // Only the parent of the purchase is reached, so the store is on sale but still has to be
        // paid for at its pad.
        Reach(assets.Store1.NewLevel.parent!, 1);
        run.CloseLooks();

        // The next store is for sale, but its label opens nothing while it is not bought.
        var map = LevelsMapModel.Container.Resolve();
        var window = UiCafeWindowModel.Container.Resolve();
        map.Show();
        run.Wait(1.5);
        Assert.Single(All<RawImage>(), image => image.Texture == map.Camera.Target && image.SceneObject.IsActiveInHierarchy);
        Assert.Equal([CafeStatus.UnlockedAndSelected, CafeStatus.Locked], Labels().Select(label => map.GetCafeStatus(label.CurrentData.Value!)));
        // The click must land on the label and still leave the window shut, since the second store
        // is locked.
        run.Click(Labels()[1].SceneObject.Find("Locked")!);
        run.Wait(0.5);
        Assert.False(window.Visible.Value);
        run.Press("Close");
        run.WaitUntil(() => !map.CompletelyVisible.Value, maxSeconds: 3);

        wallet.Receive(assets.Stores[0].Money, 10_000, LootTransactionReason.Other);
        run.WalkTo(All<ModelUpgradeTrigger>().Single(pad => pad.node == assets.Store1.NewLevel).Tf.Position);
        run.WaitUntil(() => map.Visible.Value, maxSeconds: 10);
        // The switch is set and saved while the reveal is still playing, so the saved store does
        // not wait for the animation.
        Assert.Equal((1, 1), (SceneManager.Current.Value, run.Preferences.GetInt("Current")));
        Assert.True(run.Preferences.HasKey("CollectTime0"));
        // During the reveal the map cannot be closed, and the store only becomes activated later
        // in the animation.
        Assert.Equal((true, false, false), (map.AnimationState.Value, map.CloseButtonActive.Value, cafes[1].IsActivated.Value));
        Assert.Same(map.LevelModels[1], map.LastUnlockedPart.Value);
        // Hold returns the player's movement, and zero shows that the controls are off while the
        // map plays.
        Assert.Equal(Vector3.Zero, run.Hold(Key.A, 0.3));
        run.WaitUntil(() => cafes[1].IsActivated.Value, maxSeconds: 5);
        Assert.Empty(Labels());

        run.WaitUntil(() => SceneManager.Ready.Value && Scenes.LevelRoot.Find("Store2") is not null, maxSeconds: 30);
        // The map and its window went with store 1, so both are resolved again from the new level.
        map = LevelsMapModel.Container.Resolve();
        (window, var money) = (UiCafeWindowModel.Container.Resolve(), (First: assets.Stores[0].Money, Second: assets.Stores[1].Money));
        Assert.Same(map.LevelModels[1], map.CurrentLevelPart.Value);
        run.ReadStory();

        // From store 2 the map shows both stores; a press held as long as a drag opens nothing.
        assets.Player.Level.SetProgress(IncomeAssets.MapButtonLevel, rewarded: false);
        run.Wait(0.2);
        run.Press(Texts.Map);
        run.Wait(1.5);
        Assert.Equal([CafeStatus.Unlocked, CafeStatus.UnlockedAndSelected], Labels().Select(label => map.GetCafeStatus(label.CurrentData.Value!)));
        var camera = map.CameraScrolling._camera.Transform;
        var undragged = camera.LocalPosition;
        DragMap(run, new Vector2(200, 0));
        // Dragging 200 pixels to the right moves the camera left, so its X has to fall, and by
        // more than 1.
        Assert.True(camera.LocalPosition.X < undragged.X - 1, $"The map stood still at {camera.LocalPosition} from {undragged}.");

        var first = ((UiRect)Labels()[0].SceneObject.Find("Unlocked")!.Transform).ScreenRect().Center;
        // Pressed and released on the same spot after 0.4 seconds, so it is the length of the
        // press, not movement, that keeps this from being a tap.
        Input.PostPointerDown(first);
        run.Wait(0.4);
        Input.PostPointerUp(first);
        run.Wait(0.5);
        Assert.False(window.Visible.Value);

        // A tap opens the first store's window; its buttons follow what may be collected, and it pays in the money of store 2.
        run.Click(Labels()[0].SceneObject.Find("Unlocked")!);
        run.Wait(0.5);
        var presenter = All<UiCafeWindowPresenter>().Single();
        Assert.Equal((true, cafes[0]), (window.Visible.Value, window.CurrentData.Value));
        Assert.Equal((false, false), (presenter.Card!.CanCollect.Value, IsPressable("CollectIncome")));
        // An hour passes on the clock at once. It fills the first store's capacity of 3600, which
        // is the sum collected below.
        run.Clock.Advance(3600);
        run.Step(2);
        Assert.Equal((true, true), (presenter.Card.CanCollect.Value, IsPressable("CollectIncome")));

        // The map holds still under the window.
        var still = camera.LocalPosition;
        DragMap(run, new Vector2(200, 0));
        Assert.Equal(still, camera.LocalPosition);

        // Another store while open gets a card of its own.
        window.CurrentData.Value = cafes[1];
        Assert.Equal(cafes[1].GetPassiveIncomeData().capacity, presenter.Card.Data.capacity);
        window.CurrentData.Value = cafes[0];
        Assert.Equal(3600, presenter.Card.Data.capacity);

        // Both currencies are noted, as the income of store 1 must raise the second and leave the
        // first alone.
        var (before, beforeFirst) = (wallet.GetAmount(money.Second), wallet.GetAmount(money.First));
        run.Press("CollectIncome");
        run.Wait(1);
        Assert.Equal((before + 3600, beforeFirst), (wallet.GetAmount(money.Second), wallet.GetAmount(money.First)));
        // Collecting empties the store, so the button must stop taking presses until there is
        // income again.
        Assert.False(IsPressable("CollectIncome"));

        run.Press("Travel");
        run.WaitUntil(() => SceneManager.Ready.Value && Scenes.LevelRoot.Find("Store1") is not null, maxSeconds: 30);
        Assert.Equal(0, SceneManager.Current.Value);
        Assert.Same(LevelsMapModel.Container.Resolve().LevelModels[0], LevelsMapModel.Container.Resolve().CurrentLevelPart.Value);
        Assert.True(cafes[1].IsActivated.Value);
    }

    /// <summary>A store whose level has no scene would leave the splash up at once and at every later start.</summary>
    [Fact]
    public void A_store_bought_without_a_scene_to_load_is_not_switched_to()
    {
        // The level index is changed in the keep callback, before Ready, so the game starts with a
        // store that points to no scene.
        using var run = TestRun.OfGame(keep: kept => kept.LevelsMap.Cafes[1]._levelIndex = 3).Ready();
        Reach(Assets.Find<Modules.Progression.ProgressionNode>("Lvl1NewLevel"), 1);
        run.Wait(2);

        // The purchase leaves the player where they were: still in store 0, with no map up and the
        // level ready.
        Assert.Equal((0, false, true), (SceneManager.Current.Value, LevelsMapModel.Container.Resolve().Visible.Value, SceneManager.Ready.Value));
        Assert.Contains(run.TakeLog(LogLevel.Warning), line => line.Contains("has no scene", StringComparison.Ordinal));
    }

    /// <summary>Drags from low on the screen, clear of the labels and the buttons.</summary>
    private static void DragMap(TestRun run, Vector2 pixels)
    {
        // Screen heights count from the bottom, so 0.2 of the height is low on the screen.
        var from = new Vector2(Screen.Width / 2f, Screen.Height * 0.2f);
        Input.PostPointerDown(from);
        for (var step = 1; step <= 10; step++)
        {
            // Ten moves, one a frame, so 200 pixels go in steps of 20 and the scrolling sees a
            // drag rather than a jump.
            Input.PostPointerMove(from + pixels * step / 10);
            run.Step();
        }

        Input.PostPointerUp(from + pixels);
        run.Wait(0.3);
    }

    /// <summary>
    /// A copy, so a list taken here does not change when the map rebuilds its labels.
    /// </summary>
    private static List<UiCafeDataModel> Labels() => [.. UiShowCafeData.Container.Resolve().Labels];

    /// <summary>
    /// Asks whether the image takes the pointer, not whether it is visible. The name must exist in
    /// the level, or this throws instead of giving false.
    /// </summary>
    private static bool IsPressable(string name) => Scenes.LevelRoot.Find(name)!.Get<Image>()!.CatchesPointer;
}
