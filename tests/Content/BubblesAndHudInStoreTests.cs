/*
 * Plays store 1 and checks which labels and bubbles over the floor are drawn when they would meet
 * the heads-up display, a price, a sign or the player. A test starts a run of its own, moves a
 * label's holder or the player to a chosen spot, lets frames pass, and compares what is drawn with
 * what is expected. IsDrawn and Alpha read the graphics of the drawn frame, while Box measures a
 * canvas's running graphics even when it is left out, so that a hidden label can still be tested
 * for overlap. Screen points become places in the world through Camera, so they hold only while
 * the camera stays put.
 */
using System.Text.RegularExpressions;
using Modules.Boosters;
using Modules.Customers;
using Modules.Happiness;
using Modules.LevelsMap;
using Modules.Pointers;
using Modules.RestaurantCritic;
using Modules.Upgrades;
using Modules.Viewpoints;
using Modules.VipCustomers;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>Store 1's labels over the floor and the visitors' bubbles, laid out against its heads-up display as a player sees them.</summary>
public sealed class BubblesAndHudInStoreTests
{
    /// <summary>
    /// Looked up at each use and not kept in a field, so it is the camera of the run that the test
    /// has just started.
    /// </summary>
    private static Camera Camera => OrvLocator.Resolve<ServiceViewpointHandler>().Camera;

    [Fact]
    public void A_label_over_the_floor_is_left_out_wherever_it_would_peek_from_under_a_button_and_drawn_in_the_free_middle_where_it_fades_back_in()
    {
        using var run = TestRun.OfGame().Ready();
        run.Wait(1);
        // The label has to be drawn at this moment: the search takes only drawn canvases, and
        // First throws if there is none.
        var label = All<Canvas>().First(canvas => canvas is { Mode: CanvasMode.World, GivesWay: GiveWay.ToTheScreen } && IsDrawn(canvas));
        var holder = label.SceneObject.Parent!.Transform;
        var button = Graphics.Last(placed => placed.Graphic.Name == Texts.More.Key).Graphic.Rect.ScreenRect();

        // Under the button, beside it with a corner under it, and in the middle of the screen.
        foreach (var (at, drawn) in new[]
                 {
                     (button.Center, false), (new Vector2(button.Min.X - 10, button.Center.Y), false), (Screen.Size / 2, true),
                 })
        {
            var ray = Camera.ScreenToRay(at);
            // The holder goes on the ray through the screen point, as far from the camera as the
            // player is. The label thus lands on the wanted pixel at about its usual depth,
            // whatever the camera's angle.
            holder.Position = ray.At(Vector3.Distance(Camera.Transform.Position, PlayerPosition));
            // One frame decides whether the label is drawn. Waiting longer here would spoil the
            // check after the loop, which must catch the fade in its first frames.
            run.Step();
            Assert.True(drawn == IsDrawn(label), $"The label at {at} is drawn: {!drawn}.");
        }

        // Back from under the button, it fades in; it keeps its full strength from then on.
        Assert.InRange(Alpha(label), 0, 0.5f);
        run.Wait(0.5);
        Assert.Equal(1, Alpha(label));

        // Beside the button and just clear of it, it stays as it was, frame after frame: left out if it came from under it, drawn
        // if from the middle.
        var (box, face) = (Box(label), CanvasStack.KeptClear().ToArray().Where(kept => kept.Contains(button.Center)).MaxBy(kept => kept.Size.X));
        // The holder is still at the middle of the screen here, so the middle less the box's
        // centre is how far the holder stands from its label's centre. With a label 100 wide and a
        // face whose left edge is at 900, the label's centre goes to 900 - 10 - 50 = 840 and its
        // right edge to 890, 10 pixels clear. The offset then turns that centre into the point for
        // the holder.
        var clear = new Vector2(face.Min.X - 10 - box.Size.X / 2, face.Center.Y) + (Screen.Size / 2 - box.Center);
        // One and the same clear spot has two right answers, depending on where the label came
        // from. This pins down that the edge of a button does not make a label flicker.
        foreach (var (from, drawn) in new[] { (button.Center, false), (Screen.Size / 2, true) })
        {
            // The clear spot comes twice, so the second frame shows that the label's state also
            // holds without any movement.
            foreach (var at in new[] { from, clear, clear })
            {
                holder.Position = Camera.ScreenToRay(at).At(Vector3.Distance(Camera.Transform.Position, PlayerPosition));
                run.Step();
                Assert.True(drawn == IsDrawn(label), $"At {at}, coming from {from}, the label is drawn: {!drawn}.");
            }
        }
    }

    /// <summary>
    /// The strongest graphic under the canvas stands for the whole. Max throws on an empty
    /// sequence, so call this only while something of the canvas is drawn.
    /// </summary>
    private static float Alpha(Canvas canvas) => Graphics.Where(placed => placed.Graphic.SceneObject.IsWithin(canvas.SceneObject)).Max(placed => placed.Alpha);

    [Fact]
    public void The_critics_bubble_and_a_vips_asking_for_one_spot_stand_apart_on_the_screen_clear_of_its_buttons_and_whole()
    {
        // Set by the keep callback, which has to have run by the time Ready returns, since the
        // lines after it read the catalogue.
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept, remoteJson: """{ "RV_ENABLE": false }""").Ready();
        Reach(assets.Store1.BuyZone, 1);
        run.CloseLooks();
        var vips = ServiceVipCustomers.Container.Resolve();
        // The VIP must be waiting with its order before the critic is called, because the test
        // needs both bubbles up together. The 60 seconds are a limit and not a fixed wait.
        run.WaitUntil(() => vips.HasVipCustomer && vips.LastCustomer.Value!.IsAwaiting.Value, maxSeconds: 60);
        Reach(assets.Critic.Stores[0].Unlocked, 0);
        run.CloseLooks();
        // The critic is called by the player's own route: the map, the store's label on it, then
        // the button in what opens. The waits give each step time to come up before the next
        // press.
        LevelsMapModel.Container.Resolve().Show();
        run.Wait(1.5);
        run.Click(UiShowCafeData.Container.Resolve().Labels[0].SceneObject.Find("Unlocked")!);
        run.Wait(0.8);
        run.Press("CallCritic");
        var critic = ServiceRestaurantCritic.Container.Resolve().CurrentCritic.Value!;
        run.WaitUntil(() => critic.CanGetProducts.Value, maxSeconds: 40);
        // Looked up only now, since Tracker finds a bubble only once it has a box on the screen.
        var (criticBubble, vipBubble) = (Tracker("Critic bubble"), Tracker("Vip bubble"));

        // Both follow one point: by the critic, in the middle of the screen, then at its left edge under the column of buttons, then
        // at a pad's price, and last at a count of goods that the player has walked up to, whose texts they keep clear of.
        var spot = Scenes.LevelRoot.AddChild(new SceneObject("Spot")).Transform;
        // The price nearest the middle of the screen, kept as a box measured now. It is used
        // before the player walks anywhere, so it is still right when its turn comes.
        var price = All<Canvas>().Where(canvas => canvas is { KeepsClear: true, IsDepthTested: true } && IsDrawn(canvas))
            .Select(Box).MinBy(box => Vector2.Distance(box.Center, Screen.Size / 2));
        // The count is known by its text, which must be digits, a slash and digits and nothing
        // more, such as "3/10". It needs only to be active, not drawn, as the player has yet to
        // walk up to it.
        var counter = All<Canvas>().First(canvas => canvas.Mode == CanvasMode.World && canvas.SceneObject.IsActiveInHierarchy
            && canvas.SceneObject.GetAllInChildren<Label>().Exists(label => Regex.IsMatch(label.Text, @"^\d+/\d+$")));
        // The points are functions because the counter's box must be measured after the player has
        // walked to it and the camera has followed. A null WalkTo leaves the player where they
        // are. The order matters: the walk comes last, since it would make the price's stored box
        // stale.
        var points = new (Func<Vector2> At, Vector3? WalkTo)[]
        {
            (() => Screen.Size / 2, null), (() => new Vector2(20, Screen.Height * 0.55f), null), (() => price.Center, null),
            (() => Box(counter).Center, Navigation.NearestWalkable(counter.Transform.Position - new Vector3(0, 0, 2))),
        };
        foreach (var (point, walkTo) in points)
        {
            if (walkTo is { } goal)
            {
                OrvLocator.Resolve<Modules.Player.ModelPlayer>().ResolveOrAdd<NavAgent>().Warp(goal);
                run.Wait(1.5);

                // A drawn frame lists what keeps clear on the screen; with no window, the list is taken once the camera is still.
                _ = Graphics;
            }

            var at = point();
            spot.Position = Camera.ScreenToRay(at).At(Vector3.Distance(Camera.Transform.Position, PlayerPosition));
            // Both bubbles are pointed at the same transform, so without something to part them
            // they would lie on top of each other.
            criticBubble.Init(spot);
            vipBubble.Init(spot);
            run.Wait(0.5);
            var (first, second) = (criticBubble.ScreenBox!.Value, vipBubble.ScreenBox!.Value);
            var screen = new Rect(Vector2.Zero, Screen.Size);
            Assert.False(CanvasStack.Meets(first, [second]), $"At {at} the critic's bubble {first} meets the VIP's {second}.");
            foreach (var box in new[] { first, second })
            {
                // Both corners inside the screen mean that the whole rectangle is inside.
                Assert.True(screen.Contains(box.Min) && screen.Contains(box.Max), $"At {at} {box} leaves the screen.");
                Assert.False(CanvasStack.Meets(box, CanvasStack.KeptClear()), $"At {at} {box} meets a part of the heads-up display.");
                // The counter's box is added to the list by hand, so it is checked whether or not
                // the list holds it.
                Assert.False(CanvasStack.Meets(box, [.. CanvasStack.KeptClearInWorld(), Box(counter)]), $"At {at} {box} meets a label over the floor.");
            }
        }

        Assert.Contains("The critic wants", ShownTexts);
    }

    [Fact]
    public void The_players_name_gives_way_to_the_price_of_a_pad_it_would_cover_and_shows_again_off_it()
    {
        using var run = TestRun.OfGame().Ready();
        run.Wait(1);
        var pad = All<ModelUpgradeTrigger>().First(trigger => trigger.CanUpgrade.Value);
        // The two flags tell the price on the pad from the one over the player's head, which is
        // not depth tested. Single throws if the pad has more than one such canvas or none.
        var price = Canvases(pad.SceneObject).Single(canvas => canvas is { KeepsClear: true, IsDepthTested: true });
        var player = OrvLocator.Resolve<Modules.Player.ModelPlayer>();
        // The name's canvas is found from its text upwards: the one label under the player that
        // reads as Texts.You, then the canvas that holds it.
        var name = player.SceneObject.GetAllInChildren<Label>().Single(label => label.Text == Texts.You.Text).SceneObject.GetInParents<Canvas>()!;
        // Without this the loop could pass with the name never near the price, and prove nothing.
        var seen = false;

        // Walking towards the camera from the pad, the name passes over the price, which stays whole all the while.
        for (var step = 0; step < 30; step++)
        {
            // Step 0 stands 0.3 in front of the pad's edge, and step 29 stands 0.3 + 4.35 = 4.65
            // in front of it. Steps of 0.15 are small enough to catch the name before, over and
            // past the price.
            player.ResolveOrAdd<NavAgent>().Warp(pad.Tf.Position + new Vector3(0, 0, -PadModels.Side / 2 - 0.3f - 0.15f * step));
            run.Wait(0.3);
            // Box does not depend on drawing, so the overlap is still known in the frames where
            // the name is left out.
            var covers = CanvasStack.Meets(Box(name), [Box(price)]);
            seen |= covers;
            Assert.True(IsDrawn(price));
            Assert.Equal(!covers, IsDrawn(name));
        }

        Assert.True(seen, "The name never came over the price.");

        // On the pad, whose body would hide the price at its edge, the price stands over the head, in the name's place, until the
        // player steps off.
        var overhead = Canvases(pad.SceneObject).Single(canvas => canvas is { KeepsClear: true, Mode: CanvasMode.World, IsDepthTested: false });
        // The two prices swap: on the pad only the one overhead is drawn, and two pad sides away
        // only the one on the pad.
        foreach (var (at, onPad) in new[] { (pad.Tf.Position, true), (pad.Tf.Position + new Vector3(0, 0, -PadModels.Side * 2), false) })
        {
            player.ResolveOrAdd<NavAgent>().Warp(at);
            run.Wait(0.5);
            Assert.Equal((onPad, !onPad), (IsDrawn(overhead), IsDrawn(price)));
        }

        var head = Camera.WorldToScreen(player.Tf.Position + Vector3.UnitY * Person.OverheadHeight).XY();
        player.ResolveOrAdd<NavAgent>().Warp(pad.Tf.Position);
        run.Wait(0.5);
        // Screen heights grow upwards, so the box's Min.Y is its lower edge. One pixel of slack
        // allows for rounding.
        Assert.True(Box(overhead).Min.Y >= head.Y - 1, $"The price over the player at {Box(overhead)} dips below the head at {head}.");
        Assert.False(IsDrawn(name));
    }

    [Fact]
    public void A_shoppers_mood_gives_way_to_a_pads_price_or_an_offer_spots_sign_that_it_would_cover_and_shows_again_off_them()
    {
        Catalogue? kept = null;
        using var run = TestRun.OfGame(keep: given => kept = given).Ready();
        // Full progress on the whole opening chain builds the store at once, without rewards, so
        // that shoppers can come within the wait below.
        foreach (var node in kept!.Store1.OpeningChain)
        {
            node.SetProgress(1, rewarded: false);
        }

        var spot = All<VMBoosterOfferTrigger>().First();
        Reach(spot.nodeUnlock, 0);
        run.CloseLooks();
        // First runs for every trigger before the filter, so each must hold a canvas of this kind,
        // drawn or not. Of those drawn, the one nearest the middle of the screen is the least
        // likely to meet the heads-up display.
        var (price, pad) = All<ModelUpgradeTrigger>()
            .Select(trigger => (Canvas: Canvases(trigger.SceneObject).First(canvas => canvas is { KeepsClear: true, IsDepthTested: true }), Pad: trigger))
            .Where(found => IsDrawn(found.Canvas))
            .MinBy(found => Vector2.Distance(Box(found.Canvas).Center, Screen.Size / 2));
        var sign = Canvases(spot.SceneObject).Single(canvas => canvas.Mode == CanvasMode.World);

        // A mood bubble held with its top half over the price, over the offer spot's sign, and away from both.
        run.WaitUntil(() => All<CustomerHappinessView>().Any(view => view.IsRunning), maxSeconds: 60);
        var mood = All<CustomerHappinessView>().First(view => view.IsRunning);
        var bubble = mood._canvas.Get<Canvas>()!;
        var away = new SceneObject("Away").Transform;
        away.Position = pad.Tf.Position + new Vector3(0, 0, -6);
        foreach (var (target, label, covers) in new[] { (price.Rect, price, true), (sign.Rect, sign, true), (away, price, false) })
        {
            // The pointer's target and elevation are set straight on its fields, so the bubble
            // follows the chosen label and not its shopper. An elevation of -0.5 lowers it onto
            // the label.
            mood.Show();
            (mood._pointer._worldTarget, mood._pointer._elevation) = (target, -0.5f);
            run.Wait(0.5);
            // Checks the set-up first: the bubble must really meet the label in the first two
            // cases and miss it in the third, or the last check would mean nothing.
            Assert.Equal(covers, CanvasStack.Meets(Box(bubble), [Box(label)]));
            Assert.False(CanvasStack.Meets(Box(bubble), CanvasStack.KeptClear()), $"The bubble at {Box(bubble)} meets the heads-up display.");
            Assert.Equal((true, !covers), (IsDrawn(label), IsDrawn(bubble)));
        }
    }

    [Fact]
    public void A_shoppers_wish_is_left_out_while_it_would_cover_the_player_and_shows_again_beside_them()
    {
        Catalogue? kept = null;
        using var run = TestRun.OfGame(keep: given => kept = given).Ready();
        foreach (var node in kept!.Store1.OpeningChain)
        {
            node.SetProgress(1, rewarded: false);
        }

        run.CloseLooks();
        // A function and not a list, as shoppers arrive while the run waits and each call must
        // look again. A canvas counts only if some graphic in it is running, which passes over
        // shoppers with no wish to show.
        List<Canvas> Wishes() => [.. All<VMCustomerShop>().SelectMany(shopper => Canvases(shopper.SceneObject))
            .Where(canvas => canvas is { Mode: CanvasMode.World, IsDepthTested: false } && canvas.SceneObject.GetAllInChildren<Graphic>().Any(graphic => graphic.IsRunning))];
        run.WaitUntil(() => Wishes().Count > 0, maxSeconds: 90);
        var wish = Wishes()[0];
        var holder = wish.SceneObject.Parent!.Transform;

        // Held a step behind the player, where a queue's next shopper stands, then off to the side, then a step ahead.
        foreach (var (offset, drawn) in new[] { (new Vector3(0, 0, 0.8f), false), (new Vector3(3, 0, 0), true), (new Vector3(0, 0, -0.8f), false) })
        {
            for (var frame = 0; frame < 10; frame++)
            {
                // Set again before each of the ten frames, so that a shopper who walks on does not
                // carry the wish away from the spot under test.
                holder.Position = PlayerPosition + offset + Vector3.UnitY * Person.OverheadHeight;
                run.Step();
            }

            Assert.True(drawn == IsDrawn(wish), $"The wish at {offset} from the player is drawn: {!drawn}.");
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void A_station_a_few_steps_beside_the_player_stands_clear_of_the_buttons_down_the_side_of_any_screen(int width, int height)
    {
        using var run = TestRun.OfGame().Ready();
        // Resized before anything is measured; the wait after it lets the layout and the camera
        // settle at the new size.
        run.Run.Resize(width, height);
        run.Wait(1);
        var button = Graphics.Last(placed => placed.Graphic.Name == Texts.More.Key).Graphic.Rect.ScreenRect();
        var beside = Camera.WorldToScreen(PlayerPosition + new Vector3(4.5f, 0, 0)).XY();
        // Only the horizontal place is compared, since a point left of the button's left edge is
        // clear of it at any height.
        Assert.True(beside.X < button.Min.X, $"A point 4.5 to the right of the player, at {beside}, is under the buttons from {button.Min.X}.");
    }

    /// <summary>
    /// Several trackers may share a name, so those without a box on the screen are passed over.
    /// Single then throws unless exactly one is left.
    /// </summary>
    private static TrackUIToWorldSpace Tracker(string canvas) =>
        All<TrackUIToWorldSpace>().Single(tracker => tracker.SceneObject.Name == canvas && tracker.ScreenBox is not null);

    private static IEnumerable<Canvas> Canvases(SceneObject under) => under.GetAllInChildren<Canvas>();

    /// <summary>
    /// One placed graphic anywhere under the canvas is enough, however faint, so a label that has
    /// just begun to fade in counts as drawn.
    /// </summary>
    private static bool IsDrawn(Canvas canvas) => Graphics.Any(placed => placed.Graphic.SceneObject.IsWithin(canvas.SceneObject));

    /// <summary>What a canvas shows, on the screen, whether it is drawn or not.</summary>
    private static Rect Box(Canvas canvas)
    {
        var boxes = canvas.SceneObject.GetAllInChildren<Graphic>().Where(graphic => graphic.IsRunning).Select(graphic => graphic.Rect.ScreenRect()).ToList();
        // The smallest rectangle around all the boxes: (10, 10) to (30, 20) and (20, 5) to (50,
        // 15) give (10, 5) to (50, 20). A canvas with no running graphic has no first box, and the
        // call throws.
        return new Rect(boxes.Aggregate(boxes[0].Min, (min, box) => Vector2.Min(min, box.Min)), boxes.Aggregate(boxes[0].Max, (max, box) => Vector2.Max(max, box.Max)));
    }
}
