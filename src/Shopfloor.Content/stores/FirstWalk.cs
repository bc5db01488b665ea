using Modules.Player;

namespace Shopfloor.Content;

/// <summary>Whether the player has learnt to walk.</summary>
internal sealed class FirstWalk(ModelPlayer player) : ModelBehaviour
{
    public ObservableData<bool> HasWalked { get; } = new(false);

    protected override void OnWake() => player.MoveSpeed.AddListener(OnMoveSpeed);

    private void OnMoveSpeed(float speed) => HasWalked.Value |= speed > 0;
}
