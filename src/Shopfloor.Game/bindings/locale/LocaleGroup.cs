namespace Core.Locale;

/// <summary>Languages that have something in common, such as their direction of writing.</summary>
public sealed class LocaleGroup : Asset
{
    public required Shopfloor.Engine.Locale[] data;
}
