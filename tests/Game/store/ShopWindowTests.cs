/*
 * Builds shop tabs from templates and checks what the window places and remembers. A test fills
 * the tabs' card lists first, then calls Window, which attaches the shop to the level and steps a
 * frame so that the default tab is laid out. Cards read their state from a Flags object the test
 * keeps, so a later change reaches copies already made. Placed lists the visible cards by template
 * name, in the window's order.
 */
using Modules.Cooldowns;
using Modules.Shop;

namespace Shopfloor.Tests.Game;

/// <summary>
/// The shop window on cards of its own kind, whose state the test sets: tabs, their fallback, groups and headers, the scroll to a
/// tag and the level's records.
/// </summary>
public sealed class ShopWindowTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly ShopTabTag _tag = new();
    private readonly ShopTab _first = new() { _title = new("First") };
    private readonly ShopTab _second = new() { _title = new("Second") };

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// In the first row one member is unlocked and performed and the other is neither: some are
    /// open, not all are done, so the group shows. All done, all locked or no members hide it.
    /// </summary>
    [Theory]
    [InlineData(new[] { "open+done", "locked" }, true)]
    [InlineData(new[] { "open+done", "open+done" }, false)]
    [InlineData(new[] { "locked", "locked" }, false)]
    [InlineData(new string[0], false)]
    public void A_group_shows_while_some_member_is_unlocked_and_not_all_are_performed(string[] members, bool shown)
    {
        var group = new ShopCardGroup { _cards = [.. members.Select(state => new Card(Flags.Of(state)))] };
        Assert.Equal(shown, group.IsUnlocked() && !group.IsPerformed());
    }

    [Fact]
    public void A_header_hides_once_its_tab_has_nothing_left_and_one_over_only_headers_never_shows()
    {
        var flags = Flags.Of("open");
        // The header belongs to the very tab it watches, so it must leave itself out when it asks
        // whether anything remains.
        _first._cardModels = [Template("header", () => new ShopCardsSeparator { _connectedTab = _first }), Template("card", () => new Card(flags))];
        _second._cardModels = [Template("header", () => new ShopCardsSeparator { _connectedTab = _second })];
        var (header, lonely) = ((ShopCardsSeparator)_first.CardModels[0].Prototype, (ShopCardsSeparator)_second.CardModels[0].Prototype);
        Assert.True(header.IsUnlocked() && !header.IsPerformed());
        // The prototype was created earlier but shares these flags, so the header's answer changes
        // without a rebuild.
        flags.Performed = true;
        Assert.True(header.IsPerformed());
        // The second tab holds nothing but its header, which doesn't count as content.
        Assert.False(lonely.IsUnlocked());
    }

    [Fact]
    public void Choosing_the_current_tab_only_announces_it_and_an_emptied_tab_is_never_the_fallback()
    {
        var (early, late) = (Flags.Of("open"), Flags.Of("open"));
        _first._cardModels = [Template("early", () => new Card(early))];
        _second._cardModels = [Template("late", () => new Card(late))];
        var window = Window(compose: false);
        var (announced, rebuilt) = (0, 0);
        window.TabSetInitiated.AddListener(() => announced++);
        window.ContentUpdated.AddListener(() => rebuilt++);

        // _first is already current: the choice is announced, but its content isn't built again.
        window.SetTab(_first);
        Assert.Equal((1, 0), (announced, rebuilt));
        // A performed card no longer keeps its tab unlocked, so the default tab drops out and the
        // fallback moves to _second.
        early.Performed = true;
        Assert.False(window.IsTabUnlocked(_first));
        window.SetDefaultTab();
        Assert.Equal(_second, window.CurrentTab);
        Assert.Equal(["late"], Placed(window));
    }

    [Fact]
    public void A_tab_s_cards_are_the_common_ones_then_the_level_s_and_a_target_on_another_tab_is_not_found()
    {
        _first._cardModels = [Template("common", () => new Card(Flags.Of("open")))];
        _second._cardModels = [Template("target", () => new Card(Flags.Of("open")), target: _tag)];
        var window = Window(compose: false);
        window.AddLocalContentData([new ShopContentData(_first, [Template("local", () => new Card(Flags.Of("open")))])]);
        // Local data for the current tab is placed at once, behind the common cards.
        Assert.Equal(["common", "local"], Placed(window));

        // The target sits on _second while _first is shown. Opening by tag shows the window but
        // doesn't switch tabs, so the search finds nothing.
        window.Open(_tag);
        Assert.True(window.Visible.Value);
        Assert.False(window.TryGetShopTagTarget(_tag, out _));
        Assert.Equal(_first, window.CurrentTab);
    }

    [Fact]
    public void The_level_takes_every_cooldown_of_its_cards_away_placed_grouped_or_not_and_keeps_those_the_common_tabs_hold()
    {
        // Three cases: shared is also held by a common card, grouped sits inside a group, and
        // hidden belongs to a tab that isn't shown.
        var (shared, grouped, hidden) = (Cooldown("shared"), Cooldown("grouped"), Cooldown("hidden"));
        _first._cardModels = [Template("common", () => new FreeCard(shared))];
        var window = Window(compose: false);
        var changes = 0;
        window.DailyRewardDefinitionsChanged.AddListener(() => changes++);
        window.AddLocalContentData(
        [
            new ShopContentData(_first, [Template("again", () => new FreeCard(shared))]),
            new ShopContentData(_first, [Template("group", () => new ShopCardGroup { _cards = [FreeCard.On(grouped)] })]),
            new ShopContentData(_second, [Template("elsewhere", () => new FreeCard(hidden))]),
        ]);
        // Shared is listed once although two cards hold it, and hidden counts although its card
        // was not placed.
        Assert.Equal([shared, grouped, hidden], window.DailyRewardDefinitions);

        window.RemoveLocalContentData();
        // Removing the level's data drops grouped and hidden; shared stays because the common card
        // still holds it. One change was announced for adding and one for removing.
        Assert.Equal([shared], window.DailyRewardDefinitions);
        Assert.Equal(2, changes);
        _run.Step();
        Assert.Equal(["common"], Placed(window));
    }

    /// <summary>
    /// Every creation makes a new card on an object of its own, named after the template; Placed
    /// reads that name. A target tag goes on the same object as the card.
    /// </summary>
    private static Template<ShopCardModel> Template(string name, Func<ShopCardModel> create, ShopTabTag? target = null) => new(name, () =>
    {
        var card = create();
        var tree = new SceneObject(name, new UiRect()).Add(card);
        if (target is not null)
        {
            tree.SceneObject.Add(new ShopTabTarget { _tags = [target] });
        }

        return card;
    });

    private static RechargeableActionDefinition Cooldown(string guid) => new() { Node = new() { guid = guid, analyticsName = guid } };

    /// <summary>
    /// Cells whose card object is inactive are skipped, so the list holds what is on show and not
    /// everything instantiated.
    /// </summary>
    private static List<string> Placed(UiShopWindow window) =>
        [.. window.InstantiatedContent.Where(cell => cell.ShopCardModel.SceneObject.IsActive).Select(cell => cell.ShopCardModel.Name)];

    /// <summary>
    /// Fill the tabs before calling this, since the frame stepped here already lays out the default
    /// tab. Listeners added afterwards don't hear that first layout.
    /// </summary>
    private UiShopWindow Window(bool compose)
    {
        var root = new SceneObject("Shop", new UiRect());
        var (list, grid) = (new SceneObject("List", new UiRect()), new SceneObject("Grid", new UiRect()));
        root.AddChild(list);
        root.AddChild(grid);
        var window = root.Add(new UiShopWindow
        {
            _composeInOneTab = compose,
            _defaultTab = _first,
            _allTabs = [_first, _second],
            _contentParent = (UiRect)list.Transform,
            _contentGridParent = (UiRect)grid.Transform,
        });
        Scenes.LevelRoot.AddChild(root);
        _run.Step();
        return window;
    }

    /// <summary>What a test card answers, shared by a template's every copy.</summary>
    private sealed class Flags
    {
        public bool Unlocked { get; set; } = true;

        public bool Performed { get; set; }

        /// <summary>
        /// "open" is unlocked and unfinished, "open+done" is both unlocked and performed, and
        /// "locked" is neither.
        /// </summary>
        public static Flags Of(string state) => new() { Unlocked = state != "locked", Performed = state.EndsWith("done", StringComparison.Ordinal) };
    }

    /// <summary>
    /// Asks the flags on each call and keeps no copy, which lets a test change a card after it was
    /// placed.
    /// </summary>
    private sealed class Card(Flags flags) : ShopCardModel
    {
        public override bool IsUnlocked() => flags.Unlocked;

        public override bool IsPerformed() => flags.Performed;
    }

    /// <summary>
    /// Offers its cooldown through IRechargeableActionProvider, which is how the window can gather
    /// it. It stays unlocked and unperformed, so its state doesn't affect those tests.
    /// </summary>
    private sealed class FreeCard(RechargeableActionDefinition definition) : ShopCardModel, IRechargeableActionProvider
    {
        public RechargeableActionDefinition Definition => definition;

        /// <summary>A card on an object of its own, for a group's member.</summary>
        public static FreeCard On(RechargeableActionDefinition definition) => new SceneObject("Member", new UiRect()).Add(new FreeCard(definition));

        public override bool IsUnlocked() => true;

        public override bool IsPerformed() => false;
    }
}
