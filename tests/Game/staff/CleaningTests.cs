/*
 * Plays through the upkeep of a lawn: grass grows over it, an offer appears beside the mower, and
 * the player either takes the offer, which starts a booster and sends the mower out alone, or
 * turns it down and pushes the mower by hand. Build assembles the scene and must run before a test
 * uses the service, the mower or the bar. StopAtTheOffer then opens the dialog, the test emits its
 * answer, and MowAlong carries the player and mower over the first row. Progress is read from the
 * service, and through Fill from the bar.
 */
using Modules.Boosters;
using Modules.Cleaning;
using Modules.Joystick;
using Modules.Lawn;
using Modules.Loot;
using Modules.Player;
using Modules.Progression;
using Modules.RewardedOfferDialog;
using Modules.Triggers;
using Shopfloor.Content;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

/// <summary>
/// A lawn of two rows of tufts with its mower parked at (6, 0, 0) and an offer point beside it, and a player who stands at the
/// origin. Dirt grows after 10 s over 60 s.
/// </summary>
public sealed class CleaningTests : IDisposable
{
    private static readonly Vector3 Parking = new(6, 0, 0);
    private static readonly Vector3 OfferSpot = new(6, 0, -2);

    private readonly TestRun _run = new();
    /// <summary>
    /// A day far longer than the waits of any test here, so that they stay within one day.
    /// </summary>
    private readonly TestDayNight _dayNight = new(daySeconds: 10000);
    private readonly JoystickDefinition _joystick = Joystick();
    private readonly ModelPlayer _player;
    private readonly BoosterDefinition _booster;
    private readonly ServiceRewardedOfferDialog _dialog;
    /// <summary>
    /// A node without a parent is open. Tests that need a locked one give it a parent gate that is
    /// never unlocked.
    /// </summary>
    private readonly ProgressionNode _area = TestAssets.Node("lawn");
    /// <summary>
    /// These four are set by Build and replaced when it runs again, so a reference kept from before
    /// a second Build is stale.
    /// </summary>
    private SceneObject _hidden = null!;
    private ServiceLawnMowing _service = null!;
    private LawnCleanerModel _mower = null!;
    private UiCleaningDisplayView _bar = null!;

    public CleaningTests()
    {
        _dayNight.StartLevel(0.1f);
        Rig();
        _player = Player(_joystick);
        // Makes the player visible to the offer's trigger zone.
        _player.SceneObject.Add(new TriggerInvoker());
        _booster = TestAssets.Enabled(new BoosterDefinition
        {
            guid = "mower",
            circadianSystem = _dayNight.Service,
            launchCounter = TestAssets.Node("mower.launches"),
        });
        TestRun.Spawn(new ServiceInventory());
        _dialog = TestDialog.Create(Currency("gems"));
    }

    private IServiceCleaning Service => _service;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_lawn_grows_back_tuft_by_tuft_after_its_delay_and_once_overgrown_hides_what_it_lists_and_shows_its_arrow()
    {
        Build();
        // Just short of the delay of 10 s.
        _run.Wait(9.9);
        Assert.Equal(0, Service.PollutionPercentage.Value);

        // Now 30.1 s into the growth. Twenty tufts over 60 s are one every 3 s, which makes ten.
        _run.Wait(30.2);
        Assert.Equal(0.5f, Service.PollutionPercentage.Value, 0.01f);
        Assert.Equal(10, _service.GrassEntities.Count(grass => grass.Visible.Value));
        Assert.False(Service.ArrowVisible.Value);

        _run.Wait(30);
        Assert.True(Service.IsPolluted.Value);
        Assert.True(Service.ArrowVisible.Value);
        Assert.False(_hidden.IsActive);

        // The frame that overgrows the lawn grows nothing more, and its last tuft waits for the next cycle.
        Assert.Equal(19, _service.GrassEntities.Count(grass => grass.Visible.Value));
        _run.Wait(5);
        Assert.Equal(19, _service.GrassEntities.Count(grass => grass.Visible.Value));
    }

    [Fact]
    public void Dirt_grows_only_while_the_area_is_unlocked_and_has_grass_and_no_booster_runs()
    {
        // The gate above the node stays closed. Waiting 80 s would be enough to overgrow an open
        // lawn, which takes 70.
        var locked = TestAssets.Node("locked", parent: TestAssets.Node("gate"));
        Build(node: locked);
        _run.Wait(80);
        Assert.Equal(0, Service.PollutionPercentage.Value);

        Build(tufts: 0);
        _run.Wait(80);
        Assert.Equal(0, Service.PollutionPercentage.Value);

        Build();
        _booster.AddSeconds(30);
        _run.Wait(30);
        Assert.Equal(0, Service.PollutionPercentage.Value);
        // Long enough even if the delay starts only when the booster ends: 10 s of delay and 3 s
        // for the first tuft.
        _run.Wait(15);
        Assert.True(Service.PollutionPercentage.Value > 0);
    }

    [Fact]
    public void Turned_down_on_an_overgrown_lawn_the_mower_goes_with_the_player_until_a_quarter_is_mowed_then_goes_back()
    {
        Build();
        _run.Wait(71);
        // A speed set by the test, so that the 7 found again at the end shows that the player's
        // own speed was restored and not some fixed one.
        _player.WalkComponent.MaxSpeed.Value = 7;
        StopAtTheOffer();
        _dialog.Instance.Dismiss.Emit();
        _run.Step();
        Assert.True(_player.IsHoldingCleaner.Value);
        Assert.Equal(2, _player.WalkComponent.MaxSpeed.Value);
        // While pushed by hand, the mower hangs under the player's cleaner point and moves with
        // the player.
        Assert.Equal(_player.cleanerPoint.SceneObject, _mower.SceneObject.Parent);
        Assert.False(Service.ArrowVisible.Value);

        // Over the first four tufts of one row, which the blade reaches 1.1 away: a fifth of the lawn, which is not enough.
        MowAlong(from: 0, to: 1);
        _run.Step();
        Assert.Equal(0.2f, Service.CleaningPercentage.Value, 0.001f);
        Assert.True(_mower.IsManualCleaning.Value);

        // At x 1.5 the blade reaches to 2.6 and takes the tuft at 2.5. That is the fifth of
        // twenty, the quarter that ends the work.
        MowAlong(from: 1, to: 2);
        Assert.False(_mower.IsManualCleaning.Value);
        Assert.Equal(7, _player.WalkComponent.MaxSpeed.Value);
        Assert.Equal(0, Service.PollutionPercentage.Value);
        // The lawn is done, but the mower is still on its way back, so the player counts as
        // holding it for about another second.
        Assert.True(_player.IsHoldingCleaner.Value);

        _run.Wait(1.1);
        Assert.False(_player.IsHoldingCleaner.Value);
        Assert.Equal(Parking, _mower.Tf.Position);
        Assert.True(_mower.IsTriggerEnabled.Value);
        Assert.All(_service.GrassEntities, grass => Assert.False(grass.IsMarked.Value));
    }

    [Fact]
    public void The_bar_shows_the_share_mowed_by_hand_goes_full_at_the_end_then_hears_no_more_until_the_next_time()
    {
        Build();
        _run.Wait(71);
        Assert.False(_bar.SceneObject.IsActive);
        StopAtTheOffer();
        _dialog.Instance.Dismiss.Emit();
        _run.Step();
        MowAlong(from: 0, to: 1);

        // Off the grass, between the rows, where the blade reaches neither.
        _player.Tf.Position = new Vector3(1, 0, 3.5f);
        // Gives the bar time to ease to the share, which no longer changes here.
        _run.Wait(1);
        Assert.True(_bar.SceneObject.IsActive);
        Assert.Equal(0.2f, Fill, 0.01f);

        MowAlong(from: 1, to: 2);
        _run.Wait(0.5);
        Assert.Equal(1, Fill, 0.01f);
        // Written by the test after the work has ended. A bar that still listened would drop from
        // full to a tenth.
        Service.CleaningPercentage.Value = 0.1f;
        _run.Wait(0.4);
        Assert.Equal(1, Fill, 0.01f);
        // The full bar stays up for a while before it hides; 1.9 s after the end it is gone.
        _run.Wait(1);
        Assert.False(_bar.SceneObject.IsActive);

        // Lets the lawn overgrow a second time.
        _run.Wait(71);
        StopAtTheOffer();
        _dialog.Instance.Dismiss.Emit();
        _run.Step(2);
        // The bar was full when it was hidden, so it has to start again from empty and not ease
        // down from 1.
        Assert.Equal(0, Fill, 0.05f);
    }

    [Fact]
    public void An_offer_turned_down_on_a_tidy_lawn_or_by_a_player_who_holds_a_machine_hands_over_nothing()
    {
        Build();
        StopAtTheOffer();
        _dialog.Instance.Dismiss.Emit();
        _run.Step();
        Assert.False(_mower.IsManualCleaning.Value);

        _run.Wait(71);
        // The lawn is overgrown by now, so the machine already in the player's hands is the one
        // reason left to refuse.
        _player.IsHoldingCleaner.Value = true;
        _player.Tf.Position = Vector3.Zero;
        _run.Step(2);
        StopAtTheOffer();
        _dialog.Instance.Dismiss.Emit();
        _run.Step();
        Assert.False(_mower.IsManualCleaning.Value);
    }

    [Fact]
    public void A_taken_offer_starts_the_cleaning_at_once_and_the_mower_patrols_until_its_booster_ends()
    {
        Build();
        _run.Wait(71);
        StopAtTheOffer();
        _dialog.Instance.AcceptFree.Emit();
        // Holds right after the answer, before a frame has run.
        Assert.True(Service.IsInProgress.Value);
        Assert.False(_mower.IsManualCleaning.Value);
        Assert.Equal(1, _booster.LaunchAmount);

        _run.Wait(3);
        Assert.True(_mower.IsCleaning.Value);
        Assert.False(_player.IsHoldingCleaner.Value);
        Assert.True(Vector3.Distance(Parking, _mower.Tf.Position) > 1);

        // Together with the 3 s above this exceeds the 30 s that the offer grants.
        _run.Wait(30);
        Assert.False(Service.IsInProgress.Value);
        // Time for the mower to drive home, where its trigger opens again for the next offer.
        _run.Wait(10);
        Assert.True(Vector3.Distance(Parking, _mower.Tf.Position) < 0.5f);
        Assert.True(_mower.IsTriggerEnabled.Value);
    }

    [Fact]
    public void A_booster_that_starts_while_the_mower_is_being_put_back_sends_it_out_once_it_is_back()
    {
        Build();
        _run.Wait(71);
        StopAtTheOffer();
        _dialog.Instance.Dismiss.Emit();
        _run.Step();
        MowAlong(from: 0, to: 2);
        // The quarter was reached at x 1.5, so the mower is already being put back when the
        // booster starts. The booster has to wait for that and must not be lost.
        _booster.AddSeconds(60);
        _run.Wait(0.5);
        Assert.True(_player.IsHoldingCleaner.Value);
        Assert.False(_mower.IsCleaning.Value);

        _run.Wait(4);
        Assert.True(_mower.IsCleaning.Value);
        Assert.True(Vector3.Distance(Parking, _mower.Tf.Position) > 1);
    }

    [Fact]
    public void With_no_open_patrol_a_boosted_mower_stays_parked()
    {
        Build(pathNode: TestAssets.Node("closed", parent: TestAssets.Node("closed.gate")));
        _booster.AddSeconds(30);
        _run.Wait(5);
        // The booster does count as cleaning; only a path to drive is missing.
        Assert.True(_mower.IsCleaning.Value);
        Assert.True(Vector3.Distance(Parking, _mower.Tf.Position) < 0.5f);
    }

    [Fact]
    public void An_object_held_hidden_by_two_shows_again_only_when_both_let_go_and_one_never_held_is_left_alone()
    {
        var blocker = TestRun.Spawn(new BlockSceneObjectsManager());
        var (shared, loose) = (Scenes.LevelRoot.AddChild(new SceneObject("Shared")), Scenes.LevelRoot.AddChild(new SceneObject("Loose")));
        loose.IsActive = false;
        blocker.BlockSceneObject(shared);
        // Held twice, so the first release below must leave it hidden.
        blocker.BlockSceneObject(shared);
        blocker.UnblockSceneObject(shared);
        Assert.False(shared.IsActive);
        blocker.UnblockSceneObject(shared);
        Assert.True(shared.IsActive);
        // This object was inactive for another reason, and a release without a hold must not
        // switch it on.
        blocker.UnblockSceneObject(loose);
        Assert.False(loose.IsActive);
    }

    [Fact]
    public void A_service_destroyed_after_the_blocker_of_its_level_goes_quietly()
    {
        Build();
        // The service still has an object listed to hide and to release, but its blocker is gone
        // by the time it is destroyed. Nothing is asserted: the test passes if both steps run
        // through.
        BlockSceneObjectsManager.Container.Resolve().SceneObject.Destroy();
        _run.Step();
        _service.SceneObject.Destroy();
        _run.Step();
    }

    private float Fill => _bar._progressBarFill.FillAmount;

    /// <summary>
    /// The player first stands outside the zone for two frames, so that a call made while already
    /// at the offer still counts as a new visit. Leaves the dialog open, for the test to accept or
    /// dismiss.
    /// </summary>
    private void StopAtTheOffer()
    {
        _player.Tf.Position = Vector3.Zero;
        _run.Step(2);
        _player.Tf.Position = OfferSpot;
        _run.Step(3);
        Assert.True(_dialog.Instance.Visible.Value);
    }

    /// <summary>Carries the mower along the first row, whose tufts stand from x 0.5 to 5, one every 0.5.</summary>
    private void MowAlong(float from, float to)
    {
        // Steps of a quarter unit with a frame at each, so a stretch of 1 takes five frames and
        // the blade skips no tuft. The small margin keeps the last position in.
        for (var x = from; x <= to + 0.001f; x += 0.25f)
        {
            _player.Tf.Position = new Vector3(x, 0, 2);
            _run.Step();
        }
    }

    /// <summary>Two rows of tufts, at z 2 and 5; the mower's blade reaches one row at a time.</summary>
    private void Build(ProgressionNode? node = null, int tufts = 10, ProgressionNode? pathNode = null)
    {
        // Nothing exists on the first call, hence the null checks and the lenient lookup. The step
        // lets the old lawn and its blocker go before a new blocker takes the place.
        _service?.SceneObject.Destroy();
        BlockSceneObjectsManager.Container.Resolve(ignoreEmpty: true)?.SceneObject.Destroy();
        _run.Step();
        _hidden = Scenes.LevelRoot.AddChild(new SceneObject("Hidden while polluted"));
        TestRun.Spawn(new BlockSceneObjectsManager());

        var root = new SceneObject("Lawn");
        // The tufts are children of the lawn and not of their row, which only lists them. With the
        // count at 0 the row is empty.
        LawnGrassGroup Row(float z) => root.AddChild(new SceneObject($"Row {z}")).Add(new LawnGrassGroup
        {
            _points = [.. Enumerable.Range(0, tufts).Select(index =>
                root.AddChild(new SceneObject("Tuft").Holding(new SceneObject("Look"))).Add(new SphereCollider { Radius = 0.1f })
                    .SceneObject.Add(new GrassEntity()).At(0.5f + index * 0.5f, 0, z))],
        });
        var rows = new[] { Row(2), Row(5) };
        // Falls back to the open area and not to the node passed in, so a locked lawn still has an
        // open path.
        var pathOpen = pathNode ?? _area;
        // Two patrol points midway between the rows, 1.5 from either.
        var points = new[] { new Vector3(1, 0, 3.5f), new Vector3(5, 0, 3.5f) }.Select(at =>
            root.AddChild(new SceneObject("Point")).Add(new ProgressionPoint { _node = _area }).At(at.X, at.Y, at.Z)).ToArray();
        var path = root.AddChild(new SceneObject("Path")).Add(new ProgressionPointsPath { _node = pathOpen, _canBeInverted = true, _points = points });

        var offerObject = new SceneObject("Offer").Holding(new SceneObject("Zone").Add(new BoxCollider { Size = new Vector3(1, 4, 1) }).SceneObject);
        var parking = root.AddChild(new SceneObject("Parking"));
        parking.Transform.Position = Parking;
        // The mower starts as a child of the parking place, which marks where it has to return.
        var mowerObject = parking.AddChild(new SceneObject("Mower"));
        var blade = mowerObject.AddChild(new SceneObject("Blade")).Add(new GrassCutter());
        // Offer and mower refer to each other, so the offer is made with an empty cleaner that is
        // filled in once the mower exists.
        var offer = new ModelLawnMowingCleanerOfferTrigger
        {
            _cleaner = null!,
            _seconds = 30,
            windowData = TestDialog.Data("mower"),
            dialog = _dialog,
        };
        // The zone is a child of the offer's object and reports to the offer's own trigger
        // command, so it moves along when the offer is placed.
        offerObject.Children[0].Add(new TriggerArea { reference = offer.Ref(m => m.Trigger) });
        _mower = mowerObject.Add(new LawnCleanerModel
        {
            _boosterDefinition = _booster,
            _navMeshAgent = mowerObject.Add(new NavAgent()),
            _offerTrigger = offer,
            _grassCutter = blade,
        });
        offer._cleaner = _mower;
        root.AddChild(offerObject).Add(offer);
        offerObject.Transform.Position = OfferSpot;
        var barObject = mowerObject.AddChild(new SceneObject("Bar", new UiRect()));
        _bar = barObject.Add(new UiCleaningDisplayView { _progressBarFill = barObject.Add(new Image()) });
        var model = root.AddChild(new SceneObject("Presenter")).Add(new UiCleaningDisplayModel());
        // The presenter links the two: it is told which kind of cleaning to follow, and has both
        // the model and the view that sits on the mower.
        model.SceneObject.Add(new UiCleaningDisplayPresenter { _cleaningType = CleaningType.LawnMowing, _model = model, _view = _bar });
        root.Add(new LawnViewBehaviourModel());
        root.Add(new LawnMowingCounterModel());
        // Both random ranges have equal ends, which makes the timing exact: 10 s of delay, then 60
        // s of growth.
        _service = root.Add(new ServiceLawnMowing
        {
            _node = node ?? _area,
            _randomPollutionDelay = (10, 10),
            _randomPollutionTime = (60, 60),
            _lawns = rows,
            _paths = [path],
            _toDisableOnPolluted = [_hidden],
        });
        // The lawn joins the level only now, when the references between its parts are complete,
        // and the step gives its components their first frame.
        Scenes.LevelRoot.AddChild(root);
        _run.Step();
    }
}
