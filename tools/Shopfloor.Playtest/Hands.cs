using Core.Bindings.Canvases;
using Core.Bindings.ObjectActive;
using Core.DependencyManagement;
using Modules.Joystick;
using Modules.LevelsMap;
using Modules.NewLevel;
using Modules.Player;
using Modules.SceneManagement.SceneManager;
using Modules.ScreenFade;
using Modules.UI.Tray;
using Modules.Viewpoints;
using Shopfloor.Content;

namespace Shopfloor.Playtest;

/// <summary>All that a person can do to the game: click what they see, and hold the stick.</summary>
internal sealed class Hands(Session session)
{
    private const float StickPixels = 80;
    private const float ArrivalDistance = 0.25f;

    /// <summary>How near a corner of the path the player must be for the stick to aim past it.</summary>
    private const float CornerDistance = 0.05f;
    private const double WindowSeconds = 0.4;

    /// <summary>More than the longest story and every window at once would take.</summary>
    private const int MaxClearingPresses = 40;

    /// <summary>The buttons under a new level's cards: the one card's, or the free one of two.</summary>
    private static readonly string[] CardButtons = ["CollectCard", "CollectFirstCard"];

    private static readonly string[] ClearingControls = [Texts.CancelPurchase.Key, "StoryNext", "Close", NewCafePopup.GoButton, .. CardButtons];

    /// <summary>Shares of the screen's size, in the order that a thumb tries them for the stick.</summary>
    private static readonly Vector2[] StickSpots = [new(0.5f, 0.5f), new(0.5f, 0.65f), new(0.5f, 0.35f), new(0.3f, 0.55f), new(0.7f, 0.55f), new(0.5f, 0.8f)];

    /// <summary>Real seconds without a step that make a walker look up at the screen.</summary>
    private const double StandstillSeconds = 1;

    private readonly List<PlacedGraphic> _showing = [];
    private readonly List<Vector3> _corners = [];

    public static Vector3 PlayerPosition => ModelPlayer.Container.Resolve().Tf.Position;

    /// <summary>False while the map is up or a store loads, as when the next store has just been bought, or a new level is celebrated.</summary>
    public static bool CanWalk => ServiceSceneManager.Container.Resolve().Ready.Value && ModelPlayer.Container.Resolve(ignoreEmpty: true) is not null
        && LevelsMapModel.Container.Resolve(ignoreEmpty: true) is not { Visible.Value: true } && !IsCelebrating;

    /// <summary>A new level's celebration holds the screen until one of its cards is taken.</summary>
    public static bool IsCelebrating => UiNewLevelAnimation.Container.Resolve(ignoreEmpty: true) is { InProgress.Value: true };

    /// <summary>Whether the cover that the map opens and closes behind is up, and swallows clicks.</summary>
    private static bool IsFading => OrvLocator.Resolve<ScreenFadeModel>(ignoreEmpty: true) is { CanvasEnabled.Value: true };

    /// <summary>The buttons and switches that nothing covers.</summary>
    public List<SceneObject> Controls()
    {
        CanvasStack.Collect(_showing);
        return [.. _showing.Select(placed => placed.Graphic.SceneObject).Where(element =>
            element.Get<PressEffect>() is not null && PointerRouter.TargetAt(Middle(element), session.Run.IsHalted) == element)];
    }

    public void Click(Vector2 screenPoint)
    {
        Input.PostPointerDown(screenPoint);
        Input.PostPointerUp(screenPoint);
        session.Step();
    }

    public void Click(SceneObject control) => Click(Middle(control));

    /// <summary>
    /// Clicks the control of that name, if it is showing or folded away in a tray, which is opened first, and gives a window time
    /// to move.
    /// </summary>
    public bool Press(string name)
    {
        if (Controls().Find(control => control.Name == name) is not { } found)
        {
            if (FoldedAway(name) is not { } tray || !Press(tray.opener.SceneObject.Name) || Controls().Find(control => control.Name == name) is not { } unfolded)
            {
                return false;
            }

            found = unfolded;
        }

        Click(found);
        session.Wait(WindowSeconds);
        return true;
    }

    /// <summary>The folded tray that holds a control of that name, which a person who has opened it before knows to look in.</summary>
    private static ButtonTray? FoldedAway(string name) => Scenes.LevelRoot.GetAllInChildren<ButtonTray>()
        .Find(tray => !tray.IsOpen.Value && tray.SceneObject.Find(name) is { IsActiveInHierarchy: true });

    /// <summary>Takes the morning's reward or a rush's bonus for an ad, doubled or hot, when it is offered.</summary>
    public void TakeOffers()
    {
        if (Press("Collect") || Press("CollectHot") || Press("RushBonus"))
        {
            session.WaitUntil(() => !session.Run.IsHalted);
        }
    }

    /// <summary>Opens the sales rush from its button, and starts one if it is ready. False while the button is not there.</summary>
    public bool StartARush()
    {
        if (!Press(Texts.Rush.Key))
        {
            return false;
        }

        Press("StartRush");
        return true;
    }

    /// <summary>
    /// Waits for an ad to end, cancels a purchase, reads every page of the story to its end, closes every window, and goes on to a
    /// new store when its card is up. A new level's celebration is watched until its cards are dealt, and after one is taken, to its
    /// end. A control that is pressed again and again without clearing the screen is logged as an error, and left.
    /// </summary>
    public void ClearTheScreen()
    {
        for (var presses = 0; ; presses++)
        {
            session.WaitUntil(() => (!session.Run.IsHalted || session.Platform.Store.Sheet is not null) && !IsFading
                && (!IsCelebrating || Controls().Exists(control => CardButtons.Contains(control.Name))));
            session.Wait(WindowSeconds);
            var pressed = ClearingControls.FirstOrDefault(Press);
            if (pressed is null && !session.Run.IsHalted)
            {
                return;
            }

            if (presses == MaxClearingPresses)
            {
                Log.Error($"The screen does not clear: \"{pressed}\" was pressed {presses} times.");
                return;
            }
        }
    }

    /// <summary>Waits a while for the windows that are up to show their close buttons, as some do only after a moment.</summary>
    public void WaitForCloseButtons(double maxSeconds)
    {
        for (var deadline = Time.Real + maxSeconds; Time.Real < deadline && Windows.Exists(window =>
            window.Visible.Observable?.Value == true && PointerRouter.TargetAt(Middle(window.CloseButton), session.Run.IsHalted) != window.CloseButton);)
        {
            session.Step();
        }
    }

    /// <summary>
    /// Steps until no window is sliding in or out, and nothing in a window that is up is still growing or shrinking, or for so long
    /// at most, so that a picture shows each window as a player reads it.
    /// </summary>
    public void WaitForWindowsToSettle(double maxSeconds)
    {
        for (var deadline = Time.Real + maxSeconds; Time.Real < deadline && Windows.Exists(IsUnfolding);)
        {
            session.Step();
        }
    }

    /// <summary>
    /// A window's sheet is drawn but takes no input only while it slides; then what it shows may still scale in and out. One that
    /// has only begun to slide in is still wholly clear, and not yet seen.
    /// </summary>
    private static bool IsUnfolding(ModalWindow window) =>
        window.SceneObject.GetAllInChildren<BindCanvasTranslate>().Exists(sheet => sheet.SceneObject.Get<Canvas>() is { Enabled: true }
            && sheet.SceneObject.Get<CanvasGroup>() is { Alpha: > 0 }
            && (sheet.SceneObject.Get<PointerRaycaster>() is { Enabled: false } || IsScaling(sheet.SceneObject)));

    private static bool IsScaling(SceneObject sheet) => sheet.GetAllInChildren<Component>().Exists(component =>
        component.SceneObject.IsActiveInHierarchy && IsScaleBinding(component.GetType()) && component.Transform.LocalScale != Vector3.One);

    private static bool IsScaleBinding(Type? type)
    {
        for (; type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ABindActiveScale<>))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Steers round the furniture to a point. An ad or a window that comes up on the way is waited out or closed, and the walk goes
    /// on. False if the point is not reached in time, or a window stays that cannot just be closed.
    /// </summary>
    public bool WalkTo(Vector3 goal, double maxSeconds = 20) => Walk(goal, maxSeconds, untilAWindow: false);

    /// <summary>Walks onto a spot that opens a window, and leaves the window up for what comes next. False if none came up.</summary>
    public bool WalkUntilAWindow(Vector3 goal, double maxSeconds = 20) => Walk(goal, maxSeconds, untilAWindow: true) && IsAWindowUp;

    public static bool IsAWindowUp => Windows.Exists(window => window.Visible.Observable?.Value == true);

    /// <summary>The names of the windows that are up, for a report.</summary>
    public static string OpenWindows => string.Join(", ", Windows.Where(window => window.Visible.Observable?.Value == true).Select(window => window.SceneObject.Name));

    /// <summary>The level's windows and those that last the run, such as the shop.</summary>
    private static List<ModalWindow> Windows => [.. Scenes.LevelRoot.GetAllInChildren<ModalWindow>(), .. Scenes.KeptRoot.GetAllInChildren<ModalWindow>()];

    private bool Walk(Vector3 goal, double maxSeconds, bool untilAWindow)
    {
        var (press, deadline) = (StickSpot(), Time.Real + maxSeconds);
        var windows = Windows;
        var (from, since) = (PlayerPosition, Time.Real);
        Input.PostPointerDown(press);
        while (CanWalk && !HasReached(goal) && Time.Real < deadline && Navigation.FindPath(PlayerPosition, goal, _corners))
        {
            if (untilAWindow && windows.Exists(window => window.Visible.Observable?.Value == true))
            {
                break;
            }

            if (session.Run.IsHalted || windows.Exists(window => window.Visible.Observable?.Value == true)
                || (Time.Real - since > StandstillSeconds && Vector3.Distance(PlayerPosition, from) < ArrivalDistance))
            {
                Input.PostPointerUp(press);
                ClearTheScreen();
                if (windows.Exists(window => window.Visible.Observable?.Value == true))
                {
                    // One that asks for more than closing is for the caller.
                    return false;
                }

                press = StickSpot();
                Input.PostPointerDown(press);
                (from, since) = (PlayerPosition, Time.Real);
            }
            else if (Time.Real - since > StandstillSeconds)
            {
                (from, since) = (PlayerPosition, Time.Real);
            }

            var facing = Rotations.Look(ServiceViewpointHandler.Container.Resolve().Tf.Forward.WithY(0));
            // Standing on a corner of the path, as against an obstacle's edge, the thumb leans towards the next one.
            var corner = _corners.Find(corner => Vector3.Distance(corner.WithY(0), PlayerPosition.WithY(0)) > CornerDistance);
            var onScreen = Quaternion.Conjugate(facing).Rotate((corner == default ? _corners[^1] : corner) - PlayerPosition).XZ();
            Input.PostPointerMove(press + onScreen.Normalized() * StickPixels);
            session.Step();
        }

        Input.PostPointerUp(press);
        session.Step();
        return CanWalk && (HasReached(goal) || (untilAWindow && IsAWindowUp));
    }

    /// <summary>
    /// Where the thumb goes down to hold the stick: the middle of the screen, or, where a button of the heads-up display lies there,
    /// as the critic's countdown does on a tall narrow screen, the first free spot around it, so that letting go presses nothing.
    /// </summary>
    private Vector2 StickSpot()
    {
        foreach (var share in StickSpots)
        {
            var spot = Screen.Size * share;
            if (PointerRouter.TargetAt(spot, session.Run.IsHalted)?.Get<ServiceJoystick>() is not null)
            {
                return spot;
            }
        }

        return Screen.Size / 2;
    }

    private static bool HasReached(Vector3 goal) => Vector3.Distance(PlayerPosition, goal) < ArrivalDistance;

    private static Vector2 Middle(SceneObject element) => element.Rect.ScreenRect().Center;
}
