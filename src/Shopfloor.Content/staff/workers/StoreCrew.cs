using Modules.Progression;
using Modules.Stacks;

namespace Shopfloor.Content;

/// <summary>The crew of a store of two zones, seven hired one after another at its pad, and a packer for each packing bench.</summary>
internal static class StoreCrew
{
    /// <param name="opensAfter">The hire pad and the window's button show once it is bought.</param>
    /// <param name="benches">The nodes of the store's converters, in the order of its zones.</param>
    /// <param name="packerPrice">The hire of the first zone's packer; later packers and the upgrades cost more in proportion.</param>
    /// <param name="litter">What the tidier takes to the bin, if more than the fitting rooms' garbage; with its card's text.</param>
    public static StoreWorkers TwoZones(Catalogue assets, StoreAssets store, StoreGoods goods, ProgressionNode opensAfter,
        ProgressionNode[] benches, int packerPrice, (StackableDefinition[] Kinds, LocalizedString Info)? litter = null) => new(assets, store,
        opensAfter: opensAfter,
        crew:
        [
            new()
            {
                Title = Texts.Stocker,
                Info = Texts.StockerInfo,
                Icon = goods.First.Kind.icon,
                Carries = [goods.First.Kind],
                Look = Look(0, Palette.Mint),
                Rare = Look(1, Palette.Yellow),
            },
            new()
            {
                Title = Texts.Tidier,
                Info = litter?.Info ?? Texts.TidierInfo,
                Icon = Icons.Trash,
                Carries = litter?.Kinds ?? [goods.Garbage],
                Look = Look(2, Palette.Lilac),
            },
            new()
            {
                Title = Texts.Shelver,
                Info = Texts.StockerInfo,
                Icon = goods.Second.Kind.icon,
                Carries = [goods.Second.Kind],
                Look = Look(3, Palette.Orange),
            },
            new()
            {
                Title = Texts.AllRounder,
                Info = Texts.AllRounderInfo,
                Icon = Icons.Box,
                Carries = [goods.First.Kind, goods.Second.Kind],
                Look = Look(4, Palette.Blue),
            },

            // A full floor keeps a second hand busy at each job.
            new() { Title = Texts.Sweeper, Info = Texts.TidierInfo, Icon = Icons.Trash, Carries = [goods.Garbage], Look = Look(7, Palette.Pink) },
            new()
            {
                Title = Texts.Runner,
                Info = Texts.StockerInfo,
                Icon = goods.First.Kind.icon,
                Carries = [goods.First.Kind],
                Look = Look(8, Palette.Teal),
            },
            new()
            {
                Title = Texts.FloorHand,
                Info = Texts.StockerInfo,
                Icon = goods.Second.Kind.icon,
                Carries = [goods.Second.Kind],
                Look = Look(9, Palette.Yellow),
            },
        ],
        operators:
        [
            .. benches.Select((bench, index) => new OperatorPlan
            {
                Title = Texts.Packer,
                Info = Texts.PackerInfo,
                Converter = bench,
                Price = packerPrice * (1 + 3 * index),
                Upgrades = [packerPrice * (1 + 3 * index) * 12 / 5, packerPrice * (1 + 3 * index) * 24 / 5],
                Look = Look(5 + index, index == 0 ? Palette.Teal : Palette.Pink),
            }),
        ],
        super: new()
        {
            Title = Texts.SuperWorker,
            Info = Texts.SuperWorkerInfo,
            Icon = Icons.SuperWorker,
            Carries = [goods.First.Kind, goods.Second.Kind, goods.Garbage],
            Look = Look(8, Palette.Gold),
        });

    /// <summary>A visitor's face and hair in the store's uniform shirt.</summary>
    private static PersonLook Look(int number, Color shirt) => PersonLook.Visitor(number + 20) with { Shirt = shirt };
}
