namespace Shopfloor.Content;

/// <summary>The timed advantages that offers, rewards and purchases start, which every store shares.</summary>
public sealed class BoosterAssets(DayNightAssets dayNight)
{
    public const float OfferSeconds = 60;
    public const float ExtraOfferSeconds = 180;

    /// <summary>The player walks twice as fast, riding one of its two looks: a board, or a scooter.</summary>
    public BoosterOffer Speed { get; } = new("speed", Icons.Speed, dayNight, Texts.SpeedBoost, Texts.SpeedBoostOffer, Texts.SpeedBoostExtra, looks: 2,
        models: [RideModels.Skateboard, RideModels.Scooter], color: Palette.Blue);

    /// <summary>Coin piles take half as much again.</summary>
    public BoosterOffer Income { get; } =
        new("income", Icons.Income, dayNight, Texts.IncomeBoost, Texts.IncomeBoostOffer, Texts.IncomeBoostExtra, color: Palette.Gold);

    /// <summary>The player carries more.</summary>
    public BoosterOffer Stack { get; } = new("stack", Icons.Stack, dayNight, Texts.StackBoost, Texts.StackBoostOffer, Texts.StackBoostExtra,
        color: Palette.Mint);

    /// <summary>The cleaning bot works.</summary>
    public BoosterOffer CleaningBot { get; } = new("cleaningBot", Icons.Robot, dayNight, Texts.CleaningBotBoost,
        Texts.CleaningBotBoostOffer, Texts.CleaningBotBoostExtra, color: Palette.Mint);

    /// <summary>A second cleaning bot that works through the night's tasks.</summary>
    public BoosterOffer CleaningBotNight { get; } = new("cleaningBotNight", Icons.Robot, dayNight, Texts.CleaningBotNightBoost,
        Texts.CleaningBotNightBoostOffer, Texts.CleaningBotNightBoostExtra, daytime: false, color: Palette.Lilac);

    public IReadOnlyList<BoosterOffer> All => [Speed, Income, Stack, CleaningBot, CleaningBotNight];
}
