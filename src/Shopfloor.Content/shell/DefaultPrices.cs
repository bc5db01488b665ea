/*
 * Spreads the prices of three stores into flat lists of key and price, then joins them into one
 * JSON text held in Json. The helpers at the bottom build numbered keys from a stem, so a price's
 * place in a call decides which key it gets. ShellAssets hands the same text to
 * PLIX.SetDefaultPrices and to the remote config's Merge, so both start from equal numbers. The
 * text is built once, when the class is initialised, and does not change after that.
 */
namespace Shopfloor.Content;

/// <summary>
/// The price table that holds until the publisher sends another. Remote tables use these very keys, so their gaps and odd
/// spellings must stay.
/// </summary>
public static class DefaultPrices
{
    /// <summary>
    /// The position of a price is part of its key, so a zero has to stay as an entry: dropping the
    /// leading 0 of Lvl1PlayerStack would move 150 from Lvl1PlayerStack2 to Lvl1PlayerStack1 and
    /// shift the rest. Keys with a gap in their numbers are written singly, as with
    /// Lvl1ShowcaseSneakers 1, 2 and 4. Upgrades without a base price, as for Lvl1Warehouse2, adds
    /// no entry for the plain key.
    /// </summary>
    private static readonly (string Key, int Price)[] Store1 =
    [
        ("Lvl1Cashbox1", 30), ("Lvl1Cashbox2", 320),
        .. Upgradable("Lvl1Cashier1", 60, 220, 380), .. Upgradable("Lvl1Cashier2", 440, 680, 1000),
        .. Upgradable("Lvl1Warehouse1", 30, 0, 180), .. Upgrades("Lvl1Warehouse2", 360, 740),
        .. Upgrades("Lvl1Conveyor1", 150, 320), .. Upgrades("Lvl1Conveyor2", 560, 880),
        .. Series("Lvl1Sneakers", 50, 30, 80, 160), .. Series("Lvl1Cloth", 260, 420, 560, 780),
        ("Lvl1ShowcaseSneakers1", 30), ("Lvl1ShowcaseSneakers2", 40), ("Lvl1ShowcaseSneakers4", 180),
        .. SeriesFrom(2, "Lvl1ShowcaseCloth", 340, 500, 720),
        ("Lvl1FittingSneakers1", 60), ("Lvl1FittingSneakers2", 150), ("Lvl1FittingSneakers4", 320),
        .. Series("Lvl1FittingCloth", 560, 880, 1250), .. Series("Lvl1SelfMachine", 220, 500, 800),
        ("Lvl1ConverterSneakers", 280), ("Lvl1ConverterCloth", 1100), ("Lvl1BuyZone", 480), ("Lvl1NewLevel", 10000),
        .. Series("Lvl1PlayerStack", 0, 150, 350, 750, 1600, 3000, 5000, 7000, 9000, 13000),
        .. Series("Lvl1PlayerSpeed", 40, 100, 220, 450, 850, 1500, 2400, 3400, 4500, 6000),
        .. Series("Lvl1HelperBuy", 0, 220, 600, 1100, 1800, 2700, 3800),
        .. Series("Lvl1HelperStack", 100, 250, 550, 1100, 1900, 3000, 4500),
        .. Series("Lvl1HelperSpeed", 100, 250, 550, 1100, 1900, 3000, 4500),
        .. Series("Lvl1Income", 120, 320, 700, 1400, 2400, 3800, 5500),
        .. Series("Lvl1CustomerSpeed", 0, 150, 400, 850, 1600, 2700, 4200),
    ];

    /// <summary>
    /// The first fitting key for sneakers is spelt differently from the following three, so it
    /// stands alone and SeriesFrom starts at 2 to give Lvl2FittingSneakers2 to Lvl2FittingSneakers4
    /// the prices 420, 750 and 1200.
    /// </summary>
    private static readonly (string Key, int Price)[] Store2 =
    [
        .. Series("Lvl2Cashbox", 90, 1350),
        .. Upgradable("Lvl2Cashier1", 300, 900, 2200), .. Upgradable("Lvl2Cashier2", 2100, 3300, 5500),
        .. Upgradable("Lvl2Warehouse1", 90, 250, 1000), .. Upgradable("Lvl2Warehouse2", 900, 1900, 3900),
        .. Upgrades("Lvl2Conveyor1", 450, 1600), .. Upgrades("Lvl2Conveyor2", 2500, 4800),
        .. Series("Lvl2Sneakers", 120, 100, 280, 700), .. Series("Lvl2Cloth", 1000, 1600, 2500, 3800),
        .. SeriesFrom(2, "Lvl2ShowcaseSneakers", 140, 350, 750), .. SeriesFrom(2, "Lvl2ShowcaseCloth", 1500, 2400, 3600),
        ("Lvl2FittingSkeakers1", 180), .. SeriesFrom(2, "Lvl2FittingSneakers", 420, 750, 1200),
        .. Series("Lvl2FittingCloth", 1800, 2700, 4000, 5200), .. Series("Lvl2SelfMachine", 600, 1400, 3000),
        ("Lvl2ConverterSneakers", 1500), ("Lvl2ConverterCloth", 5800), ("Lvl2ZoneBuy", 2200), ("Lvl2NewLevel", 32000),
        .. Series("Lvl2PlayerStack", 80, 220, 500, 1100, 2200, 4000, 6500, 9500, 13000, 17500),
        .. Series("Lvl2PlayerSpeed", 120, 300, 650, 1350, 2500, 4200, 6500, 9000, 12000, 16000),
        .. Series("Lvl2HelperBuy", 250, 900, 2200, 4500, 7500, 11500, 16500),
        .. Series("Lvl2HelperStack", 300, 750, 1650, 3300, 5500, 8500, 12500),
        .. Series("Lvl2HelperSpeed", 300, 750, 1650, 3300, 5500, 8500, 12500),
        .. Series("Lvl2Income", 380, 1000, 2100, 4200, 7000, 11000, 15500),
        .. Series("Lvl2CustomerSpeed", 150, 450, 1200, 2500, 4800, 8000, 12000),
    ];

    /// <summary>
    /// A stem can only produce keys that share its exact spelling, which is why the third ring and
    /// the second hat showcase are written out by hand and the series around them stop before or
    /// start after them. Folding them into a series would change their keys.
    /// </summary>
    private static readonly (string Key, int Price)[] Store3 =
    [
        .. Series("Lvl3Cashbox", 180, 900),
        .. Upgradable("Lvl3Cashier1", 300, 750, 1500), ("Lvl3Cashier3", 900), .. Upgrades("Lvl3Cashier2", 1400, 2200),
        .. Upgradable("Lvl3Warehouse1", 180, 600, 1000), .. Upgradable("Lvl3Warehouse2", 520, 1050, 1800),
        .. Upgrades("Lvl3Conveyor1", 450, 1200), .. Upgrades("Lvl3Conveyor2", 1200, 2100),
        .. Series("Lvl3Ring", 240, 240), ("LVl3Ring3", 390), ("Lvl3Ring4", 780), .. Series("Lvl3Hats", 680, 980, 1400, 1950),
        .. SeriesFrom(2, "Lvl3ShowcaseRing", 200, 450, 900),
        ("Lvl2ShowcaseHats2", 1050), .. SeriesFrom(3, "Lvl3ShowcaseHats", 1500, 2100),
        .. Series("Lvl3FittingRing", 240, 480, 780, 1200), .. Series("Lvl3FittingHats", 900, 1350, 1800, 2250),
        .. Series("Lvl3SelfMachine", 600, 1200, 1950), .. Series("Lvl3Shower", 450, 900, 1350, 1950, 2700),
        ("Lvl3ConverterHats", 2250), ("Lvl3BuyZone", 1500), ("Lvl3NewLevel", 70000),
        .. Series("Lvl3PlayerStack", 300, 900, 2000, 4400, 9000, 16000, 25000, 36000, 49000, 65000),
        .. Series("Lvl3PlayerSpeed", 480, 1200, 2600, 5400, 10000, 17000, 25000, 35000, 47000, 61000),
        .. Series("Lvl3HelperBuy", 900, 2100, 3600, 5100, 6600, 8100, 9600),
        .. Series("Lvl3HelperStack", 1200, 3000, 6600, 13000, 22000, 34000, 50000),
        .. Series("Lvl3HelperSpeed", 1200, 3000, 6600, 13000, 22000, 34000, 50000),
        .. Series("Lvl3Income", 1500, 4000, 8400, 17000, 28000, 43000, 60000),
        .. Series("Lvl3CustomerSpeed", 600, 1800, 4800, 10000, 19000, 32000, 48000),
    ];

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below the three tables; above
    /// them it would read null arrays and Concat would throw. With two dollar signs, single braces
    /// are plain JSON and double braces hold code. Keys are written without escaping, so they must
    /// contain no quotes or backslashes, and a key listed twice would be written twice without an
    /// error.
    /// </summary>
    public static string Json { get; } = $$"""
        { "Integers": { {{string.Join(", ", Store1.Concat(Store2).Concat(Store3).Select(entry => $"\"{entry.Key}\": {entry.Price}"))}} },
        "Floats": { "Player/LootBubbleTimeout": 2.0 }, "Booleans": {}, "Strings": {} }
        """;

    /// <summary>
    /// Numbers from 1: Series("Lvl1Cloth", 260, 420, 560, 780) gives Lvl1Cloth1 at 260 up to
    /// Lvl1Cloth4 at 780.
    /// </summary>
    private static IEnumerable<(string, int)> Series(string stem, params int[] prices) => SeriesFrom(1, stem, prices);

    /// <summary>
    /// Adds the index to the first number, so a start of 2 with 340, 500 and 720 yields the
    /// suffixes 2, 3 and 4. No prices yield no entries.
    /// </summary>
    private static IEnumerable<(string, int)> SeriesFrom(int first, string stem, params int[] prices) =>
        prices.Select((price, index) => ($"{stem}{first + index}", price));

    /// <summary>
    /// Puts "Up" before the number: Lvl1Conveyor1 with 150 and 320 becomes Lvl1Conveyor1Up1 and
    /// Lvl1Conveyor1Up2.
    /// </summary>
    private static IEnumerable<(string, int)> Upgrades(string key, int first, int second) => Series($"{key}Up", first, second);

    /// <summary>
    /// Adds the plain key ahead of its two upgrades: Lvl1Cashier1 with 60, 220 and 380 gives
    /// Lvl1Cashier1 at 60, Lvl1Cashier1Up1 at 220 and Lvl1Cashier1Up2 at 380.
    /// </summary>
    private static IEnumerable<(string, int)> Upgradable(string key, int price, int first, int second) =>
        [(key, price), .. Upgrades(key, first, second)];
}
