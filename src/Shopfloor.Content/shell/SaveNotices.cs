/*
 * Polls a shared queue of save notices on each update and shows the next one in a window once the
 * scene manager is ready. Closing the window sets Visible back to false, which lets the following
 * update take another notice.
 */
using Modules.SceneManagement.SceneManager;
using Shopfloor.Platform;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>Tells the player, one window at a time, what has happened to their save.</summary>
public sealed class SaveNotices(Queue<PlayerNotice> notices) : ModelBehaviour
{
    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableData<LocalizedString?> Message { get; } = new(Texts.CannotSave);

    internal static Template Template(UiKit ui, Queue<PlayerNotice> notices) =>
        Make.Template("SaveNotices", () => new SaveNotices(notices), model =>
            ui.Window(SheetOrder.Notice, Texts.YourSave, Tone.Orange, model.Ref(m => m.Visible),
                Picture(Icons.Warning).Tall(96),
                Text(model.Ref(m => m.Message), TextStyle.Body.Paragraph with { Size = 26 }),
                Row(0, ui.Button(Texts.Ok, Tone.Green, UiKit.Closes(model.Ref(m => m.Visible)))).Tall(92)));

    protected override void OnUpdate()
    {
        // TryDequeue comes last because it removes the notice: while a window is up or the scenes
        // are not ready, the queue is left untouched.
        if (!Visible.Value && ServiceSceneManager.Container.Resolve().Ready.Value && notices.TryDequeue(out var notice))
        {
            Message.Value = notice switch
            {
                PlayerNotice.SaveRestoredFromBackup => Texts.SaveRestored,
                PlayerNotice.SaveLostAndRestarted => Texts.SaveRestarted,
                _ => Texts.CannotSave,
            };
            // Set after the message, so the window never opens with the previous text.
            Visible.Value = true;
        }
    }
}
