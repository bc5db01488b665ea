using Shopfloor.Platform;

namespace Shopfloor.Content;

/// <summary>Puts the game together for one run.</summary>
public static class ShopfloorGame
{
    public static GameSetup Create(DesktopPlatform platform) => new() { Scenes = [new Scene("Empty", _ => { })], Font = new TextFont() };
}
