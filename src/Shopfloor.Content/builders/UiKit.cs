using Core.Bindings.Canvases;
using Core.Bindings.Images;
using Core.Bindings.ObjectActive;
using Modules.Feedback;
using Modules.FocusSystem;
using Modules.HardCurrency;
using Modules.Joystick;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>The controls that answer the player: buttons, switches and windows.</summary>
public sealed class UiKit(Catalogue assets)
{
    private const float WindowWidth = 640;
    private const float ButtonHeight = 80;

    /// <summary>
    /// Units in from a window's right edge to the middle of its close button: so far in that, on a wide screen, the button of a tall
    /// window leaves the rating counter beside it clear.
    /// </summary>
    private const float CloseInset = 34;

    /// <summary>How clear a gems button stands while the wallet cannot pay it.</summary>
    public const float ShortOfGems = 0.55f;

    private static readonly Curve PopIn = Curve.Smooth((0, 0), (0.55f, 1.08f), (1, 1));

    /// <summary>A click that fires a command.</summary>
    public static Component Emits(ObservableCommandReference command) => new BindImageClick { reference = command };

    public static Component Opens(ObservableDataReference<bool> visible) =>
        new BindImageClickBoolSet { reference = visible, targetValue = true };

    public static Component Closes(ObservableDataReference<bool> visible) => new BindImageClickBoolSet { reference = visible };

    /// <param name="click">One of <see cref="Emits"/>, <see cref="Opens"/> and <see cref="Closes"/>.</param>
    /// <param name="face">Side by side in its middle.</param>
    public SceneObject Button(Tone tone, Component click, params SceneObject[] face) =>
        Pressable(Panel(tone.Face, Row(10, face).Inset(8, 3, 8, 11)), click).Named("Button").Sized(280, ButtonHeight);

    /// <summary>
    /// Buys at once for the gems of a price. It stands dimmed while the wallet is short, and pressed then opens the shop at its gems.
    /// </summary>
    public SceneObject GemsButton(ObservableCommandReference buy, ServiceRewardForHardCurrency price, TextStyle style) =>
        Button(Tone.Gems, Emits(buy), Text(price.Ref(m => m.LabelCost), style))
            .With(new BindCanvasGroupAlpha { reference = price.Ref(m => m.CanPay), onFalse = ShortOfGems });

    public SceneObject Button(LocalizedString text, Tone tone, Component click) =>
        Button(tone, click, Text(text, TextStyle.Bold.Snug)).Named(text.Key);

    /// <summary>A square button of the heads-up display, with its caption clear below it.</summary>
    public SceneObject HudButton(LocalizedString caption, Sprite icon, Tone tone, Component click) => Area("HudButton",
        Button(tone, click, Icon(icon, 50)).Named(caption.Key).Sized(84, 84).Pinned(Anchor.Top).PivotedOnMiddle(),
        Text(caption, TextStyle.Caption).Named("Caption").Sized(104, 26).Pinned(Anchor.Bottom)).Sized(104, 108);

    /// <summary>A card with a switch that shows and flips a flag.</summary>
    public SceneObject Switch(LocalizedString text, Sprite icon, ObservableDataReference<bool> isOn)
    {
        SceneObject Side(LocalizedString word, Vector2 knobSide, bool invert) => Area(word.Key,
            Icon(Shapes.Knob, 56).Pinned(knobSide),
            Text(word, TextStyle.Caption).Sized(68, 30).Pinned(Vector2.One - knobSide))
            .With(new BindActive { reference = isOn, invert = invert });

        var track = Panel(Shapes.Track, Side(Texts.On, Anchor.Right, invert: false), Side(Texts.Off, Anchor.Left, invert: true))
            .With(new BindImageColorToggle { reference = isOn, onTrue = Tone.Green.Color, onFalse = Tone.Plain.Color.Lighter(0.3f) });
        return Card(96,
            Icon(icon, 54),
            Text(text, TextStyle.Heading.Left).Named("Name").Growing(40),
            Pressable(track, new BindImageClickBoolToggle { reference = isOn }).Named(text.Key).Sized(122, 56));
    }

    /// <summary>A white strip of a window, with its contents in a row.</summary>
    public static SceneObject Card(float height, params SceneObject[] contents) =>
        Panel(Shapes.Card, Row(18, contents).Inset(24, 4, 24, 8)).Tall(height);

    /// <summary>
    /// A modal window with a close button. While it is open nothing beneath it can be clicked, the player cannot walk, and the
    /// day clock, interstitials and prompts wait.
    /// </summary>
    /// <param name="body">From the top down; together at most 440 tall, to fit every screen.</param>
    public SceneObject Window(LocalizedString title, Tone tone, ObservableDataReference<bool> visible, params SceneObject[] body) =>
        Window(SheetOrder.Window, title, tone, visible, body);

    /// <inheritdoc cref="Window(LocalizedString, Tone, ObservableDataReference{bool}, SceneObject[])"/>
    public SceneObject Window(
        SheetOrder order, LocalizedString title, Tone tone, ObservableDataReference<bool> visible, params SceneObject[] body) =>
        Modal($"{title.Key}Window", order, Text(title, TextStyle.Title), tone, visible, CloseButton(Closes(visible)), null, body);

    /// <summary>A window over others whose close button tells the model, which then hides it.</summary>
    /// <inheritdoc cref="Window(LocalizedString, Tone, ObservableDataReference{bool}, SceneObject[])"/>
    public SceneObject Window(SheetOrder order, LocalizedString title, Tone tone, ObservableDataReference<bool> visible,
        ObservableCommandReference dismiss, params SceneObject[] body) =>
        Modal($"{title.Key}Window", order, Text(title, TextStyle.Title), tone, visible, CloseButton(Emits(dismiss)), null, body);

    /// <summary>A window whose close button does more than hide it, with something over the whole screen above the window.</summary>
    /// <param name="close">From <see cref="CloseButton"/>.</param>
    /// <param name="overlay">Fills the sliding sheet, above the window.</param>
    public SceneObject WindowWithOverlay(LocalizedString title, Tone tone, ObservableDataReference<bool> visible, SceneObject close,
        SceneObject overlay, params SceneObject[] body) =>
        Modal($"{title.Key}Window", SheetOrder.Window, Text(title, TextStyle.Title), tone, visible, close, overlay, body);

    /// <summary>
    /// A window low on the screen over a lighter shade, so that what it changes in the world can be watched above it. Its close
    /// button tells the model, which then hides it.
    /// </summary>
    /// <param name="body">From the top down; together at most 250 tall, to leave the world in view.</param>
    public SceneObject LowWindow(
        LocalizedString title, Tone tone, ObservableDataReference<bool> visible, ObservableCommandReference dismiss, params SceneObject[] body) =>
        Modal($"{title.Key}Window", SheetOrder.Window, Text(title, TextStyle.Title), tone, visible, CloseButton(Emits(dismiss)), null, body,
            isLow: true);

    /// <summary>A window whose close button tells the model, which then hides it.</summary>
    /// <inheritdoc cref="Window(LocalizedString, Tone, ObservableDataReference{bool}, SceneObject[])"/>
    public SceneObject Window(
        LocalizedString title, Tone tone, ObservableDataReference<bool> visible, ObservableCommandReference dismiss, params SceneObject[] body) =>
        Modal($"{title.Key}Window", SheetOrder.Window, Text(title, TextStyle.Title), tone, visible, CloseButton(Emits(dismiss)), null, body);

    /// <summary>
    /// A window that opens by itself rather than at the player's press. Asked for while another window is up, it waits behind it,
    /// and popups that wait come up one at a time. Its close button tells the model, which then hides it.
    /// </summary>
    /// <inheritdoc cref="Window(LocalizedString, Tone, ObservableDataReference{bool}, SceneObject[])"/>
    public SceneObject Popup(
        LocalizedString title, Tone tone, ObservableDataReference<bool> visible, ObservableCommandReference dismiss, params SceneObject[] body) =>
        Modal($"{title.Key}Window", SheetOrder.Window, Text(title, TextStyle.Title), tone, visible, CloseButton(Emits(dismiss)), null, body,
            inTurn: true);

    /// <summary>A <see cref="Popup"/> low on the screen, as a <see cref="LowWindow"/> is.</summary>
    /// <inheritdoc cref="LowWindow"/>
    public SceneObject LowPopup(
        LocalizedString title, Tone tone, ObservableDataReference<bool> visible, ObservableCommandReference dismiss, params SceneObject[] body) =>
        Modal($"{title.Key}Window", SheetOrder.Window, Text(title, TextStyle.Title), tone, visible, CloseButton(Emits(dismiss)), null, body,
            isLow: true, inTurn: true);

    /// <param name="click">One of <see cref="Emits"/>, <see cref="Opens"/> and <see cref="Closes"/>.</param>
    public SceneObject CloseButton(Component click) => Button(Tone.Pink, click, Icon(Icons.Close, 30)).Named("Close").Sized(72, 72);

    /// <summary>A window that shows what its model names, and whose close button tells the model, which then hides it.</summary>
    /// <inheritdoc cref="Window(LocalizedString, Tone, ObservableDataReference{bool}, SceneObject[])"/>
    public SceneObject Window(
        string name,
        ObservableDataReference<LocalizedString?> title,
        Tone tone,
        ObservableDataReference<bool> visible,
        ObservableCommandReference dismiss,
        params SceneObject[] body) =>
        Modal($"{name}Window", SheetOrder.Window, Text(title, TextStyle.Title), tone, visible, CloseButton(Emits(dismiss)), null, body);

    private SceneObject Modal(
        string name, SheetOrder order, SceneObject title, Tone tone, ObservableDataReference<bool> visible, SceneObject close,
        SceneObject? overlay, SceneObject[] body, bool isLow = false, bool inTurn = false) =>
        Modal(name, order, Frame(title, tone, close, body), visible, close, overlay, isLow, inTurn);

    /// <summary>
    /// A modal window low on the screen, drawn by its caller rather than framed as a window. Its shade is as deep as a window's, so
    /// that the buttons of the heads-up display around it fall back behind what it says.
    /// </summary>
    /// <param name="content">Sized, at most 440 tall.</param>
    /// <param name="close">The control in it that closes it, perhaps after doing more.</param>
    public SceneObject FramelessWindow(string name, ObservableDataReference<bool> visible, SceneObject content, SceneObject close) =>
        Modal($"{name}Window", SheetOrder.Window, content, visible, close, null, isLow: true, inTurn: false, isShaded: true);

    private SceneObject Modal(string name, SheetOrder order, SceneObject frame, ObservableDataReference<bool> visible, SceneObject close,
        SceneObject? overlay, bool isLow, bool inTurn, bool isShaded = false)
    {
        // The model's flag asks for the window; one that waits its turn shows by the gate's flag, which follows once no other is up.
        var gate = inTurn ? new BindVisibleInTurn { reference = visible, _tag = assets.Focus.Popups } : null;
        var asked = visible;
        visible = gate?.Ref(m => m.Shown) ?? visible;
        var slider = Area("Slider", Area("AboveBanner", isLow ? frame.Pinned(Anchor.Bottom) : frame).Inset(0, 16, 0, BannerHeight))
            .Holding(overlay is null ? [] : [overlay]);

        // The sliding sheet takes no input while it moves, so a sheet of its own under it does the blocking.
        var blocker = Sheet("Blocker", order, Cover(Color.Clear)).With(new BindCanvas { reference = visible });
        var sheet = Sheet("Sheet", order + 1, Cover(Palette.Ink.WithAlpha(isLow && !isShaded ? 0.12f : 0.5f)), slider).With(new BindCanvasTranslate
        {
            reference = visible,
            _window = slider.Rect,
            offScale = new Vector2(0.7f),
            curve = PopIn,
            duration = 0.25f,
        });
        return World.Group(name, blocker, sheet).With(gate is null ? [] : [gate]).With(
            new ModalWindow { Visible = asked, CloseButton = close },
            HoldsFocus(visible),
            new BindJoystickLocker { reference = visible, joystick = assets.Controls.Joystick });
    }

    /// <summary>Holds back the day clock, interstitials and prompts while a flag is set.</summary>
    public Component HoldsFocus(ObservableDataReference<bool> visible) =>
        new BindFocusable { reference = visible, _tags = assets.Focus.All };

    private static SceneObject Frame(SceneObject title, Tone tone, SceneObject close, SceneObject[] body)
    {
        var heading = Panel(tone.Face, title.Inset(24, 4, 24, 12)).Sized(380, 86);
        return Panel(Shapes.Window,
            Column(10, [Area("UnderHeading").Tall(22), .. body]),
            heading.Pinned(Anchor.Top, up: 22).With(new LayoutElement { IgnoresLayout = true }),
            close.Pinned(Anchor.TopRight, -CloseInset, 4).PivotedOnMiddle().With(new LayoutElement { IgnoresLayout = true }))
            .Sized(WindowWidth, 0)
            .With(new StackLayout { Padding = new Vector2(42), StretchesChildren = true, Fit = Fit.Height });
    }

    private SceneObject Pressable(SceneObject image, Component click)
    {
        var press = new PressEffect();
        image.Get<Image>()!.CatchesPointer = true;
        return image.With(press, new BindFeedback { reference = press.Ref(m => m.Clicked), feedback = assets.Feedback.Click }, click);
    }
}
