using Core.Settings.Bool;

namespace Modules.Customers;

/// <summary>A stream of a single customer over the life of the save.</summary>
public sealed class CustomerPoolManagerOneTime : CustomerPoolManager
{
    /// <summary>Set, and saved, as the one customer spawns.</summary>
    public required ScriptableBool done;

    public override bool CheckExtraCondition()
    {
        if (done.Value)
        {
            return false;
        }

        done.Value = true;
        return true;
    }
}
