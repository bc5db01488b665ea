using Core.Bindings.Canvases;
using Core.Bindings.Images;
using Modules.ScreenFade;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>The cover that a change of view fades through. It swallows clicks while it is up.</summary>
internal static class ScreenFade
{
    public static Template Template() => Make.Template("ScreenFade", () => new ScreenFadeModel(), model =>
        Sheet("ScreenFade", SheetOrder.Fade, Cover(Palette.Ink).With(new BindImageColorGradient
        {
            reference = model.Ref(m => m.Fade),
            gradient = Gradient.Through(Palette.Ink.WithAlpha(0), Palette.Ink),
        }))
        .With(new BindCanvas { reference = model.Ref(m => m.CanvasEnabled) }));
}
