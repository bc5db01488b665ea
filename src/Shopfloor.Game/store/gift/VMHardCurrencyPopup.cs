using Core.Settings.Bool;
using Modules.FocusSystem;
using Modules.Loot;
using Modules.Player;
using Modules.Progression;

namespace Modules.HardCurrencyPopup;

/// <summary>
/// A gift given once in a game's life, when a node first stands at a level: a popup that pays an amount of a currency when claimed.
/// A gift shown and left unclaimed when the game closed is paid at the next start, without the popup.
/// </summary>
public sealed class VMHardCurrencyPopup : ModelBehaviour
{
    public required ProgressionNode _node;

    public int _minLevel;

    public required LootableDefinition _lootableDefinition;

    /// <summary>At least 1.</summary>
    public required int _amount;

    public required ScriptableBool _wasShownBool;

    public required ScriptableBool _completedBool;

    /// <summary>Seconds between the claim and the popup's removal, for its closing to be seen.</summary>
    public float _destroyDelay = 2;

    /// <summary>The counter of the currency, kept in view while the popup is open.</summary>
    public ModelBalanceLabel? _balanceLabel;

    /// <summary>Held by every open window: the popup waits for it to be let go.</summary>
    public FocusableTag? _waitWhileFocused;

    private const float OpenDelaySeconds = 1;

    // Only a claim of a popup opened in this run by the node itself flies the coins.
    private bool _canPlayAnimation;
    private bool _isOpening;

    public ObservableData<bool> Visible { get; } = new(false);

    /// <summary>The claim button emits it.</summary>
    public ObservableCommand Claim { get; } = new();

    /// <summary>At a claim that flies the coins to the counter.</summary>
    public ObservableCommand ClaimAnimation { get; } = new();

    public bool IsProgressReached => _node.Unlocked.Value && _node.Progress.Value >= _minLevel;

    protected override void OnStart()
    {
        if (_wasShownBool.Value && !_completedBool.Value)
        {
            OnClaim();
            return;
        }

        Claim.AddListener(OnClaim);
        _node.Progress.AddListener(OnLevel);
    }

    protected override void OnUpdate()
    {
        if (Visible.Value && _balanceLabel is not null)
        {
            _balanceLabel.Visible.Value = true;
        }
    }

    protected override void OnDestroy()
    {
        Claim.RemoveListener(OnClaim);
        _node.Progress.RemoveListener(OnLevel);
    }

    private void OnLevel(int level)
    {
        if (_completedBool.Value)
        {
            return;
        }

        _canPlayAnimation = !_wasShownBool.Value;
        if (IsProgressReached && !_isOpening && !Visible.Value)
        {
            _ = Open();
        }
    }

    private async Routine Open()
    {
        // What the same rise opens, such as the level-up window, comes first; the gift waits for it to close.
        _isOpening = true;
        await this.Delay(OpenDelaySeconds);
        await this.Await(this.WhileFocused(_waitWhileFocused));
        _isOpening = false;
        if (_completedBool.Value)
        {
            return;
        }

        Visible.Value = true;
        _wasShownBool.Value = true;
        if (_balanceLabel is not null)
        {
            _balanceLabel.Visible.Value = true;
        }
    }

    private void OnClaim()
    {
        if (_completedBool.Value)
        {
            return;
        }

        if (_canPlayAnimation)
        {
            ClaimAnimation.Emit();
        }

        ModelPlayer.Container.Resolve().ChannelLoot.Emit(new SignalLoot(_lootableDefinition, _amount));
        _completedBool.Value = true;
        Visible.Value = false;
        SceneObject.Destroy(_destroyDelay);
    }
}
