namespace Modules.Stacks;

/// <summary>The four processing stages an item can go through.</summary>
public enum StackableUpgradeType
{
    Upgrade1 = 0,
    Upgrade2 = 1,
    Upgrade3 = 2,
    Upgrade4 = 3,
}
