namespace Core.Utils;

/// <summary>A condition on a flag of some other model.</summary>
public sealed class ExternalCondition
{
    public required ObservableDataReference<bool> reference;
    public bool invert;

    public bool Ok => reference.Observable!.Value != invert;
}
