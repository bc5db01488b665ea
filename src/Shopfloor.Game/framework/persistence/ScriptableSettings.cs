namespace Core.Settings.Bool;

/// <summary>A saved switch.</summary>
public sealed class ScriptableBool : ScriptableSetting<bool>;

/// <summary>A saved count.</summary>
public sealed class ScriptableInt : ScriptableSetting<int>;
