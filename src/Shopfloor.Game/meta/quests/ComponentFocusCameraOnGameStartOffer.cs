using Modules.GameStartOffers;

namespace Modules.Quests;

/// <summary>Turns the camera to its step again when the start of a level comes to the quest camera, so the player sees what to do next.</summary>
public sealed class ComponentFocusCameraOnGameStartOffer : ComponentBehaviour<AQuest>
{
    public required GameStartOfferCommandDefinition offer;

    protected override void OnEnable() => offer.Command.AddListener(OnCommand);

    protected override void OnDisable() => offer.Command.RemoveListener(OnCommand);

    private void OnCommand()
    {
        if (Entity.Visible.Value && Entity.focusCameraAtStart)
        {
            Entity.FocusCamera.Emit();
        }
    }
}
