using Modules.UIDebug;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>The on-screen log. It exists in every build, because services write to it unasked, but is switched off.</summary>
internal static class DebugLog
{
    private const int LineCount = 6;

    public static Template Template() => Make.Template("DebugLog", () =>
    {
        var lines = Column(0, Enumerable.Range(0, LineCount).Select(_ => TextStyle.Caption.Left.NewLabel("Line").Tall(26)))
            .Sized(480, 0)
            .Pinned(Anchor.Top, up: -90);
        return Sheet("DebugLog", SheetOrder.Debug, lines).With(new UiDebugCanvas { _root = lines.Rect, isDebugEnabled = false });
    });
}
