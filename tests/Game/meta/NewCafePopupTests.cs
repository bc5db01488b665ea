/*
 * Tests the popup that presents a new cafe. Setting a cafe on the model opens the popup, fills in
 * the title and starts an animation that brings in the icon and then the button. The button can't
 * be pressed until the animation has ended. The test moves the clock by hand through the start,
 * the middle and the end, and then sets the same cafe again.
 */
using Modules.LevelsMap;
using Modules.NewCafePopup;

namespace Shopfloor.Tests.Game;

public sealed class NewCafePopupTests : IDisposable
{
    /// <summary>
    /// The cafe's name is a localisation key, so the test can tell the translated title from the
    /// bare key.
    /// </summary>
    private readonly TestRun _run = new(() => TestRun.Setup(_ => { }) with
    {
        Locales = [new Locale("en", new Dictionary<string, string> { ["Cafe2"] = "Harbour Walk" })],
    });

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_store_set_on_the_card_plays_its_appearance_once_and_only_then_lets_the_button_be_pressed()
    {
        var (model, animation, view) = Popup();
        var (started, completed) = (0, 0);
        animation.AnimationStarted.AddListener(() => started++);
        animation.AnimationCompleted.AddListener(() => completed++);
        var cafe = Cafe("Cafe2");
        model.CurrentData.Value = cafe;
        Assert.Equal((true, false, "Harbour Walk"), (model.Visible.Value, animation._button.IsInteractable, view._title.Text));
        // Read before any time has passed: the starting pose must be in place at once, or the
        // finished card would flash up for a frame.
        Assert.Equal((0f, false), (animation._buttonAndHeaderGroup.Alpha, animation._icon.SceneObject.IsActive));

        // After 1.2 seconds the icon is in and the button still locked; one more second completes
        // the sequence. A longer animation would need longer waits here.
        _run.Wait(1.2);
        Assert.True(animation._icon.SceneObject.IsActive);
        Assert.False(animation._button.IsInteractable);
        _run.Wait(1);
        Assert.Equal((true, 1f, 0.98f, Vector3.One), (animation._button.IsInteractable, animation._buttonAndHeaderGroup.Alpha,
            animation._fade.Color.A, animation._icon.Transform.LocalScale));

        // Setting the cafe that is already shown must not replay the appearance or lock the button
        // again, so both counts stay at 1.
        model.CurrentData.Value = cafe;
        _run.Wait(0.5);
        Assert.Equal((1, 1, true), (started, completed, animation._button.IsInteractable));
    }

    private static (UiNewCafePopupModel, UiNewCafePopupAnimation, UiNewCafePopupView) Popup()
    {
        var model = TestRun.Spawn(new UiNewCafePopupModel());
        var (icon, button) = (new Image(), new Button());
        var view = new UiNewCafePopupView { _title = new Label(), _icon = icon, _button = button };
        // Icon and button are the same objects that the view holds: the view fills them in and the
        // animation moves them.
        var animation = new UiNewCafePopupAnimation
        {
            _popupModel = model,
            _fade = new Image(),
            _icon = icon,
            _button = button,
            _buttonAndHeaderGroup = new CanvasGroup(),
        };
        var root = TestWorld.Overlay();
        // Each part gets its own scene object, so the icon can be switched off and scaled without
        // touching the others.
        Array.ForEach<Component>([animation._fade, animation._buttonAndHeaderGroup, view._title, button],
            part => root.AddChild(new SceneObject(part.GetType().Name, new UiRect())).Add(part));
        root.AddChild(new SceneObject("Icon", new UiRect())).Add(icon);
        root.Add(animation);
        root.Add(view);
        root.Add(new UiNewCafePopupPresenter { _model = model, _view = view });
        // The tree joins the level last, when the animation, view and presenter are all in it and
        // can find each other.
        Scenes.LevelRoot.AddChild(root);
        return (model, animation, view);
    }

    private static CafeData Cafe(string name) => TestAssets.Enabled(new CafeData
    {
        _isActivated = TestAssets.Switch(name, isOn: false),
        _name = new(name),
        _icon = TestWorld.Currency("icon").icon,
        _prestigeNode = TestAssets.Node(name + ".prestige", initialStep: 1),
    });
}
