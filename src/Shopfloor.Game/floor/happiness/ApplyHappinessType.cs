namespace Modules.Happiness;

/// <summary>Which way a band of patience moves the store's happiness.</summary>
public enum ApplyHappinessType
{
    Add = 0,
    Remove = 1,
}
