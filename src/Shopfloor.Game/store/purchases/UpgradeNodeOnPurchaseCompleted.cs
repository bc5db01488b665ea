using Modules.Progression;

namespace Modules.Purchases;

/// <summary>
/// Raises a node by one level when its product is bought, found owned or restored: once for each install, whichever comes first.
/// It sits below the purchase service, so that it hears restores.
/// </summary>
public sealed class UpgradeNodeOnPurchaseCompleted : ModelBehaviour, IProductListener
{
    public required ProductDefinition _productDefinition;
    public required ProgressionNode _progressionNode;

    private bool _werePrefsConnected;

    public ObservableData<bool> RestoreWasInitiated { get; } = new(false);

    /// <summary>Set only once the node has risen, so that a product bought while its node was locked is granted when it unlocks.</summary>
    public ObservableData<bool> NodeWasUpgraded { get; } = new(false);

    public ProductDefinition ProductDefinition => _productDefinition;

    public string RestoreInitiatedKey => "RestoreInitiated_" + _productDefinition.guid;

    public string UpgradePerformedKey => "NodeUpgradePerformed_" + _productDefinition.guid;

    public void OnProductRestored()
    {
        ConnectPrefs();
        if (RestoreWasInitiated.Value)
        {
            return;
        }

        RestoreWasInitiated.Value = true;
        if (_productDefinition.Active.Value)
        {
            UpgradeNode();
        }
    }

    protected override void OnWake() => ConnectPrefs();

    // The unlock is heard a frame late, once the node stands at its first level.
    protected override void OnEnable()
    {
        _productDefinition.DataInstalled.AddListener(OnDataInstalled);
        _productDefinition.Completed.AddListener(UpgradeNode);
        _progressionNode.OnUnlocked.AddListener(OnDataInstalled);
        OnDataInstalled();
    }

    protected override void OnDisable()
    {
        _productDefinition.DataInstalled.RemoveListener(OnDataInstalled);
        _productDefinition.Completed.RemoveListener(UpgradeNode);
        _progressionNode.OnUnlocked.RemoveListener(OnDataInstalled);
    }

    private void ConnectPrefs()
    {
        if (_werePrefsConnected)
        {
            return;
        }

        _werePrefsConnected = true;
        RestoreWasInitiated.ConnectPref(RestoreInitiatedKey, false);
        NodeWasUpgraded.ConnectPref(UpgradePerformedKey, false);
    }

    private void OnDataInstalled()
    {
        if (_productDefinition.Active.Value)
        {
            UpgradeNode();
        }
    }

    private void UpgradeNode()
    {
        ConnectPrefs();
        if (NodeWasUpgraded.Value)
        {
            return;
        }

        var before = _progressionNode.Progress.Value;
        _progressionNode.Upgrade(rewarded: false);
        _productDefinition.Active.Value = true;
        NodeWasUpgraded.Value = _progressionNode.Progress.Value > before;
    }
}
