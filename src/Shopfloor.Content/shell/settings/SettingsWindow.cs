using Core.Settings.Bool;
using Modules.Purchases;
using Modules.Window;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>The window that switches sound, music and vibration.</summary>
internal static class SettingsWindow
{
    public static SceneObject Build(Catalogue assets, VMWindow model)
    {
        SceneObject Switch(LocalizedString name, Sprite icon, ScriptableBool setting)
        {
            var toggle = new ModelBoolSettingToggle { setting = setting };
            return assets.Ui.Switch(name, icon, toggle.Ref(m => m.Value)).With(toggle);
        }

        return assets.Ui.Window(Texts.Settings, Tone.Orange, model.Ref(m => m.Visible),
            Switch(Texts.Sound, Icons.Sound, assets.Settings.Sound),
            Switch(Texts.Music, Icons.Music, assets.Settings.Music),
            Switch(Texts.Vibration, Icons.Vibration, assets.Settings.Vibration),
            Text(Texts.VibrationIsSimulated, TextStyle.Body.Paragraph with { Size = 20 }),
            Restore(assets.Ui)).With(model);
    }

    /// <summary>Asks the store for what was bought for good, to have it back after the save was lost.</summary>
    private static SceneObject Restore(UiKit ui)
    {
        var restore = new ModelRestorePurchases();
        return UiKit.Card(96,
            Icon(Icons.Store, 54),
            Text(Texts.Purchases, TextStyle.Heading.Left).Named("Name").Growing(40),
            ui.Button(Texts.RestorePurchases, Tone.Green, UiKit.Emits(restore.Ref(m => m.BtnRestore))).Sized(160, 64)).With(restore);
    }
}
