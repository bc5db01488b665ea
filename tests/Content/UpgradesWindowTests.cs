/*
 * Drives the upgrades window with pointer clicks and checks its badge, tabs, purchases, scrolling,
 * height and place under the wallet's counters. xUnit makes a new instance for each test, so the
 * constructor boots a fresh game and Dispose ends it. Each test calls OpenTheStore, since the
 * button is not there before the opening chain is raised, then presses the button and picks tabs
 * or cards with ClickFirst. Results are read from the drawn graphics, from the store's nodes and
 * from the Wallet, which the tests fill to decide what can be paid.
 */
using Core.Bindings.ScrollRect;
using Modules.Loot;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>The upgrades window of store 1, opened from its button and bought from by clicks.</summary>
public sealed class UpgradesWindowTests : IDisposable
{
    private readonly TestRun _run;
    /// <summary>
    /// Filled by the callback that the constructor passes to OfGame, so tests can rely on it from
    /// their first line.
    /// </summary>
    private Catalogue _assets = null!;

    public UpgradesWindowTests() => _run = TestRun.OfGame(keep: assets => _assets = assets).Ready();

    private StoreAssets Store => _assets.Stores[0];

    private static ServiceInventory Wallet => OrvLocator.Resolve<ServiceInventory>();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Its_button_appears_with_the_income_and_its_badge_counts_the_cards_that_the_wallet_can_pay()
    {
        Assert.DoesNotContain(Texts.Upgrades.Text, ShownTexts);
        OpenTheStore();
        Assert.Contains(Texts.Upgrades.Text, ShownTexts);
        // Contains compares whole texts, so "2" is not found inside a longer number. The badge
        // goes from 2 to 4 once 250 more has come in, and one frame is enough for it to recount.
        Assert.Contains("2", ShownTexts);
        Wallet.Receive(Store.Money, 250, LootTransactionReason.Other);
        _run.Step();
        Assert.Contains("4", ShownTexts);

        _run.Press(Texts.Upgrades);
        Assert.Contains(Texts.WalkFaster.Text, ShownTexts);
        Assert.Contains("0 / 10", ShownTexts);
        Assert.DoesNotContain(Texts.Income.Text, ShownTexts);
        // The skip counts from zero, so 1 is the second tab, where the income card stands; that
        // card had to be missing while the first tab was open.
        ClickFirst("UpgradeTab", skip: 1);
        // Compares in order and in number: the two cards must come in this sequence, each shown
        // once.
        Assert.Equal([Texts.Income.Text, Texts.QuickerCustomers.Text],
            ShownTexts.Where(text => text == Texts.Income.Text || text == Texts.QuickerCustomers.Text));
        ClickFirst("UpgradeTab", skip: 2);
        Assert.Contains(Texts.NothingHere.Text, ShownTexts);
    }

    [Fact]
    public void A_card_buys_with_money_then_an_ad_then_gems_and_shows_its_new_level_until_it_is_full()
    {
        OpenTheStore();
        // With this much received the wallet holds exactly the first level's price, as buying it
        // leaves Coins at 0.
        Wallet.Receive(Store.Money, 40, LootTransactionReason.Other);
        _run.Press(Texts.Upgrades);
        ClickFirst("Buy");
        Assert.Equal((1, 0), (Store.PlayerSpeed.Progress.Value, Coins));

        // The window makes way for a look at the upgraded shopkeeper.
        _run.Wait(2.5);
        Assert.DoesNotContain(Texts.WalkFaster.Text, ShownTexts);
        _run.Press(Texts.Upgrades);
        Assert.Contains("1 / 10", ShownTexts);
        // The price is drawn as rich text, so the expected text carries the coin's sprite markup.
        // With no coins left, the second level has to be bought another way.
        Assert.Contains("100<sprite name=Coin>", ShownTexts);
        // With no gems, the gems buttons stand dimmed; pressed, they would open the shop.
        Assert.All(AlphasOf("BuyForGems"), alpha => Assert.Equal(UiKit.ShortOfGems, alpha, 0.01f));
        ClickFirst("BuyForAd");
        _run.WaitUntil(() => _run.Platform.Ads.Current is null);
        _run.Wait(2.5);
        Assert.Equal(2, Store.PlayerSpeed.Progress.Value);

        // Gives the price of one purchase: the gems buttons go from dimmed to fully clear, and
        // buying once brings the balance back to 0.
        Wallet.Receive(_assets.Player.Gems, UpgradeAssets.CardGems, LootTransactionReason.Other);
        _run.Press(Texts.Upgrades);
        // Once an ad has bought a level, no ad button may show on the open tab.
        Assert.DoesNotContain("BuyForAd", Showing);
        Assert.All(AlphasOf("BuyForGems"), alpha => Assert.Equal(1, alpha, 0.01f));
        ClickFirst("BuyForGems");
        Assert.Equal((3, 0), (Store.PlayerSpeed.Progress.Value, Wallet.GetAmount(_assets.Player.Gems)));

        // Jumps from level 3 to the last one instead of buying seven more.
        Store.PlayerSpeed.SetProgress(10, rewarded: false);
        _run.Wait(2.5);
        _run.Press(Texts.Upgrades);
        Assert.Contains("MAX", ShownTexts);
        Assert.Contains("10 / 10", ShownTexts);
    }

    [Fact]
    public void Each_tab_is_read_from_the_top_of_its_list_whatever_the_last_one_was_scrolled_to()
    {
        OpenTheStore();
        _run.Press(Texts.Upgrades);
        var list = All<BindScrollRectResetPosition>().Single().SceneObject.Get<ScrollView>()!;
        // Needs a list longer than its view; with nothing to scroll, the positions checked below
        // would prove nothing.
        Assert.True(list.Slack.Y > 1, $"the list of the first tab reaches {list.Slack.Y} below its view");
        // The vertical position runs from 1 at the top to 0 at the bottom, so this scrolls to the
        // end. The check a frame later makes sure that the scroll held, before a change of tab has
        // to undo it.
        list.NormalizedPosition = Vector2.Zero;
        _run.Step();
        Assert.Equal(0, list.NormalizedPosition.Y, 0.01f);

        ClickFirst("UpgradeTab", skip: 1);
        Assert.True(list.Slack.Y > 1, $"the list of the second tab reaches {list.Slack.Y} below its view");
        Assert.Equal(1, list.NormalizedPosition.Y, 0.01f);

        // Scrolls down again, because closing and reopening the window must rewind the list just
        // as changing tabs does.
        list.NormalizedPosition = Vector2.Zero;
        _run.Press("Close");
        _run.Press(Texts.Upgrades);
        Assert.Equal(1, list.NormalizedPosition.Y, 0.01f);
    }

    [Fact]
    public void A_tab_of_few_cards_takes_only_the_room_they_need_and_the_tabs_over_it_stay_where_they_were()
    {
        OpenTheStore();
        _run.Press(Texts.Upgrades);
        var list = All<ShortList>().Single();
        // Taken while the list stands at its greatest height, to compare with the tabs' place once
        // it has shrunk and once it has grown back.
        var tabs = TabsBox();
        Assert.Equal(list.MostHeight, list.Area.Size.Y);
        ClickFirst("UpgradeTab", skip: 2);
        Assert.Contains(Texts.NothingHere.Text, ShownTexts);
        // The whole number 1 here is a count of decimals to round to, not a tolerance as the 0.01f
        // of other checks is.
        Assert.Equal(0, list.Area.Size.Y, 1);

        _run.Press("Close");
        // Hiring gives the third tab a card to show, so that its list is neither empty nor full.
        Reach(_assets.Workers1.Hire, 1);
        _run.Wait(1);
        CloseEveryWindow(_run);
        _run.Press(Texts.Upgrades);
        ClickFirst("UpgradeTab", skip: 2);
        Assert.Contains(Texts.HireWorker.Text, ShownTexts);
        Assert.Equal((list.Content.Size.Y, tabs), (list.Area.Size.Y, TabsBox()));
        // Keeps the comparison above from passing on an empty list or on one as tall as the limit.
        Assert.InRange(list.Area.Size.Y, 100, list.MostHeight * 2 / 3);

        ClickFirst("UpgradeTab", skip: 0);
        Assert.Equal((list.MostHeight, tabs), (list.Area.Size.Y, TabsBox()));
    }

    private static Rect TabsBox() => Graphics.First(placed => placed.Graphic.Name == "UpgradeTab").Graphic.Rect.ScreenRect();

    [Fact]
    public void While_it_is_open_the_wallets_counters_stand_over_its_shade_where_those_of_any_other_window_cover_them()
    {
        OpenTheStore();
        // OverTheShade fails for a counter that is not drawn, so both currencies are received
        // before the window opens.
        Wallet.Receive(Store.Money, 250, LootTransactionReason.Other);
        Wallet.Receive(_assets.Player.Gems, 5, LootTransactionReason.Other);
        _run.Wait(0.5);
        _run.Press(Texts.Upgrades);
        Assert.Equal((true, true), (OverTheShade(Store.Money), OverTheShade(_assets.Player.Gems)));
        _run.Press("Close");
        _run.Wait(0.5);

        _run.Press(Texts.Settings);
        Assert.Equal((false, false), (OverTheShade(Store.Money), OverTheShade(_assets.Player.Gems)));
    }

    /// <summary>Whether a currency's counter is drawn after the shade of the open window, and so over it.</summary>
    private static bool OverTheShade(LootableDefinition currency)
    {
        List<SceneObject> drawn = [.. Graphics.Select(placed => placed.Graphic.SceneObject)];
        // Takes the last shade drawn but the counter's first part, so even the counter's lowest
        // part must lie over the topmost shade: a shade at 40 and a counter from 52 on give true.
        // A search that finds nothing returns -1, which the asserts catch before it could pass for
        // a position.
        var shade = drawn.FindLastIndex(part => part is { Name: "Cover", Parent.Name: "Sheet" });
        Assert.True(shade >= 0, "No window is open.");
        var counter = drawn.FindIndex(part => part.Parent?.Name == $"{currency.Name}Balance");
        Assert.True(counter >= 0, $"The counter of {currency.Name} is not drawn.");
        return counter > shade;
    }

    /// <summary>How clear each showing control of that name is drawn; there is at least one.</summary>
    private static List<float> AlphasOf(string name)
    {
        List<float> alphas = [.. Graphics.Where(placed => placed.Graphic.CatchesPointer && placed.Graphic.Name == name).Select(placed => placed.Alpha)];
        // A check of all the values in an empty list would pass, so a missing control has to fail
        // here.
        Assert.NotEmpty(alphas);
        return alphas;
    }

    private static List<string> Showing => [.. Graphics.Where(placed => placed.Graphic.CatchesPointer).Select(placed => placed.Graphic.Name)];

    /// <summary>Raises the opening chain, which opens the cards.</summary>
    private void OpenTheStore()
    {
        // Sets the nodes directly, in the order of the chain, without playing or paying for them.
        // The look windows that new stations bring up are closed afterwards, so that they do not
        // stand in the way of the button.
        foreach (var node in _assets.Store1.OpeningChain)
        {
            node.SetProgress(1, rewarded: false);
        }

        _run.CloseLooks();
    }

    private void ClickFirst(string name, int skip = 0)
    {
        // Picks among the controls of that name that take the pointer, in the order they are
        // drawn, and throws when there are too few. The wait after it gives the window time to
        // answer before the caller reads it.
        _run.Click(Graphics.Where(placed => placed.Graphic.CatchesPointer && placed.Graphic.Name == name).ElementAt(skip).Graphic.SceneObject);
        _run.Wait(0.4);
    }
}
