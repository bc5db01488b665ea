namespace Modules.Happiness;

/// <summary>How often a face pops up over some customer, and for how long. Ranges are in seconds, drawn between both ends.</summary>
public sealed class ShowCustomersHappinessViewSettings
{
    /// <summary>Between two rolls.</summary>
    public (float X, float Y) _delay = (1, 1);

    /// <summary>How long a face shows.</summary>
    public (float X, float Y) _duration = (2, 4);

    /// <summary>From when a face hides, during which that customer shows no other.</summary>
    public (float X, float Y) _blockViewDuration = (3, 3);

    /// <summary>That a roll shows a face.</summary>
    public float _chance = 0.5f;

    public bool _checkForFailures = true;

    /// <summary>Failed rolls that force a face.</summary>
    public int _failuresCountToForce = 4;
}
