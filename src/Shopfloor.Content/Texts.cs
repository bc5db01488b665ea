/*
 * Keeps the game's English words in one dictionary and hands out keys to them. Each text field's
 * initializer calls Say, which files the words in Table under the field's own name and returns a
 * LocalizedString built from that name alone, so the words are reached through the locale. Table
 * and English stand first because static initializers run from top to bottom. The run takes
 * English as its single locale, and reading a static field here first runs all the initializers,
 * so outside code meets a complete table. Renaming a field changes its key; rewording a text does
 * not.
 */
using System.Runtime.CompilerServices;

namespace Shopfloor.Content;

/// <summary>Every text of the game, in English, under the name of its field.</summary>
public static class Texts
{
    /// <summary>
    /// Maps a field's name to its English words. It must stay above every field that calls Say: a
    /// call placed higher would find Table still null, and the exception would surface as a
    /// TypeInitializationException that makes the whole class unusable. Keys are compared by exact
    /// case, so Day and day would be two entries. After the initializers have run, nothing in this
    /// class writes to it.
    /// </summary>
    private static readonly Dictionary<string, string> Table = [];

    /// <summary>
    /// The locale is handed the dictionary while it is still empty, and the fields below then fill
    /// that same instance. Passing a copy here would leave the locale without texts, and moving
    /// this line above Table would pass null. The code "en" stands for English.
    /// </summary>
    public static readonly Locale English = new("en", Table);

    /// <summary>
    /// Shows how all the texts work: no key is passed, so the compiler supplies the field's name.
    /// This line adds the pair "GameName" and "Shopfloor" to Table, and the field then holds the
    /// key "GameName", not the word itself.
    /// </summary>
    public static readonly LocalizedString GameName = Say("Shopfloor");
    public static readonly LocalizedString Ok = Say("OK");
    public static readonly LocalizedString On = Say("On");
    public static readonly LocalizedString Off = Say("Off");

    public static readonly LocalizedString Day = Say("Day");
    /// <summary>
    /// One-letter units for times, kept apart from the word in Day and the short form in
    /// MinuteWordShort so that each can be translated by itself. They hold neither number nor
    /// space; both have to come from the code that puts a time together.
    /// </summary>
    public static readonly LocalizedString DayLetter = Say("d");
    public static readonly LocalizedString HourLetter = Say("h");
    public static readonly LocalizedString MinuteLetter = Say("m");
    public static readonly LocalizedString SecondLetter = Say("s");
    public static readonly LocalizedString MinuteWordShort = Say("min");

    /// <summary>
    /// The store names are also written out inside other sentences, such as GoalPeachStreet,
    /// SoldOnPeachStreet, WelcomeStore1, QuestMap and GameEndText. Nothing links those to these
    /// three fields, so renaming a store means searching the whole table for its old name.
    /// </summary>
    public static readonly LocalizedString Store1 = Say("Peach Street");
    public static readonly LocalizedString Store2 = Say("Harbour Walk");
    public static readonly LocalizedString Store3 = Say("Lilac Avenue");

    public static readonly LocalizedString TownMap = Say("Town map");
    /// <summary>
    /// Holds the word alone, without a placeholder, so the number has to be shown beside it.
    /// FromLevel further down is the form with the number inside the sentence.
    /// </summary>
    public static readonly LocalizedString RequiredLevel = Say("Level");
    public static readonly LocalizedString YouAreHere = Say("You are here");
    public static readonly LocalizedString NewStore = Say("New store!");
    public static readonly LocalizedString Travel = Say("Travel");
    public static readonly LocalizedString PlayingHere = Say("Playing here");
    /// <summary>
    /// The player reads "Your store" although the field says Cafe. Words can be changed freely
    /// here, but the field's name is the key and has to stay in step with any other locale's table.
    /// </summary>
    public static readonly LocalizedString Cafe = Say("Your store");

    public static readonly LocalizedString Settings = Say("Settings");
    public static readonly LocalizedString More = Say("More");
    public static readonly LocalizedString Sound = Say("Sound");
    public static readonly LocalizedString Music = Say("Music");
    public static readonly LocalizedString Vibration = Say("Vibration");
    public static readonly LocalizedString VibrationIsSimulated = Say("Vibration is only simulated on a computer.");

    public static readonly LocalizedString SimulatedAd = Say("Simulated ad");
    /// <summary>
    /// The \n is a real line break, so the note takes two lines, as RewardedNote does. The two are
    /// not interchangeable: this one just asks for patience, while RewardedNote warns that closing
    /// early forfeits the reward.
    /// </summary>
    public static readonly LocalizedString InterstitialNote = Say("On a phone an ad would play here.\nThe game waits for you.");
    public static readonly LocalizedString RewardedNote = Say("Watch to the end for your reward.\nIf you close it now, you get nothing.");
    public static readonly LocalizedString SimulatedBanner = Say("Simulated banner ad");
    /// <summary>
    /// Stops before the time, which has to be shown after it. NextRushIn, RushStartsIn, RushEndsIn,
    /// NextRewardIn, BackIn and CriticNextIn have the same shape, and since none has a placeholder,
    /// a translation cannot move the time to the front of the sentence.
    /// </summary>
    public static readonly LocalizedString AdBreakIn = Say("Ad break in");

    public static readonly LocalizedString SimulatedPurchase = Say("Simulated purchase");
    public static readonly LocalizedString NoMoneyCharged = Say("This store is only simulated: no money is charged.");
    /// <summary>
    /// Promises that confirming costs nothing and gives the product back, which holds just for a
    /// product the player owns. The choice between this and the ordinary wording therefore has to
    /// be made from ownership, before Confirm can be pressed.
    /// </summary>
    public static readonly LocalizedString AlreadyOwned = Say("You own this already. Confirm to have it back, again for nothing.");
    public static readonly LocalizedString ConfirmPurchase = Say("Confirm");
    public static readonly LocalizedString CancelPurchase = Say("Cancel");
    public static readonly LocalizedString Purchases = Say("Purchases");
    public static readonly LocalizedString RestorePurchases = Say("Restore");
    public static readonly LocalizedString YourSave = Say("Your save");
    /// <summary>
    /// One of three save messages that must not be mixed up. This one fits an unreadable save whose
    /// backup did load, so a little progress may be gone; SaveRestarted fits when there was no
    /// backup either; CannotSave is about writing, not reading.
    /// </summary>
    public static readonly LocalizedString SaveRestored =
        Say("Your saved game could not be read, so its backup was loaded. You may have lost a little progress.");
    /// <summary>
    /// Tells the player that the damaged file was kept. For that to stay true, the code that begins
    /// the new game must not delete or overwrite that file.
    /// </summary>
    public static readonly LocalizedString SaveRestarted =
        Say("Your saved game was damaged and had no backup, so a new game has begun. The damaged file was kept.");
    /// <summary>
    /// Makes two promises: the last save is intact, and saving will be tried again. A failed write
    /// must therefore leave the earlier file untouched and must not stop later attempts, or this
    /// text has to change.
    /// </summary>
    public static readonly LocalizedString CannotSave =
        Say("The game cannot be saved; the disk may be full. Your last save is safe, and the game will keep trying.");

    public static readonly LocalizedString Debug = Say("Debug");
    public static readonly LocalizedString PreviousLevel = Say("Previous");
    public static readonly LocalizedString ReloadLevel = Say("Reload");
    public static readonly LocalizedString NextLevel = Say("Next");
    public static readonly LocalizedString Mediation = Say("Mediation");
    public static readonly LocalizedString MediationReady = Say("Mediation is ready");

    public static readonly LocalizedString You = Say("You");
    /// <summary>
    /// Names the keys literally. If walking is bound to other keys, this sentence has to be changed
    /// by hand.
    /// </summary>
    public static readonly LocalizedString HowToWalk = Say("Drag anywhere to walk, or use WASD");
    public static readonly LocalizedString Welcome = Say("Welcome in!");
    public static readonly LocalizedString WatchAd = Say("Watch ad");
    public static readonly LocalizedString Goods = Say("Goods");
    /// <summary>
    /// Names of the kinds of goods, standing alone. The quest texts write the same words into their
    /// own sentences, such as "Pick up sneakers at the warehouse", so a kind renamed here keeps its
    /// old name there until those are changed too.
    /// </summary>
    public static readonly LocalizedString Sneakers = Say("Sneakers");
    public static readonly LocalizedString Shirts = Say("Shirts");
    public static readonly LocalizedString Hats = Say("Hats");
    public static readonly LocalizedString Rings = Say("Rings");

    public static readonly LocalizedString BuyNow = Say("Buy now");

    public static readonly LocalizedString Upgrades = Say("Upgrades");

    public static readonly LocalizedString LevelUp = Say("Level up!");
    public static readonly LocalizedString NewLevelRewards = Say("Your rewards");
    /// <summary>
    /// Fixed text for a doubled reward. The factor is not a placeholder, so if the code that pays
    /// the reward used another factor, this would have to change with it; TimesThree and VipTimes
    /// are tied to their factors in the same way.
    /// </summary>
    public static readonly LocalizedString Double = Say("x2");
    public static readonly LocalizedString TakeThem = Say("Just take them");
    public static readonly LocalizedString StoreTab = Say("Store");
    public static readonly LocalizedString Staff = Say("Staff");
    public static readonly LocalizedString Crew = Say("Crew");
    public static readonly LocalizedString HireWorkerBlurb = Say("The next of the crew starts work at once.");
    public static readonly LocalizedString Shopkeeper = Say("Shopkeeper");
    public static readonly LocalizedString Sales = Say("Sales");
    public static readonly LocalizedString WalkFaster = Say("Quick feet");
    /// <summary>
    /// The blurbs of these upgrades give no figures, so they stay true at each level and when the
    /// amounts are tuned. The booster texts further down do name theirs and need more care.
    /// </summary>
    public static readonly LocalizedString WalkFasterBlurb = Say("Walk faster between the shelves.");
    public static readonly LocalizedString CarryMore = Say("Strong arms");
    public static readonly LocalizedString CarryMoreBlurb = Say("Carry a taller pile of goods.");
    public static readonly LocalizedString Income = Say("Income");
    public static readonly LocalizedString IncomeBlurb = Say("Every coin you pick up counts for more.");
    public static readonly LocalizedString QuickerCustomers = Say("Brisk shoppers");
    public static readonly LocalizedString QuickerCustomersBlurb = Say("Customers walk faster through the store.");
    /// <summary>
    /// For a tab with nothing to list yet. It says what will fill the tab, so that the player does
    /// not take the empty space for an error.
    /// </summary>
    public static readonly LocalizedString NothingHere = Say("Build more of the store to open these upgrades.");
    public static readonly LocalizedString Free = Say("Free");
    public static readonly LocalizedString Snore = Say("Zzz");

    public static readonly LocalizedString Tuning = Say("Prices");
    public static readonly LocalizedString TuningBlurb = Say("Raise what every item of a kind sells for.");
    /// <summary>
    /// Two different reasons why a price cannot be raised yet: here the last upgrader of the goods
    /// is missing, while in TuningPremiumFirst the premium look is still locked. TuningTop is the
    /// opposite end, where no further raise is left.
    /// </summary>
    public static readonly LocalizedString TuningLocked = Say("Sold by its stages until its last upgrader is built.");
    public static readonly LocalizedString TuningTop = Say("Top price");
    public static readonly LocalizedString TuningPremiumFirst = Say("Unlock the premium look to see its prices.");
    public static readonly LocalizedString Basic = Say("Basic");
    public static readonly LocalizedString Premium = Say("Premium");
    public static readonly LocalizedString Garbage = Say("Garbage");

    public static readonly LocalizedString SpeedBoost = Say("Quick step");
    /// <summary>
    /// A booster's Offer text speaks of one minute and its Extra text of three. Duration and
    /// strength are plain words, not placeholders, so they must be kept equal to the booster's real
    /// numbers by hand: here double speed for 60 seconds, and in SpeedBoostExtra for 180.
    /// </summary>
    public static readonly LocalizedString SpeedBoostOffer = Say("Walk twice as fast for a minute.");
    public static readonly LocalizedString SpeedBoostExtra = Say("Walk twice as fast for three whole minutes!");
    public static readonly LocalizedString IncomeBoost = Say("Golden hour");
    /// <summary>
    /// "Half as much again" means one and a half times: a sale worth 10 pays 15, not 20.
    /// IncomeBoostExtra and EndlessIncomeBoostPitch repeat the phrase, so a changed rate touches
    /// all three.
    /// </summary>
    public static readonly LocalizedString IncomeBoostOffer = Say("Every sale pays half as much again, for a minute.");
    public static readonly LocalizedString IncomeBoostExtra = Say("Every sale pays half as much again, for three whole minutes!");
    public static readonly LocalizedString StackBoost = Say("Big hug");
    /// <summary>
    /// Says "taller" without a number, so the extra carrying room can be tuned without touching
    /// this text, StackBoostExtra or EndlessStackBoostPitch. The minute, however, is fixed here.
    /// </summary>
    public static readonly LocalizedString StackBoostOffer = Say("Carry a taller pile of goods for a minute.");
    public static readonly LocalizedString StackBoostExtra = Say("Carry a taller pile of goods for three whole minutes!");
    public static readonly LocalizedString CleaningBotBoost = Say("Robo sweeper");
    public static readonly LocalizedString CleaningBotBoostOffer = Say("A little robot tidies up the store for a minute.");
    public static readonly LocalizedString BrushCart = Say("Brush cart");
    /// <summary>
    /// Closing this offer is not a plain refusal, because the cart can still be pushed by hand, so
    /// the text has to give both choices. PushMowerOffer works the same way. Neither machine has an
    /// Extra text for three minutes, as the other boosters do.
    /// </summary>
    public static readonly LocalizedString BrushCartOffer = Say("The cart scrubs the floor by itself for a minute. Or close this, and push it yourself.");
    public static readonly LocalizedString PushMower = Say("Push mower");
    public static readonly LocalizedString PushMowerOffer = Say("The mower trims the lawn by itself for a minute. Or close this, and push it yourself.");
    public static readonly LocalizedString CleaningBotBoostExtra = Say("A little robot tidies up the store for three whole minutes!");
    public static readonly LocalizedString KeepItGoing = Say("Keep it going");
    public static readonly LocalizedString CoinBag = Say("Bag of coins");
    /// <summary>
    /// "This store's money" matters: coins are spoken of as belonging to one store, and
    /// ShopCoinsHeader says the same. Gems have no such limit in their pitches.
    /// </summary>
    public static readonly LocalizedString CoinBagPitch = Say("A heap of this store's money, to build and hire at once.");
    public static readonly LocalizedString GemPouch = Say("Pouch of gems");
    /// <summary>
    /// The amount is written in words, and StarterPackPitch and GemDealPitch also say sixty.
    /// GemBoxPitch and GemChestPitch give theirs in digits. None of them reads the real amount, so
    /// a changed pack needs its text changed as well.
    /// </summary>
    public static readonly LocalizedString GemPouchPitch = Say("Sixty gems, for rare looks and for offers without an ad.");
    public static readonly LocalizedString CoinSack = Say("Sack of coins");
    /// <summary>
    /// States its size relative to CoinBag, so the two amounts are tied: if the bag gives 100
    /// coins, the sack has to give 300. Changing one pack alone makes this sentence wrong.
    /// </summary>
    public static readonly LocalizedString CoinSackPitch = Say("Three times the bag, for the next row of pads.");
    public static readonly LocalizedString CoinChest = Say("Chest of coins");
    public static readonly LocalizedString CoinChestPitch = Say("Enough of this store's money to open a whole new corner.");
    public static readonly LocalizedString GemBox = Say("Box of gems");
    public static readonly LocalizedString GemBoxPitch = Say("330 gems.");
    public static readonly LocalizedString GemChest = Say("Chest of gems");
    public static readonly LocalizedString GemChestPitch = Say("900 gems.");
    public static readonly LocalizedString DayWithoutAds = Say("A day without ads");
    public static readonly LocalizedString DayWithoutAdsPitch = Say("No ad breaks and no banner for a whole day. Ads you choose to watch still reward you.");
    public static readonly LocalizedString EndlessSpeedBoost = Say("Endless quick step");
    /// <summary>
    /// The lasting form of the quick step has to promise the same strength as the timed one in
    /// SpeedBoostOffer, twice the speed; the two differ just in how long they last and in covering
    /// every store.
    /// </summary>
    public static readonly LocalizedString EndlessSpeedBoostPitch = Say("Walk twice as fast all day, every day, in every store.");
    public static readonly LocalizedString EndlessIncomeBoost = Say("Endless golden hour");
    public static readonly LocalizedString EndlessIncomeBoostPitch = Say("Every sale pays half as much again all day, every day, in every store.");
    public static readonly LocalizedString EndlessStackBoost = Say("Endless big hug");
    public static readonly LocalizedString EndlessStackBoostPitch = Say("Carry a taller pile of goods all day, every day, in every store.");
    public static readonly LocalizedString Refill = Say("Shelf refill");
    public static readonly LocalizedString RefillOffer = Say("A delivery person restocks every showcase with fresh goods, right now.");
    public static readonly LocalizedString RefillWaiting = Say("Delivery");
    public static readonly LocalizedString Refilling = Say("Restocking");

    public static readonly LocalizedString Robber = Say("Robber!");
    public static readonly LocalizedString Guard = Say("Guard");
    public static readonly LocalizedString GuardOffer = Say("Night guard");
    /// <summary>
    /// The guard is counted in robberies, not in minutes as the boosters are, so time that passes
    /// without a robbery must not use the offer up. The three is fixed text.
    /// </summary>
    public static readonly LocalizedString GuardOfferText = Say("The guard chases robbers away for the next three robberies, and you keep what they drop.");
    public static readonly LocalizedString CleaningBotNightBoost = Say("Night sweeper");
    /// <summary>
    /// Kept apart from CleaningBotBoostOffer because the work differs: there the robot tidies the
    /// store, here it does the night's tasks. "A minute of the night" says that this minute belongs
    /// to the night.
    /// </summary>
    public static readonly LocalizedString CleaningBotNightBoostOffer = Say("A little robot does the night's tasks for you for a minute of the night.");
    public static readonly LocalizedString CleaningBotNightBoostExtra = Say("A little robot does the night's tasks for you for three whole minutes of the night!");
    public static readonly LocalizedString TakeIt = Say("Take it");
    public static readonly LocalizedString FreeThisTime = Say("Free this time");
    public static readonly LocalizedString ForAWhile = Say("For a while");
    public static readonly LocalizedString SuperOffer = Say("Super offer!");
    public static readonly LocalizedString NoAds = Say("No more ads");
    public static readonly LocalizedString NoAdsPitch = Say("No ad breaks and no banner, ever again. Ads you choose to watch still reward you.");
    public static readonly LocalizedString NoAdsShort = Say("No ads");
    public static readonly LocalizedString SuperNoAds = Say("No ads at all");
    /// <summary>
    /// Goes further than NoAdsPitch. There the ads a player chooses to watch remain and still pay;
    /// here their rewards come without watching. DayWithoutAdsPitch has the terms of NoAdsPitch,
    /// limited to one day.
    /// </summary>
    public static readonly LocalizedString SuperNoAdsPitch = Say("No ad breaks and no banner, ever again, and every offer's reward without watching a thing.");
    public static readonly LocalizedString StarterPack = Say("Starter pack");
    /// <summary>
    /// Sums up a bundle: the lasting freedom from ads that NoAdsPitch describes, and the sixty gems
    /// of GemPouch. If either part changes, this sentence has to follow.
    /// </summary>
    public static readonly LocalizedString StarterPackPitch = Say("No more ads, for good, and a pouch of sixty gems.");
    public static readonly LocalizedString StarterPackShort = Say("Starter");
    public static readonly LocalizedString BoosterBox = Say("Booster box");
    /// <summary>
    /// Lists the three boosters by the names that SpeedBoost, IncomeBoost and StackBoost show,
    /// written out again in lower case. A renamed booster, or a fourth one in the box, needs this
    /// line changed too.
    /// </summary>
    public static readonly LocalizedString BoosterBoxPitch = Say("Quick step, golden hour and big hug, all three for good, in every store.");
    public static readonly LocalizedString BoosterBoxShort = Say("Boosters");
    public static readonly LocalizedString GemDeal = Say("Gem deal");
    public static readonly LocalizedString GemDealPitch = Say("Sixty gems for rare looks, and for offers without an ad.");
    public static readonly LocalizedString GemDealShort = Say("Gems");
    public static readonly LocalizedString BestValue = Say("Best value");
    public static readonly LocalizedString Exclaim = Say("!");
    public static readonly LocalizedString ForGood = Say("For good");
    public static readonly LocalizedString HardGiftTitle = Say("A gift for you");
    public static readonly LocalizedString HardGiftPitch = Say("Thank you for playing! Here are some gems, on the house.");
    /// <summary>
    /// Shows the same word as Claim and CriticClaim. That is allowed, because Table refuses a
    /// repeated key but not a repeated value, and it lets another language use a different word in
    /// each place.
    /// </summary>
    public static readonly LocalizedString ClaimGift = Say("Claim");

    public static readonly LocalizedString Workers = Say("Workers");
    public static readonly LocalizedString LevelShort = Say("Lv.");
    public static readonly LocalizedString Max = Say("MAX");
    public static readonly LocalizedString HireAtThePad = Say("Hire at the pad by the belt");
    /// <summary>
    /// The field speaks of a converter where the player reads "packing bench", the words that
    /// QuestBench and PackerInfo use too. Keep to the player's words in new texts about it.
    /// </summary>
    public static readonly LocalizedString ComesWithTheConverter = Say("Build the packing bench first");
    public static readonly LocalizedString Stocker = Say("Stocker");
    public static readonly LocalizedString StockerInfo = Say("Keeps the belt and the showcases of its goods full.");
    public static readonly LocalizedString Tidier = Say("Tidier");
    public static readonly LocalizedString TidierInfo = Say("Takes what fitting rooms leave behind to the bin.");
    /// <summary>
    /// For a store that has showers as well as fitting rooms. Catalogue passes it to the crew of
    /// store 3, whose litter is both Goods3.Garbage and the used towels; TidierInfo mentions
    /// fitting rooms alone and would leave half of that work out.
    /// </summary>
    public static readonly LocalizedString TidierSpaInfo = Say("Takes what fitting rooms and showers leave behind to the bin.");
    public static readonly LocalizedString Shelver = Say("Shelver");
    public static readonly LocalizedString AllRounder = Say("All-rounder");
    public static readonly LocalizedString AllRounderInfo = Say("Carries the goods of both zones, wherever they are wanted.");
    public static readonly LocalizedString Sweeper = Say("Sweeper");
    public static readonly LocalizedString Runner = Say("Runner");
    public static readonly LocalizedString FloorHand = Say("Floor hand");
    public static readonly LocalizedString SuperWorker = Say("Super worker");
    public static readonly LocalizedString SuperWorkerInfo = Say("Carries every kind of goods and the garbage, more at a time and faster than anyone.");
    public static readonly LocalizedString SpecialOffer = Say("Special offer");
    /// <summary>
    /// Fixes the load at 14, while SuperWorkerInfo just says "more at a time". If the super
    /// worker's capacity is changed, this is the sentence that becomes wrong.
    /// </summary>
    public static readonly LocalizedString SuperWorkerPitch = Say("Keep a worker for good who carries 14 at a time, walks fastest of all and takes out the garbage too.");
    public static readonly LocalizedString Packer = Say("Packer");
    public static readonly LocalizedString PackerInfo = Say("Boxes goods at the packing bench. Upgrades pack faster.");
    public static readonly LocalizedString ChooseWorker = Say("New worker");
    public static readonly LocalizedString CommonWorker = Say("Worker");
    public static readonly LocalizedString RareWorker = Say("Star worker");
    public static readonly LocalizedString TakeWorker = Say("Hire");
    /// <summary>
    /// Describes a constant lead over the common worker: where that one carries 4, the star worker
    /// carries 6, and after an upgrade to 5 it carries 7. A lead that grew or shrank with the level
    /// would need other words.
    /// </summary>
    public static readonly LocalizedString RareWorkerInfo = Say("Carries two more and walks faster, at every level.");
    public static readonly LocalizedString HireWorker = Say("Hire a worker");
    public static readonly LocalizedString Helper = Say("Helper");
    public static readonly LocalizedString Helpers = Say("Call a helper");
    public static readonly LocalizedString HelpersBlurb = Say("Another shopkeeper lends you a hand for one shift. Who shall it be?");
    public static readonly LocalizedString HelperCarries = Say("Carries");
    public static readonly LocalizedString HelperSpeed = Say("Speed");
    public static readonly LocalizedString NextHelper = Say("Next helper");
    public static readonly LocalizedString Looks = Say("Looks");
    public static readonly LocalizedString RoomLooksBlurb = Say("Tap a look to try it on. The crowned one is rare.");
    /// <summary>
    /// Separate from RoomLooksBlurb because the special look does more here: the golden one makes
    /// the machine work faster, whereas the crowned look of a room is described as rare and nothing
    /// else.
    /// </summary>
    public static readonly LocalizedString UpgraderLooksBlurb = Say("Tap a look to try it on. The golden one works faster.");
    public static readonly LocalizedString Wear = Say("Wear");
    public static readonly LocalizedString Worn = Say("Worn");
    public static readonly LocalizedString LookClassic = Say("Classic");
    public static readonly LocalizedString LookCabana = Say("Cabana");
    public static readonly LocalizedString LookRoyal = Say("Royal");
    public static readonly LocalizedString LookWorkshop = Say("Workshop");
    public static readonly LocalizedString LookBubble = Say("Bubble");
    public static readonly LocalizedString LookGolden = Say("Golden");
    public static readonly LocalizedString LookTiled = Say("Tiled");
    public static readonly LocalizedString LookDriftwood = Say("Driftwood");
    public static readonly LocalizedString LookPearl = Say("Pearl");

    public static readonly LocalizedString GoodMorning = Say("Good morning!");
    /// <summary>
    /// Ends in a colon, so the sum has to be shown right after it. It suits a night whose work was
    /// done. A skipped night has no sum and takes SkippedNightNoPay, and the first night takes
    /// FirstNightDone, which promises pay from the next night on.
    /// </summary>
    public static readonly LocalizedString NightsPay = Say("The store is tidy and open again. Last night's work earned you:");
    public static readonly LocalizedString SkippedNightNoPay = Say("The night was skipped, so it earned nothing. The shoppers are back!");
    public static readonly LocalizedString FirstNightDone = Say(
        "Well done, the night's work is done and the store is open again! From the next night on, each night's work pays in the morning.");
    public static readonly LocalizedString NightFalls = Say("Night falls");
    public static readonly LocalizedString NightBlurb = Say("The store is closed. Do tonight's tasks to open it in the morning.");
    /// <summary>
    /// The long form for a player who does not know nights yet: it explains the whole procedure,
    /// where NightBlurb takes it as known. Both tie the morning to finished tasks and not to a
    /// clock, so a night that ended by itself would contradict them.
    /// </summary>
    public static readonly LocalizedString NightBlurbEarly = Say(
        "No shoppers come at night. Walk to each task on the floor and stay there a moment. When all are done, the sun comes up and pays you for the night.");
    public static readonly LocalizedString SkipTheNight = Say("Skip the night");
    public static readonly LocalizedString LetsGo = Say("Let's go");
    public static readonly LocalizedString TonightsTasks = Say("Tonight's tasks");
    public static readonly LocalizedString FirstNightTasks = Say("Your first night");
    public static readonly LocalizedString NightHintTitle = Say("At night");
    /// <summary>
    /// Describes the screen as well as the rule: a list on the left and a ring around each task.
    /// Moving the list or changing the marker makes this hint wrong, though nothing in the code
    /// would report it.
    /// </summary>
    public static readonly LocalizedString NightHint = Say(
        "The list on the left shows what is still to do. Stand in each task's ring for a moment: the night stays dark until every task is done.");
    public static readonly LocalizedString GotIt = Say("Got it");
    public static readonly LocalizedString SweepUp = Say("Sweep up");
    public static readonly LocalizedString TidyUp = Say("Tidy up");
    public static readonly LocalizedString MopUp = Say("Mop up");
    public static readonly LocalizedString SalesRush = Say("Sales rush");
    public static readonly LocalizedString Rush = Say("Rush");
    public static readonly LocalizedString RushBlurb = Say(
        "For a short while every till sells at once. Keep the shelves full and the shoppers coming, then take a bonus on what you made.");
    public static readonly LocalizedString StartRush = Say("Start the rush");
    public static readonly LocalizedString RushUnderWay = Say("A rush is on! Serve every shopper you can.");
    /// <summary>
    /// One of three countdowns for three phases: the wait between two rushes here, the moments
    /// before a rush in RushStartsIn, and the rush itself in RushEndsIn.
    /// </summary>
    public static readonly LocalizedString NextRushIn = Say("Next rush in");
    public static readonly LocalizedString SkipWait = Say("Skip");
    public static readonly LocalizedString RushStartsIn = Say("Rush starts in");
    public static readonly LocalizedString RushEndsIn = Say("Rush ends in");
    public static readonly LocalizedString RushOver = Say("Rush over!");
    public static readonly LocalizedString ShoppersServed = Say("Shoppers served");
    public static readonly LocalizedString MoneyTaken = Say("Money taken");
    public static readonly LocalizedString Achievements = Say("Achievements");
    public static readonly LocalizedString Goals = Say("Goals");
    public static readonly LocalizedString AchievementsBlurb = Say("Reach a goal, then collect its gems here.");
    public static readonly LocalizedString Collect = Say("Collect");
    public static readonly LocalizedString KeepGoing = Say("Keep going");
    /// <summary>
    /// The {0} marks where the goal's number goes: with 500 the line reads "Walk 500 steps". A
    /// translation may move the mark within the sentence but must keep it, or the player no longer
    /// sees how far the goal is.
    /// </summary>
    public static readonly LocalizedString GoalSteps = Say("Walk {0} steps");
    /// <summary>
    /// The goals for coins come one for each store, with the store's name inside the sentence and
    /// the amount at {0}. The plural "coins" is fixed, so the wording suits amounts above one.
    /// </summary>
    public static readonly LocalizedString GoalPeachStreet = Say("Earn {0} coins on Peach Street");
    public static readonly LocalizedString GoalHarbourWalk = Say("Earn {0} coins on Harbour Walk");
    public static readonly LocalizedString GoalLilacAvenue = Say("Earn {0} coins on Lilac Avenue");
    public static readonly LocalizedString GoalGems = Say("Collect {0} gems");

    public static readonly LocalizedString ComeBackTitle = Say("Your store misses you");
    /// <summary>
    /// The three ComeBack lines are alternatives under the one title ComeBackTitle, so each has to
    /// make sense alone, without the others. The numbered DailyOffer and IncomeFull lines relate to
    /// their titles in the same way.
    /// </summary>
    public static readonly LocalizedString ComeBack1 = Say("The shoppers are queueing at the door. Come and open up!");
    public static readonly LocalizedString ComeBack2 = Say("Fresh stock has arrived. Your showcases are waiting.");
    public static readonly LocalizedString ComeBack3 = Say("Your workers are asking where you went.");
    public static readonly LocalizedString DailyOfferTitle = Say("A new day, a new gift");
    public static readonly LocalizedString DailyOffer1 = Say("Today's reward is ready for you.");
    public static readonly LocalizedString DailyOffer2 = Say("Something free is waiting in your store today.");
    public static readonly LocalizedString IncomeFullTitle = Say("Your tills are full");
    /// <summary>
    /// True just when the waiting income has reached its limit, since it says the stores can hold
    /// no more. Sent earlier, it would hurry the player without cause.
    /// </summary>
    public static readonly LocalizedString IncomeFull1 = Say("Your stores have earned all they can hold. Collect it!");
    public static readonly LocalizedString IncomeFull2 = Say("The money of your other stores is piling up.");
    public static readonly LocalizedString RateUsTitle = Say("Enjoying it?");
    public static readonly LocalizedString RateUsAsk = Say("How do you like running your shops? Tell us with a few stars.");
    public static readonly LocalizedString RateUsHint = Say("Tap a star to rate");
    public static readonly LocalizedString ThanksTitle = Say("Thank you!");
    public static readonly LocalizedString ThanksForRating = Say("Every rating helps us make the game better for you.");

    public static readonly LocalizedString Map = Say("Map");
    public static readonly LocalizedString PrestigeUp = Say("Prestige up!");
    public static readonly LocalizedString PrestigeBlurb = Say("Your store is better known now, and more money waits there for you.");
    public static readonly LocalizedString IncomeCapacity = Say("Income while away");
    /// <summary>
    /// Here {0} is a sum of coins: 250 gives "Paid in 250 coins". The word "coins" is part of the
    /// text and need not be added by the code that fills it in.
    /// </summary>
    public static readonly LocalizedString PaidIn = Say("Paid in {0} coins");
    public static readonly LocalizedString Great = Say("Great!");
    public static readonly LocalizedString MaxPrestige = Say("Top prestige");
    public static readonly LocalizedString NewStoreOpens = Say("A new store opens!");
    public static readonly LocalizedString ReadyToCollect = Say("Ready to collect");
    public static readonly LocalizedString Skins = Say("Skins");
    public static readonly LocalizedString TakeOff = Say("Take off");
    public static readonly LocalizedString NotYoursYet = Say("Buy it to wear it");
    public static readonly LocalizedString FromLevel = Say("From level {0}");
    /// <summary>
    /// Tells the player at which store to earn. There is a line for Peach Street and one for
    /// Harbour Walk but none for Lilac Avenue, so something tied to the third store would need a
    /// new field here.
    /// </summary>
    public static readonly LocalizedString SoldOnPeachStreet = Say("Earn on Peach Street");
    public static readonly LocalizedString SoldOnHarbourWalk = Say("Earn on Harbour Walk");
    public static readonly LocalizedString ALevelReward = Say("A level reward");
    public static readonly LocalizedString InTheShop = Say("In the shop");
    public static readonly LocalizedString ADailyGift = Say("A daily gift");
    public static readonly LocalizedString SkinCap = Say("Shop cap");
    public static readonly LocalizedString SkinSunHat = Say("Sun hat");
    public static readonly LocalizedString SkinBeanie = Say("Beanie");
    public static readonly LocalizedString SkinPomPomBeanie = Say("Pom-pom beanie");
    public static readonly LocalizedString SkinCrown = Say("Party crown");
    public static readonly LocalizedString SkinChefHat = Say("Chef's hat");
    public static readonly LocalizedString SkinMintApron = Say("Mint apron");
    public static readonly LocalizedString SkinDenimApron = Say("Denim apron");
    public static readonly LocalizedString SkinStripedApron = Say("Striped apron");
    public static readonly LocalizedString SkinGoldVest = Say("Golden vest");
    public static readonly LocalizedString SkinStarApron = Say("Star apron");
    public static readonly LocalizedString StarApronPitch = Say("A lilac apron with a golden star, to wear in every store.");

    public static readonly LocalizedString DailyRewards = Say("Daily gifts");
    public static readonly LocalizedString Claim = Say("Claim");
    /// <summary>
    /// A text of its own and not Claim joined to Double, so that a translation can put the factor
    /// wherever its grammar wants it.
    /// </summary>
    public static readonly LocalizedString ClaimDouble = Say("Claim x2");
    public static readonly LocalizedString NextRewardIn = Say("Next gift in");
    public static readonly LocalizedString NewLevelTitle = Say("New level!");
    public static readonly LocalizedString TimesThree = Say("x3");
    public static readonly LocalizedString QuestEarnMore = Say("Sell more to afford it");
    public static readonly LocalizedString QuestCoins = Say("Pick up the coins by the door");
    /// <summary>
    /// Explains how building works, which the later "Build" steps leave out. WelcomeStore1Coins
    /// sends the player from the coins by the door to the first pad in the same way, so the two
    /// must agree about what is built first.
    /// </summary>
    public static readonly LocalizedString QuestTill = Say("Build a till: stand on its pad");
    public static readonly LocalizedString QuestShowcase = Say("Build a showcase for sneakers");
    public static readonly LocalizedString QuestWarehouse = Say("Build the warehouse");
    /// <summary>
    /// The player reads "machine" where the field says upgrader. The numbered fields count along
    /// one belt, and their number is part of the key, so changing the order of the steps does not
    /// call for renaming them.
    /// </summary>
    public static readonly LocalizedString QuestUpgrader = Say("Build the first machine on the belt");
    /// <summary>
    /// Read from here on, the lines follow the goods through the store: warehouse, belt, the belt's
    /// end, showcase, till. Each place named is where the one before leaves the player, so a step
    /// shown out of turn would send them off with empty hands.
    /// </summary>
    public static readonly LocalizedString QuestPickUp = Say("Pick up sneakers at the warehouse");
    public static readonly LocalizedString QuestBelt = Say("Put the sneakers on the belt");
    public static readonly LocalizedString QuestStock = Say("Take them from the belt's end to the showcase");
    public static readonly LocalizedString QuestServe = Say("Stand behind the till to take the money");
    public static readonly LocalizedString QuestPaid = Say("Wait there for the first shopper to pay");
    public static readonly LocalizedString QuestSave = Say("Sell at the till and pick up the coins");
    /// <summary>
    /// Not an instruction but news of a gift already given: "you carry more now" is true only once
    /// the larger load is in force, so the increase has to come before this line is shown.
    /// </summary>
    public static readonly LocalizedString QuestGift = Say("A present for your first sale: you carry more now!");
    public static readonly LocalizedString QuestUpgrader2 = Say("Build the second machine on the belt");
    public static readonly LocalizedString QuestHire = Say("Hire a worker at the pad by the belt");
    public static readonly LocalizedString QuestIncome = Say("Raise your income in Upgrades");
    public static readonly LocalizedString QuestFitting = Say("Build a fitting room");
    public static readonly LocalizedString QuestShowcase2 = Say("Build a second showcase");
    public static readonly LocalizedString QuestNight = Say("Sell until night falls, then do its tasks");
    public static readonly LocalizedString QuestUpgrader3 = Say("Build the third machine on the belt");
    public static readonly LocalizedString QuestWarehouseUp = Say("Enlarge the warehouse");
    /// <summary>
    /// Says "last" and not "fourth", as QuestCloth4, QuestRing4 and QuestHats4 do. A fifth machine
    /// on a belt would make these lines wrong as well as needing one of its own.
    /// </summary>
    public static readonly LocalizedString QuestUpgrader4 = Say("Build the last machine on the belt");
    public static readonly LocalizedString QuestTune = Say("Raise the price of sneakers in Tuning");
    public static readonly LocalizedString QuestBench = Say("Build the packing bench");
    public static readonly LocalizedString QuestLoadBench = Say("Put sneakers on the packing bench");
    public static readonly LocalizedString QuestBoxes = Say("Stand behind the bench to box them");
    /// <summary>
    /// Gives a side of the bench, so it depends on how the bench is placed and seen. Turning the
    /// bench or moving its output means changing this line.
    /// </summary>
    public static readonly LocalizedString QuestTakeBoxes = Say("Take the boxes from the bench's right");
    public static readonly LocalizedString QuestStockCounter = Say("Put the boxes on the couriers' counter");
    public static readonly LocalizedString QuestCourier = Say("Hire a cashier for the couriers");
    public static readonly LocalizedString QuestZone = Say("Open the clothes zone");
    /// <summary>
    /// The number is part of the words, so it has to equal the count at which the step is done. The
    /// same holds for the three in QuestHats and the two in QuestPickUpRings and QuestTowels.
    /// </summary>
    public static readonly LocalizedString QuestShirts = Say("Take three shirts from the warehouse");
    public static readonly LocalizedString QuestStockShirts = Say("Stock the clothes showcase");
    public static readonly LocalizedString QuestTill2 = Say("Build the clothes till");
    public static readonly LocalizedString QuestCloth1 = Say("Build the first machine for clothes");
    public static readonly LocalizedString QuestCloth4 = Say("Build the last machine for clothes");
    /// <summary>
    /// Names the item as SkinSunHat does and the window as Skins does, both written out by hand.
    /// Renaming either leaves this line, and for the hat also QuestSkinWear, pointing at something
    /// the player cannot find.
    /// </summary>
    public static readonly LocalizedString QuestSkinBuy = Say("Buy the sun hat in Skins");
    public static readonly LocalizedString QuestSkinWear = Say("Put on your sun hat");
    public static readonly LocalizedString QuestNextStore = Say("Open your second store");
    public static readonly LocalizedString QuestBenchCloth = Say("Build the clothes' packing bench");
    public static readonly LocalizedString QuestRing1 = Say("Build the first machine for rings");
    public static readonly LocalizedString QuestPickUpRings = Say("Pick up two rings at the warehouse");
    public static readonly LocalizedString QuestBeltRings = Say("Put the rings on the belt");
    public static readonly LocalizedString QuestCarousel = Say("Fill the turning carousel from the belt's end");
    public static readonly LocalizedString QuestRing2 = Say("Build the second machine for rings");
    public static readonly LocalizedString QuestShowcaseRing2 = Say("Build a second showcase for rings");
    public static readonly LocalizedString QuestShower = Say("Build a shower in the spa");
    public static readonly LocalizedString QuestTowels = Say("Take two towels from the cupboard");
    public static readonly LocalizedString QuestTowelShelf = Say("Put the towels on the shelf by the showers");
    public static readonly LocalizedString QuestRing3 = Say("Build the third machine for rings");
    public static readonly LocalizedString QuestWrap = Say("Build a gift-wrap machine");
    public static readonly LocalizedString QuestShower2 = Say("Build a second shower");
    public static readonly LocalizedString QuestRing4 = Say("Build the last machine for rings");
    public static readonly LocalizedString QuestTuneRings = Say("Raise the price of rings in Tuning");
    public static readonly LocalizedString QuestHatsZone = Say("Open the hats corner");
    public static readonly LocalizedString QuestHatsTill = Say("Build the hats till");
    public static readonly LocalizedString QuestHatsWarehouse = Say("Build the hats warehouse");
    public static readonly LocalizedString QuestHats1 = Say("Build the first machine for hats");
    public static readonly LocalizedString QuestHats = Say("Take three hats from the warehouse");
    public static readonly LocalizedString QuestStockHats = Say("Stock the hats showcase");
    public static readonly LocalizedString QuestHats2 = Say("Build the second machine for hats");
    public static readonly LocalizedString QuestHats3 = Say("Build the third machine for hats");
    public static readonly LocalizedString QuestHats4 = Say("Build the last machine for hats");
    public static readonly LocalizedString QuestBenchHats = Say("Build the hats' packing bench");
    public static readonly LocalizedString QuestLoadBenchHats = Say("Put hats on the packing bench");
    public static readonly LocalizedString QuestGrandOpening = Say("Hold Lilac Avenue's grand opening");
    public static readonly LocalizedString QuestCashier = Say("Hire a cashier to work the till");
    public static readonly LocalizedString QuestWasher = Say("Build a washing machine by the partition");
    /// <summary>
    /// "It" is the washing machine of QuestWasher, so this line makes sense just after that one.
    /// Shown alone, it would not say where the press belongs.
    /// </summary>
    public static readonly LocalizedString QuestPress = Say("Build the ironing press beside it");
    /// <summary>
    /// Longer than other steps because it also gives the reason: a store earns while the player is
    /// elsewhere. It names Peach Street as the store left behind, so it fits a player who is in
    /// another store.
    /// </summary>
    public static readonly LocalizedString QuestMap = Say("Peach Street earns while you are away: collect it on the map");
    public static readonly LocalizedString QuestPacker = Say("Hire a packer for the bench in Workers");
    public static readonly LocalizedString QuestWarehouse2 = Say("Build the clothes warehouse");
    public static readonly LocalizedString QuestCloth2 = Say("Build the second machine for clothes");
    public static readonly LocalizedString QuestCloth3 = Say("Build the third machine for clothes");
    public static readonly LocalizedString QuestThirdStore = Say("Open your third store");
    public static readonly LocalizedString QuestNewLevel = Say("A new level! Pick your reward card");
    public static readonly LocalizedString QuestGameEnd = Say("Every store is built: well done!");

    // The story's people, and what they say as the stores open one after another.
    public static readonly LocalizedString Rosa = Say("Rosa");
    public static readonly LocalizedString StoryPanel = Say("Hear what they have to say");
    public static readonly LocalizedString Theo = Say("Theo");
    public static readonly LocalizedString Pip = Say("Pip");
    public static readonly LocalizedString Next = Say("Next");
    public static readonly LocalizedString LetsOpen = Say("Let's open!");
    public static readonly LocalizedString Thanks = Say("Thank you!");
    public static readonly LocalizedString WelcomeStore1 = Say(
        "Welcome to Peach Street, dear! I kept this little shop for forty years, and today I hand you the keys.");
    public static readonly LocalizedString WelcomeStore1Coins = Say(
        "Pick up the coins by the door and stand on the first pad to build a till. The rest will follow, one step at a time.");
    /// <summary>
    /// Starts with "And" and hands something over, so it has to follow another line of the welcome
    /// and come together with a real gift.
    /// </summary>
    public static readonly LocalizedString WelcomeStore1Gift = Say("And take this, for luck. Every good shop needs a little sparkle.");
    /// <summary>
    /// The words are Pip's, as FirstSaleReply shows by saying "That's Pip". The text itself carries
    /// no speaker, so the dialog must pair it with Pip and show the reply after it, not before.
    /// </summary>
    public static readonly LocalizedString FirstSale = Say(
        "My very first pair from your shop! They fit like a dream. I'll be back, and I'm bringing my friends.");
    public static readonly LocalizedString FirstSaleReply = Say("That's Pip. Pip shops everywhere, and tells everyone. Treat Pip well!");
    public static readonly LocalizedString FirstHire = Say(
        "A helping hand at last! Workers carry the goods by themselves, so you can see to the shoppers.");
    public static readonly LocalizedString FirstNight = Say(
        "Your first night is done, and the floor shines! Every night asks for a little tidying, and every morning pays you back.");
    /// <summary>
    /// Spoken by Theo: the line mentions the speaker's truck, and WelcomeStore2Rosa answers that
    /// Theo brings the goods. Giving it to another person would break that exchange.
    /// </summary>
    public static readonly LocalizedString WelcomeStore2 = Say(
        "Harbour Walk, at last! Sea air and busy feet all day. My truck is full of stock, so let's fill these shelves.");
    public static readonly LocalizedString WelcomeStore2Rosa = Say(
        "A second store! Theo brings the goods to every door we open. Start small, as you did on Peach Street.");
    public static readonly LocalizedString WelcomeStore3 = Say(
        "Rings and hats on Lilac Avenue? Oh, I'll be your first shopper. And there are showers! Fancy.");
    public static readonly LocalizedString WelcomeStore3Theo = Say(
        "This one sells finer things, so it starts a little slower. Give it time, and it will shine.");
    public static readonly LocalizedString TheEnd = Say(
        "Three stores, and every one full of happy shoppers. I always knew you could. Thank you for looking after them.");
    public static readonly LocalizedString TheEndPip = Say("Same time tomorrow? I still need a hat for every day of the week.");

    public static readonly LocalizedString NewContentTitle = Say("Something new!");
    /// <summary>
    /// Ends in a colon and is followed by the name of the new thing, such as NewFittingRooms. That
    /// is why those names are bare nouns without a verb, and a new one should be worded the same
    /// way.
    /// </summary>
    public static readonly LocalizedString NewContentLead = Say("You can build it now:");
    public static readonly LocalizedString NewFittingRooms = Say("Fitting rooms");
    public static readonly LocalizedString NewWrapMachines = Say("Gift-wrap machines");
    public static readonly LocalizedString NewWashMachines = Say("Washing and ironing");
    public static readonly LocalizedString NewClothesZone = Say("The clothes corner");
    public static readonly LocalizedString NewHatsZone = Say("The hats corner");
    public static readonly LocalizedString NewCouriers = Say("Courier orders");
    public static readonly LocalizedString NewShowers = Say("Showers");
    public static readonly LocalizedString GameEndTitle = Say("You did it!");
    public static readonly LocalizedString GameEndLead = Say("All three stores are open!");
    /// <summary>
    /// Names all three stores, and GameEndLead and TheEnd give their number as three. Adding a
    /// store means rewriting these together, since none of them counts the stores.
    /// </summary>
    public static readonly LocalizedString GameEndText = Say(
        "Peach Street, Harbour Walk and Lilac Avenue are busy from morning till night. That is all the game holds for now. Thank you for playing!");
    public static readonly LocalizedString KeepPlaying = Say("Keep playing");

    public static readonly LocalizedString SalesRushTitle = Say("Sales rush!");

    public static readonly LocalizedString VipOrder = Say("VIP order");
    public static readonly LocalizedString VipBlurb = Say("Bring what the VIP asks for before the time runs out.");
    public static readonly LocalizedString VipClaimLater = Say("Hand over the whole order to claim the coins.");
    /// <summary>
    /// For a complete order; until then VipClaimLater applies. "Three times as many" has to match
    /// the x3 of VipTimes: an order worth 50 coins gives 50 with VipSingle or 150 with VipTimes.
    /// </summary>
    public static readonly LocalizedString VipClaimNow = Say("All there! Take the coins, or three times as many.");
    public static readonly LocalizedString VipSingle = Say("x1");
    public static readonly LocalizedString VipTimes = Say("x3");
    /// <summary>
    /// States the length of a rush, half a minute, and its rule, that shoppers pay on reaching a
    /// till. RushBlurb just says "a short while", so a changed length touches this text and not
    /// that one.
    /// </summary>
    public static readonly LocalizedString SalesRushHint = Say(
        "For half a minute every shopper pays the moment they reach a till, and the takings are counted up at the end. Keep the showcases full!");
    public static readonly LocalizedString Tips = Say("Tips");
    public static readonly LocalizedString TipsTitle = Say("Happy shoppers");
    /// <summary>
    /// Explains where happiness can be read: the smiley bar at the top and the stars under it. It
    /// also names what raises each, service and stock for the smiles, machines for the stars, so a
    /// changed rule for either needs new words here.
    /// </summary>
    public static readonly LocalizedString HappinessTip = Say(
        "The smiley bar at the top shows how happy your shoppers are: keep the showcases full and serve them quickly. Every machine on a belt adds to the stars under it.");
    public static readonly LocalizedString Now = Say("Now");
    public static readonly LocalizedString RobotsOnTheWay = Say("Robots on the way");

    public static readonly LocalizedString DailyTasks = Say("Tasks");
    /// <summary>
    /// The task lines hold no number, unlike the Goal lines with their {0}, so the target and the
    /// progress have to be shown beside them. The same words then serve for small and large
    /// targets.
    /// </summary>
    public static readonly LocalizedString TaskGems = Say("Collect gems");
    public static readonly LocalizedString TaskSteps = Say("Walk about your store");
    public static readonly LocalizedString TaskServe = Say("Serve shoppers at a till");
    public static readonly LocalizedString TaskPads = Say("Build or upgrade on the floor");
    public static readonly LocalizedString TaskCards = Say("Buy upgrades in the window");
    public static readonly LocalizedString TaskTidy = Say("Tidy fitting rooms or showers");
    public static readonly LocalizedString TaskMend = Say("Mend a broken room");
    public static readonly LocalizedString TaskMornings = Say("Open the store in the morning");
    /// <summary>
    /// The colon announces that something follows, so this is not a finished sentence: the bonus
    /// for the whole list has to be shown after it.
    /// </summary>
    public static readonly LocalizedString AllDone = Say("All done:");
    public static readonly LocalizedString TakeBonus = Say("Bonus");
    public static readonly LocalizedString NewTasks = Say("New tasks");

    public static readonly LocalizedString Shop = Say("Shop");
    /// <summary>
    /// Four short words, each paired by name with a longer header below, such as ShopGems with
    /// ShopGemsHeader. A further section needs both forms.
    /// </summary>
    public static readonly LocalizedString ShopOffers = Say("Offers");
    public static readonly LocalizedString ShopGems = Say("Gems");
    public static readonly LocalizedString ShopCoins = Say("Coins");
    public static readonly LocalizedString ShopFree = Say("Free");
    public static readonly LocalizedString ShopOffersHeader = Say("Keep it for good");
    public static readonly LocalizedString ShopGemsHeader = Say("Gem packs");
    public static readonly LocalizedString ShopCoinsHeader = Say("Coins for this store");
    public static readonly LocalizedString ShopFreeHeader = Say("Free every day");
    public static readonly LocalizedString ShopSale = Say("Sale");
    public static readonly LocalizedString EndlessBoosters = Say("Endless boosters");
    public static readonly LocalizedString EndlessBoostersPitch = Say("Each runs all day, every day, in every store.");
    public static readonly LocalizedString GemPacks = Say("Pick a pack");
    public static readonly LocalizedString GemPacksPitch = Say("Gems buy rare looks, and offers without an ad.");
    public static readonly LocalizedString GemsForCoins = Say("Trade gems for coins");
    public static readonly LocalizedString FreeCoins = Say("Free coins");
    public static readonly LocalizedString FreeGems = Say("Free gems");
    public static readonly LocalizedString TipJar = Say("Tip jar");
    /// <summary>
    /// With {0} as 2 this reads "2 left". The number comes first in English, but the mark can be
    /// moved in a translation.
    /// </summary>
    public static readonly LocalizedString ClaimsLeft = Say("{0} left");
    public static readonly LocalizedString BackIn = Say("Back in");
    public static readonly LocalizedString SeeOffer = Say("See offer");
    /// <summary>
    /// Reads the same as CoinSack but means another thing: CoinSack is the pack three times the
    /// size of the bag, while this sack lies about and is had for an ad, as MoneySackOffer says.
    /// The separate keys keep the two free to change apart.
    /// </summary>
    public static readonly LocalizedString MoneySack = Say("Sack of coins");
    public static readonly LocalizedString MoneySackRare = Say("Lucky sack!");
    /// <summary>
    /// The marks here are names, not numbers, so they must be replaced by name; string.Format would
    /// throw a FormatException on {amount}. There is no space between the two, so the icon stands
    /// directly after the figure.
    /// </summary>
    public static readonly LocalizedString MoneySackOffer = Say("Someone left {amount}{icon} lying about. Watch an ad and it's yours!");

    public static readonly LocalizedString CallCritic = Say("Call the critic");
    public static readonly LocalizedString CriticNextIn = Say("Next critic in");
    public static readonly LocalizedString CriticNow = Say("Now");
    public static readonly LocalizedString CriticWants = Say("The critic wants");
    public static readonly LocalizedString CriticOrder = Say("The critic's order");
    public static readonly LocalizedString CriticOrderBlurb = Say("Bring these to the critic's table before the time runs out. The faster, the better the rating.");
    public static readonly LocalizedString CriticReward = Say("A happy critic pays");
    public static readonly LocalizedString CriticVerdict = Say("The critic's verdict");
    /// <summary>
    /// Gives the order of the two numbers beside it: stars given first, stars needed second. So 2 /
    /// 3 is one star short, and swapping the numbers would turn a failure into a success.
    /// </summary>
    public static readonly LocalizedString CriticStarsKey = Say("Stars given / stars needed");
    public static readonly LocalizedString CriticPleased = Say("Delighted! The critic will write about your restaurant.");
    /// <summary>
    /// The middle one of three outcomes: the order was complete, but slow service earned too few
    /// stars. CriticPleased is for enough stars, and CriticTimeOver for an order still unfinished
    /// when the time ran out.
    /// </summary>
    public static readonly LocalizedString CriticDisappointed = Say("Everything came, but too slowly to win the critic over.");
    public static readonly LocalizedString CriticTimeOver = Say("The critic grew tired of waiting and left.");
    public static readonly LocalizedString CriticClaim = Say("Claim");
    public static readonly LocalizedString CriticNewLevel = Say("Restaurant level up!");
    public static readonly LocalizedString CriticPaid = Say("The critic paid");
    /// <summary>
    /// The same English word as StarterPackShort with another meaning: here it is the first course
    /// of a meal. Sharing one key would force one translation on both.
    /// </summary>
    public static readonly LocalizedString CriticStarter = Say("Starter");
    public static readonly LocalizedString CriticMain = Say("Main course");
    public static readonly LocalizedString CriticDessert = Say("Dessert");
    public static readonly LocalizedString QuestCritic = Say("Call the food critic from your café on the map");

    /// <summary>
    /// Relies on CallerMemberName: when Say is called from a field initializer without a second
    /// argument, the compiler fills in the field's name. Leave that argument out, because a key
    /// given by hand could differ from the field or clash with another one. It is private and
    /// called from the initializers alone, so the table is not extended once the class is ready.
    /// </summary>
    private static LocalizedString Say(string english, [CallerMemberName] string key = "")
    {
        // Add throws on a repeated key where the indexer would silently replace the earlier words.
        // Field names are unique within a class, so this can happen just when a key is passed by
        // hand, and it then stops the whole class from initializing.
        Table.Add(key, english);
        // The result carries the key and not the English words, so the same field can stand for
        // the text in whichever locale has an entry under that key.
        return new LocalizedString(key);
    }
}
