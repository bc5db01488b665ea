using Core.Bindings.Canvases;
using Core.Bindings.Labels;
using Modules.SceneManagement.SceneManager;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>The screen that covers a level while it loads and warms up.</summary>
internal static class Splash
{
    public static Template<VMSplashscreen> Template(UiKit ui) => Make.Template("Splash", () => new VMSplashscreen(), model =>
        Sheet("Splash", SheetOrder.Splash,
            Cover(Palette.Lilac.Lighter(0.25f)),
            Column(14,
                Picture(Icons.Store).Tall(150),
                Text(Texts.GameName, TextStyle.Title with { Size = 84 }).Tall(104),
                Row(22, new[] { Icons.Sneaker, Icons.Shirt, Icons.Hat, Icons.Ring }.Select(icon => Icon(icon, 64))).Tall(84),
                ProgressBar(model.Ref(m => m.Progress), Palette.Yellow),
                // A new line types itself out; the same one stays as it stands when the next level loads.
                TextStyle.Heading.NewLabel("Message").With(new BindLabelAnimated { reference = model.Ref(m => m.Message) }).Tall(40)).Sized(440, 0))
        .With(new BindCanvas { reference = model.Ref(m => m.Visible) }, ui.HoldsFocus(model.Ref(m => m.Visible))));
}
