namespace Shopfloor.Platform;

internal enum PreferenceKind { Absent, Int, Float, Text }

/// <summary>One stored value, unboxed so that storing it allocates nothing. A double holds any int or float exactly.</summary>
internal readonly record struct Preference(PreferenceKind Kind, double Number = 0, string Text = "")
{
    public static Preference Of(int value) => new(PreferenceKind.Int, value);

    public static Preference Of(float value) => new(PreferenceKind.Float, value);

    public static Preference Of(string value) => new(PreferenceKind.Text, Text: value);
}
