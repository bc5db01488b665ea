namespace Modules.Lawn;

/// <summary>How a tuft goes when it is cut.</summary>
public enum CutAnimation
{
    /// <summary>Its look goes at once.</summary>
    Immediate = 0,

    /// <summary>It shrinks away.</summary>
    Tween = 1,
}
