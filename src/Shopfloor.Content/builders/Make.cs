using System.Runtime.CompilerServices;
using Core.Settings.Bool;
using Modules.Loot;
using Modules.Plix;
using Modules.Progression;
using Modules.RemoteConfig;

namespace Shopfloor.Content;

/// <summary>Short ways to write the assets and references that content needs by the dozen.</summary>
public static class Make
{
    /// <param name="analyticsName">Also the placement of the ads that raise it; the guid if none is given.</param>
    public static ProgressionNode Node(string guid, int initialStep = 0, string? analyticsName = null) =>
        new() { guid = guid, Name = guid, analyticsName = analyticsName ?? guid, initialStep = initialStep };

    /// <summary>The price of one level, read from the price table under a key.</summary>
    public static NodeLevelInfo Price(LootableDefinition currency, string key) =>
        new(new PriceEntry { currency = currency, amount = new RemoteConfigValueProviderInt { key = key } });

    /// <summary>A price of its own, which no remote table changes.</summary>
    public static NodeLevelInfo Price(LootableDefinition currency, int amount) =>
        new(new PriceEntry { currency = currency, amount = new RemoteConfigValueProviderInt { fallbackValue = amount } });

    /// <summary>The prices of levels 0, 1, 2 and so on, one key each.</summary>
    public static NodeLevelInfo[] Prices(LootableDefinition currency, params string[] keys) =>
        Array.ConvertAll(keys, key => Price(currency, key));

    public static ScriptableBool Switch(string guid, bool isOn) => new() { guid = guid, Name = guid, initialValue = isOn };

    public static ScriptableInt Counter(string guid) => new() { guid = guid, Name = guid };

    /// <summary>A template of a model and the view that is built around it, whose top object the model joins.</summary>
    public static Template<T> Template<T>(string name, Func<T> create, Func<T, SceneObject> build) where T : Component => new(name, () =>
    {
        var component = create();
        build(component).Add(component);
        return component;
    });

    /// <summary>A template of one component and nothing else.</summary>
    public static Template<T> Service<T>(Func<T> create) where T : Component => new(typeof(T).Name, () => World.Alone(create()));

    /// <summary>A template that nobody needs to reach into.</summary>
    public static Template<Transform> Template(string name, Func<SceneObject> build) => new(name, () => build().Transform);

    /// <summary>Write <c>Remote(() => PLIX.BannerEnable)</c>. The lambda only gives the type, and its text the name.</summary>
    public static PlixReferenceBool Remote(Func<RemoteVariable<bool>> read, [CallerArgumentExpression(nameof(read))] string text = "") =>
        new() { plixKey = NameIn(text) };

    /// <inheritdoc cref="Remote(Func{RemoteVariable{bool}}, string)"/>
    public static PlixReferenceInt Remote(Func<RemoteVariable<int>> read, [CallerArgumentExpression(nameof(read))] string text = "") =>
        new() { plixKey = NameIn(text) };

    public static PlixReferenceBool Local(bool value) => new() { fallbackValue = value };

    public static PlixReferenceInt Local(int value) => new() { fallbackValue = value };

    private static string NameIn(string lambda) => lambda[(lambda.LastIndexOf('.') + 1)..];
}
