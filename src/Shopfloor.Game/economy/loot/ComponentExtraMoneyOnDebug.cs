namespace Modules.Loot;

/// <summary>In debug builds, fills the starting pile with plenty of money to try things with.</summary>
public sealed class ComponentExtraMoneyOnDebug : ComponentBehaviour<ModelLootPile>
{
    public int amount = 999999;

    protected override void OnStart()
    {
        if (App.IsDebugBuild)
        {
            Entity.batch.Append(Tf, amount);
        }
    }
}
