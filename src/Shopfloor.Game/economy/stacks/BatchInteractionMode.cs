namespace Modules.Stacks;

/// <summary>Which way a hand-over area moves goods.</summary>
public enum BatchInteractionMode
{
    /// <summary>From the carried stack into the batch.</summary>
    Append = 0,

    /// <summary>From the batch onto the carried stack.</summary>
    Extract = 1,
}
