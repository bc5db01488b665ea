/*
 * Searches the game's content for faults that compile but would fail in play, such as bindings
 * that do not resolve, missing texts and repeated keys. The constructor does all the work: it
 * builds the trees, compares guids and keys, then walks the fields of each asset and component.
 * InspectFields and Inspect call each other to go down through lists and the game's own types, and
 * FaultOf judges each value met. A run must be active, and Faults and UnusedComponents are read
 * once the constructor is done.
 */
using System.Collections;
using System.Reflection;
using Modules.Plix;
using Modules.RemoteConfig;
using Modules.SkinSelection;
using Shopfloor.Content;

namespace Shopfloor.Tests.Content;

/// <summary>Builds every scene and template of the current run, without waking them, and lists all that types cannot rule out.</summary>
public sealed class ContentCheck
{
    private static readonly Assembly Game = typeof(ModelBehaviour).Assembly;

    /// <summary>
    /// Compares by reference, so two equal but separate objects are both inspected, while one that
    /// is met again, even through a cycle, is not.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Type> _usedTypes = [];
    private readonly HashSet<Asset> _runAssets;

    public ContentCheck()
    {
        // A copy, because building the trees may add assets. Whatever lies past this count
        // afterwards was made by a builder.
        var assets = Assets.All.ToList();
        // ToList makes the builders run here and now; left lazy, they would run after the next
        // line has looked for new assets.
        var trees = Scenes.All.Select(scene => scene.Build())
            .Concat(assets.OfType<Template>().Select(template => template.BuildTree())).ToList();
        Faults.AddRange(Assets.All.Skip(assets.Count).Select(asset => $"{asset} was created by a builder"));
        // Taken after the build, so an asset made by a builder is reported once above, and not
        // again for each field that holds it.
        _runAssets = [.. Assets.All];
        Faults.AddRange(assets.OfType<DataAssetWithGuid>().CountBy(asset => asset.guid)
            .Where(uses => uses.Value > 1).Select(uses => $"the guid '{uses.Key}' is used {uses.Value} times"));
        // An empty key is a fault even when used once, unlike a guid, which is listed only when
        // repeated.
        Faults.AddRange(trees.SelectMany(tree => tree.GetAllInChildren<ModelSkinSelectionTrigger>()).CountBy(zone => zone.saveGuid)
            .Where(uses => uses.Value > 1 || uses.Key is "").Select(uses => $"the look zone key '{uses.Key}' is used {uses.Value} times"));
        assets.ForEach(asset => InspectFields(asset, asset.ToString()));
        foreach (var component in trees.SelectMany(tree => tree.GetAllInChildren<Component>()))
        {
            InspectFields(component, $"{component.SceneObject.Path} ({component.GetType().Name})");
            NoteUse(component.GetType());
        }

        // Some components are made by code and not by content.
        PlayedGame.All<Component>().ForEach(component => NoteUse(component.GetType()));
    }

    public List<string> Faults { get; } = [];

    /// <summary>The names of the game's components that no scene or template holds.</summary>
    public IEnumerable<string> UnusedComponents => Game.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !_usedTypes.Contains(type))
        .Select(type => type.Name.Split('`')[0])
        .Order();

    /// <summary>
    /// The first arm that fits decides, and null means no fault. A text is at fault as soon as one
    /// locale lacks its key.
    /// </summary>
    private static string? FaultOf(object value) => value switch
    {
        IObservableReference reference when !reference.IsValid() => $"the binding to {reference} does not resolve",
        IPlixReference reference when !reference.IsValid() => "it names no remote variable of its type",
        IRemoteConfigValueProvider provider when !provider.IsValid() => "its key is not in the price table",
        LocalizedString text when !Localization.Locales.All(locale => locale.Table.ContainsKey(text.Key)) =>
            $"the text '{text.Key}' is missing",
        _ => null,
    };

    private static bool IsOurs(Type type) => type.Assembly == Game || type.Assembly == typeof(Catalogue).Assembly;

    private void NoteUse(Type? type)
    {
        // Base types count as used too. A closed generic is noted by its definition, because that
        // is the form in which GetTypes lists it.
        for (; type is not null; type = type.BaseType)
        {
            _usedTypes.Add(type.IsGenericType ? type.GetGenericTypeDefinition() : type);
        }
    }

    private void InspectFields(object owner, string place)
    {
        // DeclaredOnly gives each type's own fields alone. Together with the walk up the base
        // types, this reaches private fields of bases and visits no field twice.
        const BindingFlags own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var type = owner.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in IsOurs(type) ? type.GetFields(own) : [])
            {
                Inspect(field.GetValue(owner), $"{place}.{field.Name}");
            }
        }
    }

    private void Inspect(object? value, string place)
    {
        // An asset kept in a static field belongs to the run that first used it, and to no later one.
        if (value is Asset asset && !_runAssets.Contains(asset) && _seen.Add(asset))
        {
            Faults.Add($"{place}: {asset} is not an asset of this run");
        }

        // Engine objects stop the descent here, as the constructor inspects the run's assets and
        // components in their own turn.
        if (value is null or EngineObject or string || !_seen.Add(value))
        {
            return;
        }

        // A value at fault is listed once and not searched further, so its parts add no faults of
        // their own.
        if (FaultOf(value) is { } fault)
        {
            Faults.Add($"{place}: {fault}");
        }
        else if (value is IList items)
        {
            foreach (var item in items)
            {
                // Items keep the place of their list, so a fault names the field but not the
                // index.
                Inspect(item, place);
            }
        }
        else if (IsOurs(value.GetType()))
        {
            InspectFields(value, place);
        }
    }
}
