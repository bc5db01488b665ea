namespace Shopfloor.Content;

/// <summary>
/// The price table that holds until the publisher sends another. Remote tables use these very keys, so their gaps and odd
/// spellings must stay.
/// </summary>
public static class DefaultPrices
{
    private static readonly (string Key, int Price)[] Store1 =
    [
        ("Lvl1Cashbox1", 30), ("Lvl1Cashbox2", 800),
        .. Upgradable("Lvl1Cashier1", 150, 550, 950), .. Upgradable("Lvl1Cashier2", 1100, 1700, 2500),
        .. Upgradable("Lvl1Warehouse1", 30, 0, 450), .. Upgrades("Lvl1Warehouse2", 900, 1850),
        .. Upgrades("Lvl1Conveyor1", 350, 800), .. Upgrades("Lvl1Conveyor2", 1400, 2200),
        .. Series("Lvl1Sneakers", 50, 30, 200, 400), .. Series("Lvl1Cloth", 650, 1050, 1400, 1950),
        ("Lvl1ShowcaseSneakers1", 30), ("Lvl1ShowcaseSneakers2", 80), ("Lvl1ShowcaseSneakers4", 450),
        .. SeriesFrom(2, "Lvl1ShowcaseCloth", 850, 1250, 1800),
        ("Lvl1FittingSneakers1", 150), ("Lvl1FittingSneakers2", 350), ("Lvl1FittingSneakers4", 800),
        .. Series("Lvl1FittingCloth", 1400, 2200, 3100), .. Series("Lvl1SelfMachine", 550, 1250, 2000),
        ("Lvl1ConverterSneakers", 700), ("Lvl1ConverterCloth", 2800), ("Lvl1BuyZone", 1200), ("Lvl1NewLevel", 10000),
        .. Series("Lvl1PlayerStack", 0, 150, 350, 750, 1600, 3000, 5000, 7000, 9000, 13000),
        .. Series("Lvl1PlayerSpeed", 80, 200, 450, 900, 1700, 3000, 4800, 6800, 9000, 12000),
        .. Series("Lvl1HelperBuy", 0, 550, 1550, 3100, 5400, 8500, 12400),
        .. Series("Lvl1HelperStack", 200, 500, 1100, 2200, 3800, 6000, 9000),
        .. Series("Lvl1HelperSpeed", 200, 500, 1100, 2200, 3800, 6000, 9000),
        .. Series("Lvl1Income", 250, 650, 1400, 2800, 4800, 7500, 11000),
        .. Series("Lvl1CustomerSpeed", 0, 300, 800, 1700, 3200, 5400, 8500),
    ];

    private static readonly (string Key, int Price)[] Store2 =
    [
        .. Series("Lvl2Cashbox", 90, 2700),
        .. Upgradable("Lvl2Cashier1", 600, 1800, 4500), .. Upgradable("Lvl2Cashier2", 4200, 6600, 11000),
        .. Upgradable("Lvl2Warehouse1", 90, 500, 2100), .. Upgradable("Lvl2Warehouse2", 1800, 3900, 7800),
        .. Upgrades("Lvl2Conveyor1", 900, 3300), .. Upgrades("Lvl2Conveyor2", 5100, 9600),
        .. Series("Lvl2Sneakers", 120, 200, 550, 1400), .. Series("Lvl2Cloth", 2100, 3300, 5100, 7500),
        .. SeriesFrom(2, "Lvl2ShowcaseSneakers", 270, 700, 1500), .. SeriesFrom(2, "Lvl2ShowcaseCloth", 3000, 4800, 7200),
        ("Lvl2FittingSkeakers1", 360), .. SeriesFrom(2, "Lvl2FittingSneakers", 850, 1500, 2400),
        .. Series("Lvl2FittingCloth", 3600, 5400, 8000, 10500), .. Series("Lvl2SelfMachine", 1200, 2900, 6000),
        ("Lvl2ConverterSneakers", 3000), ("Lvl2ConverterCloth", 11500), ("Lvl2ZoneBuy", 4500), ("Lvl2NewLevel", 32000),
        .. Series("Lvl2PlayerStack", 150, 450, 1000, 2200, 4500, 8000, 13000, 19000, 26000, 35000),
        .. Series("Lvl2PlayerSpeed", 240, 600, 1300, 2700, 5000, 8500, 13000, 18000, 24000, 32000),
        .. Series("Lvl2HelperBuy", 500, 1800, 4500, 9000, 15000, 23000, 33000),
        .. Series("Lvl2HelperStack", 600, 1500, 3300, 6600, 11000, 17000, 25000),
        .. Series("Lvl2HelperSpeed", 600, 1500, 3300, 6600, 11000, 17000, 25000),
        .. Series("Lvl2Income", 750, 2000, 4200, 8400, 14000, 22000, 31000),
        .. Series("Lvl2CustomerSpeed", 300, 900, 2400, 5100, 9600, 16000, 24000),
    ];

    private static readonly (string Key, int Price)[] Store3 =
    [
        .. Series("Lvl3Cashbox", 180, 600),
        .. Upgradable("Lvl3Cashier1", 200, 500, 1000), ("Lvl3Cashier3", 600), .. Upgrades("Lvl3Cashier2", 900, 1500),
        .. Upgradable("Lvl3Warehouse1", 180, 400, 650), .. Upgradable("Lvl3Warehouse2", 350, 700, 1200),
        .. Upgrades("Lvl3Conveyor1", 300, 800), .. Upgrades("Lvl3Conveyor2", 800, 1400),
        .. Series("Lvl3Ring", 240, 160), ("LVl3Ring3", 260), ("Lvl3Ring4", 520), .. Series("Lvl3Hats", 450, 650, 950, 1300),
        .. SeriesFrom(2, "Lvl3ShowcaseRing", 130, 300, 600),
        ("Lvl2ShowcaseHats2", 700), .. SeriesFrom(3, "Lvl3ShowcaseHats", 1000, 1400),
        .. Series("Lvl3FittingRing", 160, 320, 520, 780), .. Series("Lvl3FittingHats", 600, 900, 1200, 1500),
        .. Series("Lvl3SelfMachine", 400, 800, 1300), .. Series("Lvl3Shower", 300, 600, 900, 1300, 1800),
        ("Lvl3ConverterHats", 1500), ("Lvl3BuyZone", 1000), ("Lvl3NewLevel", 70000),
        .. Series("Lvl3PlayerStack", 300, 900, 2000, 4400, 9000, 16000, 25000, 36000, 49000, 65000),
        .. Series("Lvl3PlayerSpeed", 480, 1200, 2600, 5400, 10000, 17000, 25000, 35000, 47000, 61000),
        .. Series("Lvl3HelperBuy", 600, 1400, 2400, 3400, 4400, 5400, 6400),
        .. Series("Lvl3HelperStack", 1200, 3000, 6600, 13000, 22000, 34000, 50000),
        .. Series("Lvl3HelperSpeed", 1200, 3000, 6600, 13000, 22000, 34000, 50000),
        .. Series("Lvl3Income", 1500, 4000, 8400, 17000, 28000, 43000, 60000),
        .. Series("Lvl3CustomerSpeed", 600, 1800, 4800, 10000, 19000, 32000, 48000),
    ];

    public static string Json { get; } = $$"""
        { "Integers": { {{string.Join(", ", Store1.Concat(Store2).Concat(Store3).Select(entry => $"\"{entry.Key}\": {entry.Price}"))}} },
        "Floats": { "Player/LootBubbleTimeout": 2.0 }, "Booleans": {}, "Strings": {} }
        """;

    private static IEnumerable<(string, int)> Series(string stem, params int[] prices) => SeriesFrom(1, stem, prices);

    private static IEnumerable<(string, int)> SeriesFrom(int first, string stem, params int[] prices) =>
        prices.Select((price, index) => ($"{stem}{first + index}", price));

    private static IEnumerable<(string, int)> Upgrades(string key, int first, int second) => Series($"{key}Up", first, second);

    private static IEnumerable<(string, int)> Upgradable(string key, int price, int first, int second) =>
        [(key, price), .. Upgrades(key, first, second)];
}
