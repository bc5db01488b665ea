using Modules.PlayerSkins;

namespace Modules.Quests;

/// <summary>
/// Leads to putting on a skin the player owns, in the skins window, whose list stands still meanwhile so that the skin stays where
/// the hand points. Two of these in a row would unfreeze the list of the second, as its enter runs before the first one's exit.
/// </summary>
public sealed class QuestSkinEquip : AGuideQuest
{
    public required ServicePlayerSkinSystem playerSkinWindow;
    public required PlayerSkinDefinition skin;

    private bool _entered;

    public override bool Done() => skin.IsSelected.Value;

    protected override void OnEnter()
    {
        _entered = true;
        SetFrozen(true);
    }

    protected override void OnExit()
    {
        if (_entered)
        {
            SetFrozen(false);
        }
    }

    protected override void Step()
    {
        base.Step();
        if (!Visible.Value)
        {
            return;
        }

        SetFrozen(true);
        var open = playerSkinWindow.instance.Value is { IsAlive: true, Visible.Value: true };
        Show(!open ? 1 : skin.IsSelected.Value ? 3 : 2);
    }

    // The window may be made after the step began, and again after a level load.
    private void SetFrozen(bool isFrozen)
    {
        if (playerSkinWindow.instance.Value is { IsAlive: true } window)
        {
            window.ScrollingDisabled.Value = isFrozen;
        }
    }
}
