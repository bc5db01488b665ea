/*
 * Checks the content as a whole: that ContentCheck finds nothing wrong, that it does find planted
 * faults, that the default prices keep their keys, and that the display and its windows are
 * legible at several screen sizes. The layout tests start a run, resize it, open up the store and
 * then hand parts of the screen to AssertLegible, which judges only what is drawn at that moment.
 * So each state of the display, such as tray open, critic waiting or night, has to be brought
 * about before the call.
 */
using System.Text.Json.Nodes;
using Core.Bindings.Labels;
using Core.Bindings.ObjectActive;
using Core.Locale;
using Modules.Onboarding;
using Modules.Plix;
using Modules.SceneUtilities;
using Modules.UI.Tray;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

public sealed class ContentTests
{
    [Fact]
    public void The_content_is_whole_and_uses_every_component_that_has_no_reason_to_be_unused()
    {
        // A debug build has all that a release has, and its aids besides.
        using var run = TestRun.OfGame(isDebugBuild: true).Ready();
        var check = new ContentCheck();
        var excused = UnusedComponents.ByReason.SelectMany(group => group.Components).ToList();

        // The two Except lines work in opposite directions, so the list of excused components must
        // match exactly: a new unused component fails, and so does an excused one that has come
        // into use.
        string[] faults =
        [
            .. check.Faults,
            .. check.UnusedComponents.Except(excused).Select(name => $"{name} is in no scene or template"),
            .. excused.Except(check.UnusedComponents).Select(name => $"{name} is in use now: take it off the list of unused components"),
        ];

        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_check_lists_every_kind_of_fault_at_once()
    {
        GradientPalette stale;
        // This run is over before the next begins, so the palette made in it belongs to no later
        // run. That is the last of the planted faults.
        using (new TestRun())
        {
            stale = new GradientPalette { Name = "Stale", items = [] };
        }

        using var run = TestRun.OfGame().Ready();
        // The game's content already has a node with this guid, so a second one makes the repeated
        // guid.
        var (model, twin) = (new Source<int>(0), Make.Node("player.level"));
        // The template is made after the game is ready and is never shown, so its faults come to
        // light only when the check builds it.
        Make.Template("Broken", () => Ui.Area("Broken").With(
            new BindActive { reference = new() { viewModel = model, property = nameof(model.Data) } },
            new BindLabelInt { reference = new() { viewModel = model, property = "Misspelt" } },
            new LocalizeStaticLabel { entry = new LocalizedString("Unwritten") },
            new PlixBindActiveBool { plix = new() { plixKey = "BANNER_ENABLE" } },
            new VMAnnouncement
            {
                featureEnabled = Make.Local(true),
                minimumSkipableDuration = Make.Local(1),
                condition = twin,
                duration = new() { key = "Lvl1Warehouse2" },
                placementId = "",
            },
            new RandomizeMeshColorFromGradientPalette { gradientPalette = stale }));

        string[] expected =
            ["guid 'player.level'", ".Data does not", ".Misspelt does not", "'Unwritten'", "remote variable", "price table",
                "Stale (GradientPalette) is not an asset of this run"];
        var faults = new ContentCheck().Faults;

        // The exact count matters as much as the words: a fault listed twice, or one that was not
        // planted, fails here.
        Assert.Equal(expected.Length, faults.Count);
        Assert.All(expected, words => Assert.Contains(faults, fault => fault.Contains(words)));
    }

    [Fact]
    public void The_default_prices_keep_the_keys_and_values_that_remote_tables_rely_on()
    {
        var prices = JsonNode.Parse(DefaultPrices.Json)!["Integers"]!.AsObject()
            .ToDictionary(entry => entry.Key, entry => (int)entry.Value!);

        // Adding or removing a price has to be matched here, as the number of keys is pinned.
        Assert.Equal(307, prices.Count);
        Assert.Equal(
            ["Lvl1CustomerSpeed1", "Lvl1HelperBuy1", "Lvl1PlayerStack1", "Lvl1Warehouse1Up1"],
            prices.Where(entry => entry.Value < 30).Select(entry => entry.Key).Order());
        Assert.Equal(new("Lvl3NewLevel", 70000), prices.MaxBy(entry => entry.Value));
        // Keys are compared letter for letter, odd spellings such as "LVl3Ring3" included, so
        // tidying one up breaks the tables that use it.
        Assert.All(["LVl3Ring3", "Lvl2FittingSkeakers1", "Lvl2ZoneBuy", "Lvl2ShowcaseHats2", "Lvl3Cashier3"],
            key => Assert.Contains(key, prices));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1440)]
    public void The_display_and_every_window_are_whole_and_every_window_blocks_and_closes(int width, int height)
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(isDebugBuild: true, keep: kept => assets = kept).Ready();
        run.Run.Resize(width, height);
        run.Wait(0.5);
        AssertLegible(Scenes.LevelRoot.Find("Hud")!);

        // A station's windows show only once it is built.
        foreach (var node in assets.Store1.OpeningChain)
        {
            node.SetProgress(1, rewarded: false);
        }

        run.CloseLooks();
        // Makes sure that the stations' windows are active by now, since the loop below would pass
        // over inactive ones without a word.
        Assert.Contains(All<ModalWindow>(), window => window.Name == "LooksWindow" && window.SceneObject.IsActiveInHierarchy);

        // The night's hint would follow its popup, and is a window of its own.
        assets.DayNight.Hint.IsShown.Value = true;
        // Where is lazy, so whether a window is active is asked when its turn comes, after the
        // ones before it were opened and closed.
        foreach (var window in All<ModalWindow>().Where(window => window.SceneObject.IsActiveInHierarchy))
        {
            run.Open(window);
            AssertLegible(window.SceneObject);
            // Hold returns how far the player went, so zero shows that the open window stops
            // walking.
            Assert.Equal(Vector3.Zero, run.Hold(Key.A, 0.2));
            // The topmost graphic at the very corner must belong to the window, which shows that
            // it covers the screen and lets no tap through beside it.
            Assert.True(PointerRouter.GraphicsAt(new Vector2(1, 1))[0].SceneObject.IsWithin(window.SceneObject));

            run.Click(window.CloseButton);
            run.Wait(0.4);
            Assert.False(window.Visible.Observable!.Value, $"{window.Name} did not close.");
            // The same key moves the player again, so the window has let go of the controls and
            // not just vanished.
            Assert.NotEqual(Vector3.Zero, run.Hold(Key.A, 0.1));

            // Back again, so that many windows do not walk the player into a wall.
            run.Hold(Key.D, 0.1);
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1440)]
    public void A_grown_store_with_its_features_open_shows_every_button_whole_clear_and_answering_a_tap_by_day_and_at_night(
        int width, int height)
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        run.Run.Resize(width, height);
        // Everything in the store is bought before the level and the offers are raised, so that as
        // many buttons as possible compete for room.
        BuyEverything(assets, 1);
        assets.Player.Level.SetProgress(6, rewarded: false);
        assets.Offers.NoAdsOffers.Upgrade(rewarded: false);
        run.CloseLooks();
        // Windows that came up on the way would cover the buttons. One with no observable counts
        // as closed.
        foreach (var window in All<ModalWindow>().Where(window => window.Visible.Observable?.Value == true))
        {
            run.Click(window.CloseButton);
        }

        // The quest panel shows once the player has walked.
        run.Hold(Key.S, 0.3);
        run.Wait(1);

        // The buttons seldom needed are folded into a tray, which is legible open over the rest and folded again.
        var dock = Scenes.LevelRoot.Find("Dock")!;
        var tray = dock.GetAllInChildren<ButtonTray>().Single();
        run.Press(Texts.More);
        Assert.True(tray.IsOpen.Value);
        // Each active cell of the dock and the tray gives its first press effect as its button.
        // The index throws for a cell without one.
        var buttons = new[] { dock, tray.SceneObject }.SelectMany(holder => holder.Children).Where(cell => cell.IsActive)
            .Select(cell => cell.GetAllInChildren<PressEffect>()[0].SceneObject).ToList();
        // Guards the loop below, which would pass on an empty list.
        Assert.True(buttons.Count >= 8, $"{buttons.Count} buttons are up.");
        foreach (var button in buttons)
        {
            // The pointer's target at the centre must be the button itself, so anything lying over
            // it fails the test, even if it cannot be seen.
            Assert.Same(button, PointerRouter.TargetAt(button.Rect.ScreenRect().Center, isHalted: false));
        }

        AssertLegible(HudSheets);

        // Open, it keeps clear of the quest panel too.
        var trayBox = tray.SceneObject.Rect.ScreenRect();
        var quest = Graphics.Single(placed => placed.Graphic.Name == "QuestCard").Graphic.Rect.ScreenRect();
        // They overlap only if the shared rectangle has both width and height, so panels that
        // merely touch pass.
        Assert.False(Vector2.GreaterThanAll(quest.Intersect(trayBox).Size, Vector2.Zero), $"The tray {trayBox} covers the quest panel {quest}.");
        run.Press(Texts.More);
        Assert.False(tray.IsOpen.Value);
        AssertLegible(HudSheets);

        // A critic's order shows its countdown, which keeps a place of its own by day and at night.
        var critic = Modules.RestaurantCritic.ServiceRestaurantCritic.Container.Resolve();
        Assert.True(critic.TrySpawnCritic());
        var timer = Modules.RestaurantCritic.UiCriticTimerModel.Container.Resolve();
        run.WaitUntil(() => timer.Visible.Value, maxSeconds: 40);
        run.Wait(0.5);
        AssertLegible(HudSheets);

        // At night the list of its tasks takes a corner of its own, clear of the buttons down the left edge, and a robbery's
        // buttons show under the offers.
        var cycle = assets.DayNight.Service;
        var robbery = Modules.Robbery.ServiceRobbery.Container.Resolve();
        (cycle.dayCounter.Value, robbery.GuardAvailableTimes.Value) = (3, 2);
        // Puts the day just short of its end, so that night falls by the game's own steps within
        // seconds and not after a whole day.
        cycle.DayProgress.Value = 0.4999f;
        run.WaitUntil(() => !cycle.IsDay.Value, maxSeconds: 30);
        run.Wait(3.5);
        run.Press("Go");
        // Started only once it is night and the night's popup has been answered, so the robbery's
        // buttons share the screen with the tasks and the critic's countdown.
        robbery.StartRobbery();
        run.Wait(1);
        Assert.Contains(Texts.TonightsTasks.Text, ShownTexts);
        Assert.True(timer.Visible.Value);
        Assert.Contains(Texts.Robber.Text, ShownTexts);
        AssertLegible(HudSheets);
    }

    /// <summary>
    /// Gathered anew at each use, so sheets that appear during a test are included in the next
    /// check.
    /// </summary>
    private static SceneObject[] HudSheets => [.. All<Canvas>().Where(canvas => canvas.SortingOrder == (int)SheetOrder.Hud).Select(canvas => canvas.SceneObject)];

    /// <summary>Labels and controls lie on the screen above the banner, no text is shrunk much, and none of a kind overlap.</summary>
    private static void AssertLegible(params SceneObject[] roots)
    {
        // The bottom edge is raised by the banner's height, turned from layout units into pixels,
        // so a control that reaches into the banner counts as off the screen.
        var room = new Rect(new Vector2(0, Ui.BannerHeight * CanvasScaler.UnitPixels), Screen.Size);
        // Each graphic is cut to its clip, so parts scrolled out of view are not judged and those
        // with no height left are dropped. Without a clip the bounds reach a full screen beyond
        // each side, so a graphic that hangs over the edge keeps that part and is caught below.
        var boxes = Graphics
            .Where(placed => roots.Any(placed.Graphic.SceneObject.IsWithin)
                && (placed.Graphic is Label || placed.Graphic.SceneObject.Get<PressEffect>() is not null))
            .Select(placed => (placed.Graphic,
                Box: placed.Graphic.Rect.ScreenRect().Intersect(placed.Clip ?? new Rect(-Screen.Size, 2 * Screen.Size))))
            .Where(shown => shown.Box.Size.Y > 0)
            .ToList();

        // An empty list would pass all the checks below, so it fails here: nothing drawn is not
        // legible.
        Assert.NotEmpty(boxes);
        foreach (var (graphic, box) in boxes)
        {
            var path = graphic.SceneObject.Path;
            Assert.True(room.Contains(box.Min) && room.Contains(box.Max), $"{path} leaves the screen.");
            // A text set at 40 may be shrunk to 35 to fit, but not to 33, as the limit is 34.
            Assert.False(graphic is Label label && label.Layout.FontSize < label.FontSize * 0.85f, $"{path} is squeezed.");
            // Only graphics of exactly the same type are compared, so a label lying on its own
            // button is no overlap.
            var others = boxes.Where(other => other.Graphic != graphic && other.Graphic.GetType() == graphic.GetType());
            // The shared part must be over one pixel both ways, which lets rounding pass. With no
            // match, the default tuple has a null Graphic, which the next check takes as no
            // overlap.
            var overlapping = others.FirstOrDefault(other => Vector2.GreaterThanAll(other.Box.Intersect(box).Size, Vector2.One)).Graphic;
            Assert.True(overlapping is null, $"{path} overlaps {overlapping?.SceneObject.Path}.");
        }
    }
}
