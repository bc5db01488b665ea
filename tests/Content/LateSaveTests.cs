using System.Text.RegularExpressions;
using Shopfloor.Content;
using Shopfloor.Platform;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>
/// A save left by the automatic player deep into the third store, with all three stores bought: it must always load, and so must
/// the same save with any one of its values gone, garbled or of another kind.
/// </summary>
public sealed partial class LateSaveTests
{
    private static readonly string SavePath = Path.Combine(AppContext.BaseDirectory, "Saves", "late-store3.json");

    public enum Damage { Missing, Garbled, OfAnotherKind }

    /// <summary>
    /// One key of each kind that the save holds, each damaged in one of the three ways in turn. A number of the wrong kind reads as
    /// a missing one, and so does a garbled one, so texts, which are read in other ways, are damaged in all three.
    /// </summary>
    public static TheoryData<string, Damage> DamagedValues()
    {
        var data = new TheoryData<string, Damage>();
        var kinds = LateSave().GroupBy(entry => KindOf(entry.Key, entry.Value)).OrderBy(kind => kind.Key, StringComparer.Ordinal).ToList();
        for (var i = 0; i < kinds.Count; i++)
        {
            var (key, value) = kinds[i].MinBy(entry => entry.Key, StringComparer.Ordinal);
            foreach (var damage in value.Kind == PreferenceKind.Text ? Enum.GetValues<Damage>() : [(Damage)(i % 3)])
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
        AssertPlayable(run);
        run.Wait(30);

        var lower = save.Where(entry => entry.Key.StartsWith("node_", StringComparison.Ordinal)
            && run.Preferences.GetInt(entry.Key, int.MinValue) < entry.Value.Number).Select(entry => entry.Key);
        Assert.Empty(lower);
    }

    [Theory]
    [MemberData(nameof(DamagedValues))]
    public void A_save_with_one_damaged_value_still_starts_a_playable_game(string key, Damage damage)
    {
        var save = LateSave();
        var value = save[key];
        switch (damage)
        {
            case Damage.Missing:
                save.Remove(key);
                break;
            case Damage.Garbled:
                // A record read as null is as bad as one that cannot be read at all.
                save[key] = Preference.Of(value.Kind != PreferenceKind.Text ? "}{ garbled"
                    : value.Text.StartsWith('{') ? "null"
                    : value.Text[..(value.Text.Length / 2)] + "}{\u0000");
                break;
            default:
                save[key] = value.Kind switch
                {
                    PreferenceKind.Int => Preference.Of((float)value.Number + 0.5f),
                    PreferenceKind.Float => Preference.Of((int)value.Number),
                    _ => Preference.Of(7),
                };
                break;
        }

        using var run = TestRun.OfGame(new PreferenceStore(save)).Ready();
        AssertPlayable(run);
    }

    /// <summary>
    /// Closes whatever is open and walks, as a player would, who tries again for a few seconds while the start of a store shows its
    /// quest or greets them.
    /// </summary>
    private static void AssertPlayable(TestRun run)
    {
        for (var tries = 0; tries < 10; tries++)
        {
            if (All<ModalWindow>().FirstOrDefault(window => window.Visible.Observable?.Value == true) is { } window)
            {
                run.WaitUntil(() => window.CloseButton.IsActiveInHierarchy, maxSeconds: 12);
                run.Click(window.CloseButton);
                run.Wait(0.5);
            }

            // Against a wall, the way back is open.
            else if (run.Drag(new Vector2(80, 0), 0.5).Length() + run.Drag(new Vector2(-80, 0), 0.5).Length() > 0.5f)
            {
                return;
            }
        }

        Assert.Fail($"The player cannot walk; open: {string.Join(", ", All<ModalWindow>().Where(window => window.Visible.Observable?.Value == true).Select(window => window.SceneObject.Name))}.");
    }

    private static Dictionary<string, Preference> LateSave() => SaveFormat.Read(File.ReadAllBytes(SavePath))!.Values;

    /// <summary>What a key stores: its first word with the numbers of stores and levels left out, and the kind of value.</summary>
    private static string KindOf(string key, Preference value) =>
        $"{Numbers().Replace(key.TrimStart('_').Split('.', '_')[0], "#")} {value.Kind}";

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Numbers();
}
