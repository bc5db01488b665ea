namespace Shopfloor.Engine;

/// <summary>Every asset of the run, in the order of creation.</summary>
public static class Assets
{
    private static readonly List<Asset> Members = [];
    private static int _enabledCount;

    static Assets() => Statics.OnReset(() =>
    {
        Members.Clear();
        _enabledCount = 0;
    });

    public static IReadOnlyList<Asset> All => Members;

    public static T Find<T>(string name) where T : Asset =>
        Members.OfType<T>().FirstOrDefault(asset => asset.Name == name)
        ?? throw new InvalidOperationException($"There is no {typeof(T).Name} named '{name}'.");

    /// <summary>Enables the assets created since the last call. A run calls it once, when its content has been built.</summary>
    public static void EnableNew()
    {
        while (_enabledCount < Members.Count)
        {
            Members[_enabledCount++].Enable();
        }
    }

    internal static void Enrol(Asset asset) => Members.Add(asset);

    internal static void DisableAll()
    {
        while (_enabledCount > 0)
        {
            Members[--_enabledCount].Disable();
        }
    }
}
