namespace Modules.PlayerSkins;

/// <summary>Every skin in the order of the window, and the window, made afresh in each level.</summary>
public sealed class ServicePlayerSkinSystem : ScriptableService<VMPlayerSkinWindow>
{
    public List<PlayerSkinDefinition> entries = [];

    protected override void PrepareInstance(VMPlayerSkinWindow newInstance) => newInstance.Init(this);
}
