using Modules.ContentPopups;
using Modules.Loot;
using Modules.Player;
using Modules.Progression;
using Modules.SceneManagement.SceneManager;
using Modules.SkinSelection;
using Modules.StoryDialogs;
using Modules.UI.Tray;
using Shopfloor.Content;
using Shopfloor.Platform;

namespace Shopfloor.Tests;

/// <summary>What a test of the whole game, started with <see cref="TestRun.OfGame"/>, can see and do.</summary>
public static class PlayedGame
{
    public static ServiceSceneManager SceneManager => OrvLocator.Resolve<ServiceSceneManager>();

    public static Vector3 PlayerPosition => OrvLocator.Resolve<ModelPlayer>().Tf.Position;

    public static int Coins => OrvLocator.Resolve<ServiceInventory>().GetAmount(Assets.Find<LootableDefinition>("Money1"));

    public static List<PlacedGraphic> Graphics
    {
        get
        {
            var placed = new List<PlacedGraphic>();
            CanvasStack.Collect(placed);
            return placed;
        }
    }

    /// <summary>The texts of all labels that are showing.</summary>
    public static List<string> ShownTexts => [.. Graphics.Select(placed => placed.Graphic).OfType<Label>().Select(label => label.Text)];

    public static List<T> All<T>() where T : class => [.. Scenes.LevelRoot.GetAllInChildren<T>(), .. Scenes.KeptRoot.GetAllInChildren<T>()];

    /// <summary>The whole game on a save, without ads, started with the wall clock at <paramref name="at"/> and ready to play.</summary>
    public static TestRun OpenWithoutAds(PreferenceStore preferences, DateTime at, Action<Catalogue> keep)
    {
        var run = TestRun.OfGame(preferences, remoteJson: """{ "INTERSTITIAL_ENABLE": false, "RV_ENABLE": false }""", keep: keep);
        run.Clock.Now = new DateTimeOffset(at, TimeSpan.Zero);
        return run.Ready();
    }

    /// <summary>Closes the windows that came up by themselves, each by its close button, as a player would.</summary>
    public static void CloseEveryWindow(TestRun run)
    {
        while (Graphics.Any(placed => placed.Graphic.CatchesPointer && placed.Graphic.Name == "Close"))
        {
            run.Press("Close");
        }
    }

    /// <summary>Buys the node's way from the root, as a player would, up to a level.</summary>
    public static void Reach(ProgressionNode node, int level)
    {
        if (node.parent is { } parent)
        {
            Reach(parent, node.parentStep);
        }

        node.SetProgress(level, rewarded: false);
    }

    /// <summary>Travels to a store, for one beyond the first, and waits until it stands.</summary>
    public static void GoTo(TestRun run, int number)
    {
        if (number > 1)
        {
            SceneManager.ChangeLevel(number - 1);
            run.WaitUntil(() => SceneManager.Ready.Value && Scenes.LevelRoot.Find($"Store{number}") is not null, maxSeconds: 20);
        }
    }

    /// <summary>Loads a store afresh, the first one too, and waits until it is ready to play.</summary>
    public static void Reload(TestRun run, int number)
    {
        SceneManager.ChangeLevel(number - 1);
        run.Wait(1);
        run.Ready();
    }

    /// <summary>Raises every node of a store that has a price to its top, over and over until nothing more opens.</summary>
    public static void BuyEverything(Catalogue assets, int number)
    {
        for (var raised = true; raised;)
        {
            raised = false;
            foreach (var (node, price) in assets.Nodes[number - 1].Prices.Where(entry => entry.Key.Unlocked.Value))
            {
                var top = price.IsRewarded ? 1 : price.FirstLevel + price.Count;
                raised |= node.Progress.Value < top;
                node.SetProgress(top, rewarded: false);
            }
        }
    }

    extension(TestRun run)
    {
        public TestRun Ready()
        {
            run.WaitUntil(() => SceneManager.Ready.Value);
            return run;
        }

        /// <summary>
        /// Clicks the showing control of that name, first opening the tray that holds it folded away, and waits for any window to
        /// finish moving.
        /// </summary>
        public void Press(string name)
        {
            if (!Graphics.Exists(placed => placed.Graphic.CatchesPointer && placed.Graphic.Name == name)
                && All<ButtonTray>().Find(tray => !tray.IsOpen.Value && tray.SceneObject.Find(name) is { IsActiveInHierarchy: true }) is { } folded)
            {
                run.Click(folded.opener.SceneObject);
                run.Wait(0.4);
            }

            run.Click(Graphics.Last(placed => placed.Graphic.CatchesPointer && placed.Graphic.Name == name).Graphic.SceneObject);
            run.Wait(0.4);
        }

        public void Press(LocalizedString caption) => run.Press(caption.Key);

        /// <summary>Holds a key, and returns how far the player got.</summary>
        public Vector3 Hold(Key key, double seconds)
        {
            var start = PlayerPosition;
            Input.PostKey(key, isDown: true);
            run.Wait(seconds);
            Input.PostKey(key, isDown: false);
            run.Step();
            return PlayerPosition - start;
        }

        /// <summary>Drags from the middle of the screen and holds there, and returns how far the player got.</summary>
        public Vector3 Drag(Vector2 pixels, double seconds)
        {
            var (start, middle) = (PlayerPosition, Screen.Size / 2);
            Input.PostPointerDown(middle);
            Input.PostPointerMove(middle + pixels);
            run.Wait(seconds);
            Input.PostPointerUp(middle + pixels);
            run.Step();
            return PlayerPosition - start;
        }

        /// <summary>Holds the keys that lead there, the long way first, and lets go on arrival.</summary>
        public void WalkTo(Vector3 goal)
        {
            for (var step = 0; step < 300 && Vector2.Distance(PlayerPosition.XZ(), goal.XZ()) > 0.3f; step++)
            {
                var way = goal - PlayerPosition;
                var key = MathF.Abs(way.X) > MathF.Abs(way.Z) ? (way.X > 0 ? Key.D : Key.A) : (way.Z > 0 ? Key.W : Key.S);
                run.Hold(key, Math.Min(0.1, Math.Max(MathF.Abs(way.X), MathF.Abs(way.Z)) / 5));
            }
        }

        /// <summary>Walks the way round whatever stands between, corner by corner.</summary>
        public void WalkAlong(Vector3 goal)
        {
            var corners = new List<Vector3>();
            Assert.True(Navigation.FindPath(PlayerPosition, goal, corners));
            corners.ForEach(run.WalkTo);
        }

        /// <summary>
        /// Closes the look windows that stations open the first time they are built and the popups that announce a new kind of
        /// station, and leaves any other window open.
        /// </summary>
        public void CloseLooks()
        {
            run.Wait(0.4);
            foreach (var zone in All<ModelSkinSelectionTrigger>().Where(zone => zone.UpgradeWindowVisible.Value))
            {
                zone.BtnClose.Emit();
            }

            foreach (var popup in All<VMPopupNewContent>())
            {
                popup.BtnClose.Emit();
            }

            run.Wait(0.4);
        }

        /// <summary>Reads the story's pages that come up, each to its end, as a player arriving in a store does first.</summary>
        public void ReadStory()
        {
            run.Wait(0.5);
            for (var presses = 0; presses < 20 && All<VMStoryDialog>().Exists(dialog => dialog.Visible.Value); presses++)
            {
                run.Press("StoryNext");
            }

            // The last page's window slides away before the floor takes the stick again.
            run.Wait(1);
        }

        public void Open(ModalWindow window)
        {
            window.Visible.Observable!.Value = true;
            run.Wait(0.4);

            // Some windows let themselves be closed only after a moment.
            run.WaitUntil(() => window.CloseButton.IsActiveInHierarchy, maxSeconds: 5);
        }
    }
}
