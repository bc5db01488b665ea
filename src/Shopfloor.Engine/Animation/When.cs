/*
 * Describes a condition as a range that a parameter's number must lie in, both ends included; an
 * Animator looks the parameter up by its hash and passes the value to Holds.
 */
namespace Shopfloor.Engine;

/// <summary>A condition on one parameter of an animator.</summary>
public readonly struct When
{
    private readonly float _min;
    private readonly float _max;

    private When(string parameter, float min, float max, bool isTrigger = false) =>
        (Parameter, _min, _max, IsTrigger) = (Animator.Hash(parameter), min, max, isTrigger);

    internal int Parameter { get; }

    internal bool IsTrigger { get; }

    public static When True(string parameter) => Is(parameter, 1);

    /// <summary>
    /// A parameter that was never set reads 0, so this holds from the start.
    /// </summary>
    public static When False(string parameter) => Is(parameter, 0);

    public static When Is(string parameter, int value) => new(parameter, value, value);

    public static When AtLeast(string parameter, float value) => new(parameter, value, float.PositiveInfinity);

    /// <summary>Entering the state uses the trigger up.</summary>
    public static When Triggered(string parameter) => new(parameter, 1, 1, isTrigger: true);

    internal bool Holds(float value) => value >= _min && value <= _max;
}
