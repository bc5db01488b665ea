using Core.Settings.Bool;
using Modules.Progression;

namespace Modules.Purchases;

/// <summary>
/// A product sold for real money: its store id, the node that opens it, the bundle it may be, the rules that withdraw it, and at
/// run time what the store says of it, whether the player owns it, and a command for each step of a purchase.
/// </summary>
public sealed class ProductDefinition : DataAssetWithGuid
{
    /// <summary>The store's id, unique in the catalogue, by which the store's answers are matched.</summary>
    public required string _id;

    /// <summary>The product may be offered only while this node is unlocked.</summary>
    public required ProgressionNode _progressionNode;

    /// <summary>Once it is owned, the bundles that hold it count as owned and are no longer offered.</summary>
    public bool _hideBundlesOnComplete = true;

    /// <summary>The designer's type, read only by <see cref="IsConsumable"/>; ownership follows the type the store reports.</summary>
    public ProductType _productType = Purchases.ProductType.NonConsumable;

    public bool _isBundle;

    public ProductDefinition[] _bundleDefinitions = [];

    /// <summary>Withdraws the product once its level reaches <see cref="_minLevelToDisable"/>.</summary>
    public ProgressionNode? _disableNode;

    public int _minLevelToDisable = 1;

    /// <summary>Withdraws the product while its value differs from <see cref="_invertDisableBool"/>.</summary>
    public ScriptableBool? _disableBool;

    public bool _invertDisableBool;

    /// <summary>The player owns it. Nothing ever sets it back.</summary>
    public ObservableData<bool> Active { get; } = new(false);

    public ObservableData<float> Price { get; } = new(0);

    /// <summary>The price as the store writes it; empty until the store has answered.</summary>
    public ObservableData<string> PriceString { get; } = new("");

    public ObservableData<string> CurrencyCode { get; } = new("");

    /// <summary>The type that the store reports: consumable until it has answered.</summary>
    public ObservableData<ProductType> ProductType { get; } = new(Purchases.ProductType.Consumable);

    /// <summary>The store's data for it was applied, or it was granted as a member of an owned bundle.</summary>
    public ObservableCommand DataInstalled { get; } = new();

    public ObservableCommand Initiated { get; } = new();

    /// <summary>A purchase of it, or of a bundle that holds it, went through. Grants listen here.</summary>
    public ObservableCommand Completed { get; } = new();

    /// <summary>With the store's error, passed on unread.</summary>
    public ObservableCommand<object> Failed { get; } = new();

    /// <summary>The purchase of it, or of a bundle that holds it, has ended, however it went.</summary>
    public ObservableCommand Finished { get; } = new();

    /// <summary>A restore reported it, after its restore listeners have run.</summary>
    public ObservableCommand Restored { get; } = new();

    public string Id => _id;

    public ProgressionNode ProgressionNode => _progressionNode;

    public bool HideBundlesOnComplete => _hideBundlesOnComplete;

    public ProgressionNode? DisableNode => _disableNode;

    public IReadOnlyList<ProductDefinition> BundleDefinitions => _bundleDefinitions;

    /// <summary>A bundle flagged without members is an ordinary product.</summary>
    public bool IsBundle => _isBundle && _bundleDefinitions.Length > 0;

    public bool IsConsumable => _productType == Purchases.ProductType.Consumable || ProductType.Value == Purchases.ProductType.Consumable;

    public bool IsDisabled => CheckForDisabled();

    public bool HasActiveDefinitionInBundle =>
        IsBundle && _bundleDefinitions.Any(member => member.Active.Value && member._hideBundlesOnComplete);

    /// <summary>The node disables at its level; below it, the switch still may.</summary>
    public bool CheckForDisabled() =>
        (_disableNode is { } node && node.Progress.Value >= _minLevelToDisable)
        || (_disableBool is { } flag && flag.Value != _invertDisableBool);

    /// <summary>Whether a popup or an offer may sell it now.</summary>
    public bool CanBeShownInOffer() =>
        !Active.Value
        && !CheckForDisabled()
        && !HasActiveDefinitionInBundle
        && !(IsBundle && _bundleDefinitions.Any(member => !member._progressionNode.Unlocked.Value))
        && _progressionNode.Unlocked.Value;
}
