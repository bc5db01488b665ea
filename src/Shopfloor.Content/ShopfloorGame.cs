using Modules.Billboards;
using Modules.SceneManagement.Bootstrapper;
using Shopfloor.Platform;

namespace Shopfloor.Content;

/// <summary>The whole game, as a run takes it: <c>new Run(options, () => ShopfloorGame.Create(platform))</c>.</summary>
public static class ShopfloorGame
{
    public static GameSetup Create(DesktopPlatform platform) => Create(platform, _ => { });

    /// <param name="keep">Given the run's assets, for tools that add to its scenes.</param>
    public static GameSetup Create(DesktopPlatform platform, Action<Catalogue> keep)
    {
        var assets = new Catalogue(platform);
        keep(assets);
        return new GameSetup
        {
            // The loader is empty because the splash covers it. The stores must follow it, with nothing after them.
            Scenes =
            [
                new Scene("Loader", _ => { }),
                new Store1(assets, assets.Stores[0]).Scene,
                new Store2(assets, assets.Stores[1]).Scene,
                new Store3(assets, assets.Stores[2]).Scene,
            ],
            StartHooks = [ServiceLookCameraSystem.Init, GlobalServices.Start],
            Locales = [Texts.English],
            Font = new TextFont(Icons.Inline),
        };
    }
}
