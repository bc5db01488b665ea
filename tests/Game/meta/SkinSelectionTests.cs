/*
 * Tests the zone where a player picks one of three looks for a station. Furnish creates the nodes
 * and a walker, Zone builds the trigger with its companion components, and Enter and Leave move
 * the walker in and out. The window opens when the station node is raised or through the zone's
 * button, and a pick sets SkinId, where 0 means no look yet. Look 3 is given only when an ad's
 * callback runs. Restart rebuilds all but the save, so a test must call Zone again after it.
 */
using Modules.Ads;
using Modules.Progression;
using Modules.SkinSelection;
using Modules.Triggers;

namespace Shopfloor.Tests.Game;

public sealed class SkinSelectionTests : IDisposable
{
    private TestRun _run = new();
    private ProgressionNode _station = null!, _chosen = null!, _rare = null!;
    private TriggerInvoker _walker = null!;

    public SkinSelectionTests() => Furnish();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Buying_the_station_opens_the_window_once_and_a_window_closed_without_a_pick_gives_look_1_at_the_next_start()
    {
        var bus = new BusRecorder();
        var zone = Zone();
        // The station is still at 0, so starting the zone must not open the window.
        _run.Step();
        Assert.False(zone.UpgradeWindowVisible.Value);

        _station.Upgrade(rewarded: false);
        // No step in between: the window opens within the node's upgrade.
        Assert.True(zone.UpgradeWindowVisible.Value);
        Assert.Contains(new EventRewardedSuggested("station.look"), bus.Events);
        zone.BtnClose.Emit();
        // A second upgrade must not bring the window back, and closing it has left the look at 0.
        _station.Upgrade(rewarded: false);
        Assert.Equal((false, 0), (zone.UpgradeWindowVisible.Value, zone.SkinId.Value));

        Restart();
        // The zone now starts with a built station and a saved look of 0, which is corrected to
        // look 1 instead of asking again.
        zone = Zone();
        _run.Step();
        Assert.Equal((false, 1), (zone.UpgradeWindowVisible.Value, zone.SkinId.Value));
    }

    [Fact]
    public void A_zone_that_selects_by_itself_starts_in_look_1_and_never_opens_alone()
    {
        _station.Upgrade(rewarded: false);
        var zone = Zone(autoSelect: true);
        _run.Step();
        _station.Upgrade(rewarded: false);
        Assert.Equal((false, 1), (zone.UpgradeWindowVisible.Value, zone.SkinId.Value));
    }

    [Fact]
    public void The_zone_offers_its_button_only_once_the_station_is_built_and_while_a_look_is_left_to_take()
    {
        var zone = Zone(autoSelect: true);
        // The node is at 0, below the condition's range that starts at 1. The button stays hidden
        // and BtnShow, called directly, is refused as well.
        Enter();
        Assert.False(zone.UpgradeButtonVisible.Value);
        zone.BtnShow();
        Assert.False(zone.UpgradeWindowVisible.Value);
        Leave();

        _station.Upgrade(rewarded: false);
        // Look 3 is the last one, so nothing is left to offer. The walker leaves between cases
        // because the offer is looked at on entering.
        foreach (var (skin, offered) in new[] { (0, true), (2, true), (3, false) })
        {
            zone.SkinId.Value = skin;
            Enter();
            Assert.Equal(offered, zone.UpgradeButtonVisible.Value);
            Leave();
            Assert.False(zone.UpgradeButtonVisible.Value);
        }
    }

    [Fact]
    public void A_preview_shows_until_the_window_closes_and_only_looks_1_to_3_can_be_picked()
    {
        _station.Upgrade(rewarded: false);
        var zone = Zone(autoSelect: true);
        _run.Step();
        var previews = 0;
        zone.AnyPreviewButtonClicked.AddListener(() => previews++);
        Enter();
        zone.BtnUpgrade.Emit();
        // A preview changes what is displayed, not what is chosen: SkinDisplay goes to 2 while
        // SkinId stays 1.
        zone.BtnPreview.Emit(2);
        _run.Step();
        Assert.Equal((2, 1, 1), (zone.SkinDisplay.Value, zone.SkinId.Value, previews));

        // 0 and 4 lie just outside the looks 1 to 3; both are ignored and the window stays open.
        zone.BtnBuy.Emit(0);
        zone.BtnBuy.Emit(4);
        Assert.Equal((true, 1), (zone.UpgradeWindowVisible.Value, zone.SkinId.Value));
        zone.BtnClose.Emit();
        _run.Step();
        Assert.Equal((false, 1, 0), (zone.UpgradeWindowVisible.Value, zone.SkinDisplay.Value, zone.SkinPreview.Value));

        zone.BtnShow();
        zone.BtnBuy.Emit(2);
        _run.Step();
        // The walker has not left the zone and look 3 is still free, so the button comes back once
        // the window closes.
        Assert.Equal((false, 2, true), (zone.UpgradeWindowVisible.Value, zone.SkinDisplay.Value, zone.UpgradeButtonVisible.Value));
    }

    [Fact]
    public void The_rare_look_comes_with_the_ad_raises_its_node_once_and_outlasts_a_restart_as_the_node_of_the_first_close_does()
    {
        var ads = RecordedAds.Spawn();
        var zone = Zone();
        _run.Step();
        _station.Upgrade(rewarded: false);
        zone.BtnClose.Emit();
        // A second round of opening and closing shows that only the first close raises the chosen
        // node, which stays at 1.
        zone.BtnShow();
        zone.BtnClose.Emit();
        Assert.Equal(1, _chosen.Progress.Value);

        zone.BtnShow();
        // Look 3 takes the ad route: until the callback runs, the window stays open and the look
        // stays 0.
        zone.BtnBuy.Emit(3);
        Assert.Equal((true, 0, "station.look"), (zone.UpgradeWindowVisible.Value, zone.SkinId.Value, ads.Requests.Single().Placement));
        ads.Requests[0].Callback!("impression");
        Assert.Equal((false, 3, 1), (zone.UpgradeWindowVisible.Value, zone.SkinId.Value, _rare.Progress.Value));
        // Goes away from look 3 and back, so that a node raised at each change to 3 would read 2.
        zone.SkinId.Value = 1;
        zone.SkinId.Value = 3;
        Assert.Equal((1, 1), (_rare.Progress.Value, _chosen.Progress.Value));

        Restart();
        zone = Zone();
        _run.Wait(0.1);
        Assert.Equal((3, false, 1, 1), (zone.SkinId.Value, zone.UpgradeWindowVisible.Value, _rare.Progress.Value, _chosen.Progress.Value));
    }

    [Fact]
    public void A_zone_without_a_save_key_says_so_rather_than_make_one_up_that_the_next_start_would_not_know()
    {
        Zone(saveGuid: "");
        Assert.Contains(_run.TakeLog(LogLevel.Error), line => line.Contains("has no save key"));
    }

    private ModelSkinSelectionTrigger Zone(bool autoSelect = false, string saveGuid = "station")
    {
        var zone = new ModelSkinSelectionTrigger
        {
            saveGuid = saveGuid,
            analyticsName = "station.look",
            unlockCondition = new NodeCondition { node = _station, range = new(1, int.MaxValue) },
            autoSelect = autoSelect,
        };
        // The box is centred on the origin and reaches 1 to each side in x and z, so a walker at x
        // = 9 is outside. The trigger area passes its state to the zone's TriggerUpgrade.
        var root = TestRun.Spawn(
            zone,
            new BoxCollider { Size = new Vector3(2, 4, 2) },
            new TriggerArea { reference = zone.Ref(m => m.TriggerUpgrade) });
        // All companions are added for every zone, so each test runs with their combined effect,
        // even where it looks at only one.
        foreach (var companion in (Component[])[
                     new ComponentSkinSelectorShowOnNodePurchased { node = _station },
                     new ComponentSkinSelectorValidateSkinId(),
                     new ComponentSkinSelectorUpgradeNodeOnClose { _node = _station, _nodeToUpgrade = _chosen },
                     new ComponentSkinSelectorUpgradeNodeOnRewarded { _node = _rare },
                 ])
        {
            root.SceneObject.AddChild(new SceneObject(companion.GetType().Name)).Add(companion);
        }

        return root;
    }

    private void Furnish()
    {
        // The guids stay the same from run to run, which lets the new nodes pick up the levels in
        // the save.
        _station = TestAssets.Node("station.node");
        (_chosen, _rare) = (TestAssets.Node("looks.chosen"), TestAssets.Node("looks.rare"));
        _walker = TestRun.Spawn(new TriggerInvoker()).At(9, 0, 0);
    }

    private void Restart()
    {
        // The save must be taken from the old run before it is disposed. Furnish comes last
        // because its nodes and walker belong to the new run.
        var save = _run.Preferences;
        _run.Dispose();
        _run = new TestRun(save);
        Furnish();
    }

    private void Enter()
    {
        _walker.At(0, 0, 0);
        // The move alone changes nothing for the zone; the trigger area notices the walker on the
        // step.
        _run.Step();
    }

    private void Leave()
    {
        _walker.At(9, 0, 0);
        _run.Step();
    }
}
