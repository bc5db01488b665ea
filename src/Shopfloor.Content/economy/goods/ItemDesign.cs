namespace Shopfloor.Content;

/// <summary>How one kind of goods looks at each stage, how tall it lies on a pile, and what each stage adds to its price.</summary>
/// <param name="Stages">The parts that stages 2 to 4 add; stage 1 dyes the raw form.</param>
/// <param name="Folded">The raw form and stage parts drawn when a holder folds the goods, if they fold.</param>
/// <param name="Heights">On a pile: raw, then with each stage done.</param>
internal sealed record ItemDesign(
    string Name,
    Mesh Raw,
    Mesh[] Stages,
    (Mesh Raw, Mesh[] Stages)? Folded,
    float[] Heights,
    int[] Costs,
    Xyz StarAt,
    Xyz TagAt)
{
    public static ItemDesign Sneakers { get; } = new("Sneakers", ItemModels.SneakerRaw,
        [ItemModels.SneakerLaces, ItemModels.SneakerStripe, ItemModels.SneakerSole], Folded: null,
        Heights: [0.3f, 0.3f, 0.31f, 0.31f, 0.33f], Costs: [4, 6, 10, 18], StarAt: (0.15f, 0.17f, 0.14f), TagAt: (-0.2f, 0.3f, 0));

    public static ItemDesign Shirt { get; } = new("Shirt", ItemModels.ClothRaw,
        [ItemModels.ClothCut, ItemModels.ClothPrint, ItemModels.ClothButtons],
        Folded: (ItemModels.FoldedRaw, [ItemModels.FoldedCut, ItemModels.FoldedPrint, ItemModels.FoldedButtons]),
        Heights: [0.13f, 0.13f, 0.14f, 0.14f, 0.15f], Costs: [30, 30, 36, 44], StarAt: (-0.12f, 0.11f, 0.1f), TagAt: (0.14f, 0.11f, 0.16f));

    public static ItemDesign SneakerBox { get; } = Boxed("SneakerBox", ItemModels.BoxShoeMark, Sneakers);

    public static ItemDesign ShirtBox { get; } = Boxed("ShirtBox", ItemModels.BoxShirtMark, Shirt);

    public static ItemDesign Ring { get; } = new("Ring", JewelleryModels.RingRaw,
        [JewelleryModels.RingStone, JewelleryModels.RingStuds, JewelleryModels.RingHalo], Folded: null,
        Heights: [0.1f, 0.1f, 0.12f, 0.12f, 0.13f], Costs: [14, 16, 22, 28], StarAt: (-0.12f, 0.1f, 0.1f), TagAt: (-0.18f, 0.09f, 0));

    public static ItemDesign Hat { get; } = new("Hat", JewelleryModels.HatRaw,
        [JewelleryModels.HatBand, JewelleryModels.HatFeather, JewelleryModels.HatBuckle], Folded: null,
        Heights: [0.12f, 0.12f, 0.13f, 0.13f, 0.14f], Costs: [34, 40, 48, 60], StarAt: (-0.12f, 0.25f, -0.05f), TagAt: (0.26f, 0.05f, 0.1f));

    public static ItemDesign RingBox { get; } = Boxed("RingBox", JewelleryModels.BoxRingMark, Ring);

    public static ItemDesign HatBox { get; } = Boxed("HatBox", JewelleryModels.BoxHatMark, Hat);

    /// <summary>Towels come as they are: nothing makes them.</summary>
    public static ItemDesign Towel { get; } = new("Towel", JewelleryModels.Towel, [], Folded: null,
        Heights: [0.14f, 0.14f, 0.14f, 0.14f, 0.14f], Costs: [0, 0, 0, 0], StarAt: default, TagAt: default);

    public static ItemDesign UsedTowel { get; } = new("UsedTowel", JewelleryModels.UsedTowel, [], Folded: null,
        Heights: [0.2f, 0.2f, 0.2f, 0.2f, 0.2f], Costs: [0, 0, 0, 0], StarAt: default, TagAt: default);

    /// <summary>What a wrapping machine turns goods into; it keeps their dye and stages, and sells for what they would.</summary>
    public static ItemDesign GiftBag { get; } = new("GiftBag", ItemModels.GiftBag, [ItemModels.GiftRibbon, ItemModels.GiftBow, ItemModels.GiftSeal],
        Folded: null, Heights: [0.4f, 0.4f, 0.4f, 0.4f, 0.4f], Sneakers.Costs, StarAt: (-0.1f, 0.25f, -0.135f), TagAt: (0.15f, 0.37f, 0));

    public static ItemDesign Garbage { get; } = new("Garbage", ItemModels.Garbage, [], Folded: null,
        Heights: [0.36f, 0.36f, 0.36f, 0.36f, 0.36f], Costs: [0, 0, 0, 0], StarAt: default, TagAt: default);

    /// <summary>A box sells for what its goods would: the same stages, costs and tuning.</summary>
    private static ItemDesign Boxed(string name, Mesh mark, ItemDesign content) => new(name, ItemModels.Box, [mark, mark, mark],
        Folded: null, Heights: [0.33f, 0.33f, 0.33f, 0.33f, 0.33f], content.Costs, StarAt: (-0.18f, 0.2f, 0.185f), TagAt: (0.2f, 0.32f, 0));
}
