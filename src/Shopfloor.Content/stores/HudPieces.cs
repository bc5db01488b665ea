using Core.Bindings.ObjectActive;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>Pieces of a store's heads-up display: its columns of buttons, and the hint for a player who has not walked yet.</summary>
internal static class HudPieces
{
    internal static SceneObject Buttons(params SceneObject[] buttons) => Column(10, buttons).Sized(104, 0);

    internal static SceneObject WalkingHint(FirstWalk model) =>
        Panel(Shapes.Pill, Row(10, Icon(Icons.Hand, 36), Text(Texts.HowToWalk, TextStyle.Caption.Snug with { Size = 22 }))).Sized(490, 62)
            .With(new BindActiveScale { reference = model.Ref(m => m.HasWalked), invert = true });
}
