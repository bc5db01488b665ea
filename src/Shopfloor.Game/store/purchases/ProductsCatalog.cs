using Modules.UIDebug;

namespace Modules.Purchases;

/// <summary>Every product that the game sells, indexed by store id, with the bundles apart.</summary>
public sealed class ProductsCatalog : Asset
{
    public required ProductDefinition[] _purchaseAllDefinitions;

    private readonly Dictionary<string, ProductDefinition> _map = [];
    private readonly List<ProductDefinition> _defaultDefinitions = new(2);
    private readonly List<ProductDefinition> _bundles = new(2);

    public IReadOnlyDictionary<string, ProductDefinition> Map => _map;

    public IReadOnlyList<ProductDefinition> AllDefinitionsList => _purchaseAllDefinitions;

    /// <summary>The products that are not bundles.</summary>
    public IReadOnlyList<ProductDefinition> DefaultDefinitionsList => _defaultDefinitions;

    public IReadOnlyList<ProductDefinition> BundlesList => _bundles;

    /// <exception cref="ArgumentException">Two products have the same id.</exception>
    public void Initialize()
    {
        _map.Clear();
        _defaultDefinitions.Clear();
        _bundles.Clear();
        foreach (var definition in _purchaseAllDefinitions)
        {
            _map.Add(definition.Id, definition);
            (definition.IsBundle ? _bundles : _defaultDefinitions).Add(definition);
        }

        UiDebugCanvasUtility.PushUILog($"Catalog initialized. Products: {_map.Count}");
    }

    /// <summary>The bundles that hold the product, in the order of the bundle list.</summary>
    public IEnumerable<ProductDefinition> GetBundles(ProductDefinition includedDefinition) =>
        _bundles.Where(bundle => bundle._bundleDefinitions.Contains(includedDefinition));
}
