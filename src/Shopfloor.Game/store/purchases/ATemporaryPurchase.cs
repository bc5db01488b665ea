using Modules.Cooldowns;
using Modules.PauseObserver;

namespace Modules.Purchases;

/// <summary>
/// An effect that a product buys for the length of a cooldown: on exactly while the cooldown on its object runs. Buying it again
/// while it runs starts the whole cooldown afresh, so that no purchase is paid for in vain.
/// </summary>
public abstract class ATemporaryPurchase : ModelBehaviour
{
    public required ProductDefinition _definition;

    public RechargeableActionHandler Handler => ResolveComponent<RechargeableActionHandler>()
        ?? throw new InvalidOperationException($"{Name} needs a cooldown on its object.");

    public RechargeableActionDefinition Action => Handler.Definition;

    public VMPauseObserver PauseObserver => OrvLocator.Resolve<VMPauseObserver>();

    public abstract void ChangeActive(bool active);

    protected override void OnStart()
    {
        _definition.Completed.AddListener(OnPurchaseCompleted);
        Action.Recharged.AddListener(Validate);
        PauseObserver.AnyLost.AddListener(Validate);
        Validate();
    }

    protected override void OnDestroy()
    {
        _definition.Completed.RemoveListener(OnPurchaseCompleted);
        Action.Recharged.RemoveListener(Validate);
        OrvLocator.Resolve<VMPauseObserver>(ignoreEmpty: true)?.AnyLost.RemoveListener(Validate);
    }

    private void Validate(int _) => Validate();

    private void Validate() => ChangeActive(Action.InCooldown.Value);

    private void OnPurchaseCompleted()
    {
        Action.Performed.Emit();
        Validate();
    }
}
