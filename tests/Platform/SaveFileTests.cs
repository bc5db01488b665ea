/*
 * Checks how save.json and save.backup.json carry the preferences through damage, newer versions
 * and interrupted writes. Most tests put texts straight into a temporary profile, then let
 * AssertOpensWith open a platform and compare the money and the player's notices. The interrupted
 * write is driven through AutoSaver and SaveFile on a FaultyFolder instead, and an ordinary
 * platform then opens what is left.
 */
using Shopfloor.Platform;

namespace Shopfloor.Tests.Platform;

public sealed class SaveFileTests : IDisposable
{
    private const string Save = "save.json";
    private const string Backup = "save.backup.json";

    private readonly TestProfile _profile = new();

    public void Dispose() => _profile.Dispose();

    [Fact]
    public void Ints_floats_and_texts_come_back_exactly_and_as_their_own_kind()
    {
        // The 2 must come back as a float and the "2" as a text. NaN and the infinities have no
        // number form in JSON, and must not be confused with the text "NaN".
        float[] floats = [2, 0.1f, -1e20f, 16777216, float.Epsilon, float.MaxValue, float.NaN, float.NegativeInfinity];
        string[] texts = ["2", "", "NaN", "{\"é\": \"\\\n🛒\"}"];
        using (var first = _profile.Open())
        {
            Assert.Empty(first.Notices);
            first.Preferences.SetInt("int", int.MinValue + 1);
            // Half a surrogate pair cannot be encoded as UTF-8. It is not read back below; it only
            // must not keep the other values from being saved.
            first.Preferences.SetString("half a character", "\ud83d");
            Array.ForEach(floats, value => first.Preferences.SetFloat($"float {value}", value));
            Array.ForEach(texts, value => first.Preferences.SetString($"text {value}", value));
        }

        using var second = _profile.Open();
        var loaded = second.Preferences;
        Assert.Empty(second.Notices);
        Assert.Equal(int.MinValue + 1, loaded.GetInt("int"));
        Assert.Equal(floats, floats.Select(value => loaded.GetFloat($"float {value}")));
        Assert.Equal(texts, texts.Select(value => loaded.GetString($"text {value}", "absent")));
        // Each key exists but is asked for as another kind, so the fallback of 7 comes back.
        Assert.Equal((7, 7f, "7"), (loaded.GetInt("float 2", 7), loaded.GetFloat("int", 7), loaded.GetString("int", "7")));
    }

    [Fact]
    public void A_value_of_an_unusable_kind_is_absent_and_spoils_no_other()
    {
        // The byte order mark must be tolerated. 3000000000 is above the int limit of 2147483647
        // and 1e99 is beyond the range of a float, so both count as absent and are not clamped.
        _profile[Save] = "\uFEFF" + """
            {"version": 1, "values": {"a": null, "b": true, "c": [1], "d": {"float": []}, "e": 3000000000, "f": 1e99, "money": 5}}
            """;
        using var platform = _profile.Open();
        Assert.DoesNotContain("abcdef", key => platform.Preferences.HasKey($"{key}"));
        Assert.Equal(5, platform.Preferences.GetInt("money"));
        Assert.Empty(platform.Notices);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"version": 1, "values": {"money": 9""")]
    [InlineData("\0\0\0garbage")]
    [InlineData("[1]")]
    [InlineData("""{"version": 1}""")]
    [InlineData("""{"version": 0.5, "values": {}}""")]
    [InlineData("""{"version": 1, "values": 3}""")]
    public void A_damaged_save_is_set_aside_under_a_fresh_name_and_the_backup_is_loaded(string damaged)
    {
        (_profile[Save], _profile[Backup], _profile["save.damaged-1.json"]) = (damaged, SaveWith(money: 5), "earlier");
        AssertOpensWith(money: 5, PlayerNotice.SaveRestoredFromBackup);
        // The name ending in 1 was taken, so the damaged save moves on to 2 and the earlier file
        // keeps its text.
        Assert.Equal(("earlier", damaged), (_profile["save.damaged-1.json"], _profile["save.damaged-2.json"]));
        // The second opening gives no notice, so the first must have left a good save behind.
        AssertOpensWith(money: 5);
    }

    [Fact]
    public void Without_a_good_backup_the_game_starts_afresh_and_keeps_both_damaged_files()
    {
        (_profile[Save], _profile[Backup]) = ("bad save", "bad backup");
        AssertOpensWith(money: 0, PlayerNotice.SaveLostAndRestarted);
        Assert.Equal(("bad save", "bad backup"), (_profile["save.damaged-1.json"], _profile["save.backup.damaged-1.json"]));
    }

    [Fact]
    public void The_backup_is_the_last_good_save_even_if_the_file_was_damaged_during_play()
    {
        using (var platform = _profile.Open())
        {
            foreach (var money in (int[])[1, 2, 3])
            {
                _profile[Save] = "garbage";
                platform.Preferences.SetInt("money", money);
                platform.Preferences.Save();
            }
        }

        File.Delete(_profile.PathOf(Save));
        // The last save wrote 3, so the backup must hold 2, although save.json held garbage when 3
        // was written. Copying or renaming the file as found would have backed up the garbage.
        // Closing the platform must not write again without a change, or the backup would hold 3.
        AssertOpensWith(money: 2, PlayerNotice.SaveRestoredFromBackup);
    }

    [Theory]
    [InlineData(Save, Backup)]
    [InlineData(Backup, Save)]
    public void A_newer_version_stops_the_start_and_nothing_is_touched(string newerName, string damagedName)
    {
        const string newer = """{"version": 2, "slots": []}""";
        (_profile[newerName], _profile[damagedName]) = (newer, "garbage");
        Assert.Contains("newer version", Assert.Throws<StartupException>(_profile.Open).Message);
        // The damaged partner is not set aside either: the start stops before it changes a file.
        Assert.Equal((newer, "garbage"), (_profile[newerName], _profile[damagedName]));

        // In the second case the backup is still of the newer version, so a good save must be
        // enough to open without a complaint.
        _profile[Save] = SaveWith(money: 5);
        AssertOpensWith(money: 5);
    }

    /// <summary>
    /// The new save is in place once two steps are done, and the backup changes only with the
    /// fourth. After two steps the save holds 3 and the backup still 1; after four the backup holds
    /// the former save, 2.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(1, 2, 1)]
    [InlineData(2, 3, 1)]
    [InlineData(3, 3, 1)]
    [InlineData(4, 3, 2)]
    public void A_kill_at_any_step_of_a_write_leaves_a_whole_save_and_a_whole_backup(int stepsDone, int saved, int backedUp)
    {
        (_profile[Save], _profile[Backup]) = (SaveWith(money: 2), SaveWith(money: 1));
        var folder = new FaultyFolder(_profile.Folder) { StepsLeft = stepsDone };
        var saver = new AutoSaver(new SaveFile(folder, _profile), _profile);
        saver.Preferences.SetInt("money", 3);
        // The folder's IOException must not escape from Save, or the test would end here.
        saver.Preferences.Save();

        AssertOpensWith(saved);
        // The opening above must have left the backup alone, so that this one shows what the
        // interrupted write left in it.
        File.Delete(_profile.PathOf(Save));
        AssertOpensWith(backedUp, PlayerNotice.SaveRestoredFromBackup);
    }

    /// <summary>
    /// The spaces keep the closing braces of the JSON apart from those that end the interpolation.
    /// </summary>
    private static string SaveWith(int money) => $$"""{"version": 1, "values": {"money": {{money}} } }""";

    /// <summary>
    /// Passing no notices asserts that the player is told nothing.
    /// </summary>
    private void AssertOpensWith(int money, params PlayerNotice[] notices)
    {
        using var platform = _profile.Open();
        Assert.Equal(money, platform.Preferences.GetInt("money"));
        Assert.Equal(notices, platform.Notices);
    }
}
