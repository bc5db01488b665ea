/*
 * Builds the debug button and the window it opens around one PlixDataDebugger, whose Visible flag
 * joins them: the button sets it, the window shows by it and the level buttons clear it. Level
 * changes and the mediation debugger are commands of the shared scene manager, so they are only
 * emitted here, not carried out. The text that scrolls is the debugger's own Label.
 */
using Core.Bindings.ObjectActive;
using Modules.Plix;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>For debug builds: changes the level, and lists the remote variables.</summary>
internal static class DebugPanel
{
    public static Template Template(Catalogue assets) => Make.Template("DebugPanel", () => new PlixDataDebugger(), model =>
    {
        var (ui, scenes, visible) = (assets.Ui, assets.Shell.SceneManager, model.Ref(m => m.Visible));

        // One press does two things, closing the window and emitting the command, so the panel is
        // not left open over the level that follows.
        SceneObject LevelButton(LocalizedString text, ObservableCommandReference command) =>
            ui.Button(text, Tone.Green, Closes(visible)).With(Emits(command)).Growing(72);

        return World.Group("DebugPanel",
            Sheet("DebugButton", SheetOrder.Hud,
                ui.HudButton(Texts.Debug, Icons.Bug, Tone.Plain, Opens(visible)).Pinned(Anchor.BottomLeft, 10, BannerHeight)),
            ui.Window(SheetOrder.Debug, Texts.Debug, Tone.Plain, visible,
                Row(8,
                    LevelButton(Texts.PreviousLevel, scenes.Ref(m => m.DebugPrev)),
                    LevelButton(Texts.ReloadLevel, scenes.Ref(m => m.DebugReload)),
                    LevelButton(Texts.NextLevel, scenes.Ref(m => m.DebugNext))).Tall(72),
                Row(16,
                    ui.Button(Texts.Mediation, Tone.Ad, Emits(scenes.Ref(m => m.MediatonDebugger))).Sized(220, 72),
                    Text(Texts.MediationReady, TextStyle.Body.Left).Growing(40)
                        .With(new BindActive { reference = scenes.Ref(m => m.MaxReady) })).Tall(72),
                Scrolling(260, Text(model.Ref(m => m.Label), TextStyle.Body.Left.Paragraph with { Size = 18 }))));
    });
}
