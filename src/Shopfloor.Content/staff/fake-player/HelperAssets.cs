using Modules.FakePlayer;

namespace Shopfloor.Content;

/// <summary>What the helpers of every store share: the nicknames they go by, and each store's helper.</summary>
public sealed class HelperAssets
{
    /// <summary>Handles such as players pick, so that the helper reads as someone else playing.</summary>
    private static readonly string[] Nicknames =
    [
        "PeachyPip", "Juno_22", "MiloMakes", "ShelfQueen", "Kofi.K", "LumiLoops", "RosaRuns", "DexTheFox",
        "IvyStacks", "TheoTwo", "ZaraZoom", "NoorNova", "BeaBuzz", "OllieOops", "SashaShops", "TariqTaps",
    ];

    public HelperAssets(Catalogue assets)
    {
        Names = new NicknameDatabase { Name = "helper.nicknames", Nicknames = Nicknames };
        Stores = [.. assets.Staff.Select((staff, index) => new StoreHelper(assets, assets.Stores[index], assets.Goods[index], staff))];
    }

    public NicknameDatabase Names { get; }

    /// <summary>By the store's number from 1 at index 0.</summary>
    public IReadOnlyList<StoreHelper> Stores { get; }
}
