using Core.Bindings.ObjectActive;
using Modules.Joystick;
using Modules.Triggers;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>How the player acts on the world: the stick, and the zones that only they set off.</summary>
public sealed class ControlAssets(Catalogue assets)
{
    public JoystickDefinition Joystick { get; } = new() { guid = "joystick", template = new("Joystick", () => BuildStick(assets)) };

    public TriggerLayer PlayerLayer { get; } = new() { Name = "Player" };

    /// <summary>Unscaled and pinned to the bottom left, because the stick is placed in screen pixels.</summary>
    private static ServiceJoystick BuildStick(Catalogue assets)
    {
        var ring = Icon(Shapes.Hoop, 200).Pinned(Anchor.BottomLeft);
        var knob = Icon(Shapes.Knob, 84).Pinned(Anchor.BottomLeft);
        ring.Rect.Pivot = knob.Rect.Pivot = Anchor.Middle;

        // The splash stops the pointer; this stops the keys from walking the player about behind it.
        var keys = Area("Keys").With(new BindActive { reference = assets.Shell.SceneManager.Ref(m => m.Ready) }, new JoystickKeys());
        return Area("Joystick", Cover(Color.Clear), ring, knob, keys)
            .With(new Canvas { SortingOrder = (int)SheetOrder.Stick }, new PointerRaycaster())
            .Add(new ServiceJoystick { anchor = ring.Rect, stick = knob.Rect });
    }
}
