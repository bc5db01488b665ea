using System.Text.RegularExpressions;
using Modules.Loot;
using Modules.Upgrades;
using Shopfloor.Content;
using Shopfloor.Platform;
using Shopfloor.Playtest;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>
/// A save left by the automatic player deep into the third store, with all three stores bought: it must always load, and so must
/// the same save with any one of its values gone, garbled or of another kind, into a game in which the player walks and buys.
/// </summary>
public sealed partial class LateSaveTests
{
    private static readonly string SavePath = Path.Combine(AppContext.BaseDirectory, "Saves", "late-store3.json");

    /// <summary>
    /// One key of each kind that the save holds, each damaged in one of the three ways in turn. A number of the wrong kind reads as
    /// a missing one, and so does a garbled one, so texts, which are read in other ways, are damaged in all three.
    /// </summary>
    public static TheoryData<string, SaveDamage> DamagedValues()
    {
        var data = new TheoryData<string, SaveDamage>();
        var kinds = LateSave().GroupBy(entry => KindOf(entry.Key, entry.Value)).OrderBy(kind => kind.Key, StringComparer.Ordinal).ToList();
        for (var i = 0; i < kinds.Count; i++)
        {
            var (key, value) = kinds[i].MinBy(entry => entry.Key, StringComparer.Ordinal);
            foreach (var damage in value.Kind == PreferenceKind.Text ? Enum.GetValues<SaveDamage>() : [(SaveDamage)(i % 3)])
            {
                data.Add(key, damage);
            }
        }

        return data;
    }

    [Fact]
    public void The_late_save_opens_in_the_third_store_with_nothing_lost_and_plays_on()
    {
        var save = LateSave();
        using var run = TestRun.OfGame(new PreferenceStore(new(save))).Ready();
        Assert.Equal(2, SceneManager.Current.Value);
        Assert.Contains(Texts.Store3.Text, ShownTexts);

        // A step that the save does not know of would be open beside the one it left off at.
        Assert.Equal(["Quest opening"], All<Modules.Quests.AQuest>().Where(step => step.Visible.Value).Select(step => step.Name));
        AssertPlayable(run);
        run.Wait(30);

        var lower = save.Where(entry => entry.Key.StartsWith("node_", StringComparison.Ordinal)
            && run.Preferences.GetInt(entry.Key, int.MinValue) < entry.Value.Number).Select(entry => entry.Key);
        Assert.Empty(lower);
    }

    [Theory]
    [MemberData(nameof(DamagedValues))]
    public void A_save_with_one_damaged_value_still_starts_a_playable_game(string key, SaveDamage damage)
    {
        var save = LateSave();
        SaveDamages.Spoil(save, key, damage);
        using var run = TestRun.OfGame(new PreferenceStore(save)).Ready();
        AssertPlayable(run);
    }

    [Theory]
    [InlineData(SaveDamage.Missing)]
    [InlineData(SaveDamage.Garbled)]
    [InlineData(SaveDamage.OfAnotherKind)]
    public void A_lost_store_number_opens_the_last_store_bought(SaveDamage damage)
    {
        var save = LateSave();
        SaveDamages.Spoil(save, "Current", damage);
        using var run = TestRun.OfGame(new PreferenceStore(save)).Ready();
        Assert.Equal(2, SceneManager.Current.Value);
        Assert.Equal(2, run.Preferences.GetInt("Current", -1));
    }

    [Fact]
    public void A_lost_record_of_the_first_look_chosen_opens_no_look_window_over_the_start()
    {
        var save = LateSave();
        save.Remove("node_store3.lookChosen");
        using var run = TestRun.OfGame(new PreferenceStore(save)).Ready();
        run.Wait(3);
        Assert.DoesNotContain(All<ModalWindow>(), window => window.Visible.Observable?.Value == true && window.SceneObject.Name == "LooksWindow");
        AssertPlayable(run);
    }

    [Fact]
    public void A_lost_player_level_is_worked_out_again_from_the_experience_with_one_window_at_most()
    {
        var save = LateSave();
        var level = (int)save["node_player.level"].Number;
        save.Remove("node_player.level");
        using var run = TestRun.OfGame(new PreferenceStore(save)).Ready();
        Assert.True(run.Preferences.GetInt("node_player.level") >= level - 1);
        AssertPlayable(run);
        Assert.Equal(level, run.Preferences.GetInt("node_player.level"));
    }

    /// <summary>
    /// Closes whatever is open and walks, as a player would, who tries again for a few seconds while the start of a store shows its
    /// quest or greets them; then walks onto the pad that is for sale nearest and pays into it.
    /// </summary>
    private static void AssertPlayable(TestRun run)
    {
        var walks = false;
        for (var tries = 0; tries < 10 && !walks; tries++)
        {
            // Against a wall, the way back is open.
            walks = !CloseAWindow(run) && run.Drag(new Vector2(80, 0), 0.5).Length() + run.Drag(new Vector2(-80, 0), 0.5).Length() > 0.5f;
        }

        Assert.True(walks, $"The player cannot walk; open: {OpenWindow?.SceneObject.Name}.");

        var pad = All<ModelUpgradeTrigger>().Where(pad => pad.CanUpgrade.Value && pad.NextUpgrade is not null && pad.SceneObject.IsActiveInHierarchy)
            .MinBy(pad => Vector3.Distance(pad.Tf.Position, PlayerPosition));
        if (pad is null && SceneManager.Current.Value != 2)
        {
            // The first two stores are fully built in this save.
            return;
        }

        Assert.True(pad is not null, "Nothing is for sale in the third store.");
        var price = pad.NextUpgrade!.ComposePrice()[0].type;
        if (Wallet.GetAmount(price) == 0)
        {
            // A player whose coins were lost earns again at the till; this hands over what a few sales would pay.
            Wallet.Receive(price, 100, LootTransactionReason.Other);
        }

        var (paid, held) = (pad.Account.GetBalance(price).Value, Wallet.GetAmount(price));
        for (var tries = 0; tries < 5 && pad.Account.GetBalance(price).Value <= paid; tries++)
        {
            // A window that comes up on the way, as an offer may, is closed, and the walk goes on.
            CloseAWindow(run);
            run.WalkAlong(pad.Tf.Position);
            run.Wait(1);
        }

        Assert.True(pad.Account.GetBalance(price).Value > paid && Wallet.GetAmount(price) < held,
            $"The player cannot pay into {pad.node.guid}: {paid} paid in and {held} held before, {pad.Account.GetBalance(price).Value} and {Wallet.GetAmount(price)} after.");
    }

    /// <summary>Closes the window that is up, if any, once it shows its close button.</summary>
    private static bool CloseAWindow(TestRun run)
    {
        if (OpenWindow is not { } window)
        {
            return false;
        }

        run.WaitUntil(() => window.CloseButton.IsActiveInHierarchy, maxSeconds: 12);
        run.Click(window.CloseButton);
        run.Wait(0.5);
        return true;
    }

    private static ModalWindow? OpenWindow => All<ModalWindow>().FirstOrDefault(window => window.Visible.Observable?.Value == true);

    private static ServiceInventory Wallet => ServiceInventory.Container.Resolve();

    private static Dictionary<string, Preference> LateSave() => SaveFormat.Read(File.ReadAllBytes(SavePath))!.Values;

    /// <summary>What a key stores: its first word with the numbers of stores and levels left out, and the kind of value.</summary>
    private static string KindOf(string key, Preference value) =>
        $"{Numbers().Replace(key.TrimStart('_').Split('.', '_')[0], "#")} {value.Kind}";

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Numbers();
}
