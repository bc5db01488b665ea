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
            Hand(Texts.Stocker, Texts.StockerInfo, goods.First.Kind.icon, [goods.First.Kind], Look(0, Palette.Mint), rare: Look(1, Palette.Yellow)),
            Hand(Texts.Tidier, litter?.Info ?? Texts.TidierInfo, Icons.Trash, litter?.Kinds ?? [goods.Garbage], Look(2, Palette.Lilac)),
            Hand(Texts.Shelver, Texts.StockerInfo, goods.Second.Kind.icon, [goods.Second.Kind], Look(3, Palette.Orange)),
            Hand(Texts.AllRounder, Texts.AllRounderInfo, Icons.Box, [goods.First.Kind, goods.Second.Kind], Look(4, Palette.Blue)),

            // A full floor keeps a second hand busy at each job.
            Hand(Texts.Sweeper, Texts.TidierInfo, Icons.Trash, [goods.Garbage], Look(7, Palette.Pink)),
            Hand(Texts.Runner, Texts.StockerInfo, goods.First.Kind.icon, [goods.First.Kind], Look(8, Palette.Teal)),
            Hand(Texts.FloorHand, Texts.StockerInfo, goods.Second.Kind.icon, [goods.Second.Kind], Look(9, Palette.Yellow)),
        ],
        operators:
        [
            .. benches.Select((bench, index) =>
                Packer(bench, price: packerPrice * (1 + 3 * index), Look(5 + index, index == 0 ? Palette.Teal : Palette.Pink))),
        ],
        super: Hand(Texts.SuperWorker, Texts.SuperWorkerInfo, Icons.SuperWorker, [goods.First.Kind, goods.Second.Kind, goods.Garbage], Look(8, Palette.Gold)));

    private static CrewPlan Hand(
        LocalizedString title, LocalizedString info, Sprite icon, StackableDefinition[] carries, PersonLook look, PersonLook? rare = null) =>
        new() { Title = title, Info = info, Icon = icon, Carries = carries, Look = look, Rare = rare };

    /// <summary>A packer, whose upgrades cost 12/5 and 24/5 of its hire.</summary>
    private static OperatorPlan Packer(ProgressionNode bench, int price, PersonLook look) => new()
    {
        Title = Texts.Packer,
        Info = Texts.PackerInfo,
        Converter = bench,
        Price = price,
        Upgrades = [price * 12 / 5, price * 24 / 5],
        Look = look,
    };

    /// <summary>A visitor's face and hair in the store's uniform shirt.</summary>
    private static PersonLook Look(int number, Color shirt) => PersonLook.Visitor(number + 20) with { Shirt = shirt };
}
