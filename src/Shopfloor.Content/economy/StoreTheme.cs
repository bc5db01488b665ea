namespace Shopfloor.Content;

/// <summary>The name and colours that give a store a character of its own.</summary>
public sealed record StoreTheme(LocalizedString Name, Color Trim, Color Floor, Color TillFloor, Color Grass)
{
    public static IReadOnlyList<StoreTheme> All { get; } =
    [
        new(Texts.Store1, Palette.Pink, Palette.Cream, Color.Hex(0xd9edf7), Color.Hex(0xa8dd90)),
        new(Texts.Store2, Palette.Blue, Color.Hex(0xfff0cc), Color.Hex(0xd4eef6), Color.Hex(0x98dcae)),
        new(Texts.Store3, Palette.Lilac, Color.Hex(0xffe6ee), Color.Hex(0xd8f4e6), Color.Hex(0xbfe092)),
    ];
}
