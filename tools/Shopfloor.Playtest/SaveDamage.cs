using Shopfloor.Platform;

namespace Shopfloor.Playtest;

/// <summary>The ways in which one value of a save can be spoilt: lost, unreadable, or of another kind than the game stores there.</summary>
public enum SaveDamage { Missing, Garbled, OfAnotherKind }

/// <summary>Spoils one value of a save at a time, as a disk or a hand that edits the file might.</summary>
internal static class SaveDamages
{
    /// <summary>Every key of the save, each spoilt in every way, in a fixed order.</summary>
    public static IEnumerable<(string Key, SaveDamage Damage)> All(Dictionary<string, Preference> save) =>
        from key in save.Keys.Order(StringComparer.Ordinal)
        from damage in Enum.GetValues<SaveDamage>()
        select (key, damage);

    public static void Spoil(Dictionary<string, Preference> save, string key, SaveDamage damage)
    {
        var value = save[key];
        switch (damage)
        {
            case SaveDamage.Missing:
                save.Remove(key);
                break;
            case SaveDamage.Garbled:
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
    }
}
