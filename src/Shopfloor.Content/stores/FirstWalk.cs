using Modules.Onboarding;
using Modules.Player;

namespace Shopfloor.Content;

/// <summary>
/// Whether the player has learnt to walk. Only a first launch teaches it, with its hint; a later one counts the lesson as learnt
/// from the start, so nothing waits for a first step that no hint asks for.
/// </summary>
internal sealed class FirstWalk(ModelPlayer player) : ModelBehaviour
{
    public ObservableData<bool> HasWalked { get; } = new(false);

    protected override void OnWake() => player.MoveSpeed.AddListener(OnMoveSpeed);

    protected override void OnStart() => HasWalked.Value |= !OrvLocator.Resolve<ServiceOnboarding>().IsFirstLaunch.Value;

    private void OnMoveSpeed(float speed) => HasWalked.Value |= speed > 0;
}
