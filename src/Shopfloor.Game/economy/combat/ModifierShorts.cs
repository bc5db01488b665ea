/*
 * Builds a new modifier per call, so ChangeModifier on one leaves the others alone.
 */
namespace Modules.Combat;

/// <summary>Makes the modifier of an arithmetic operation.</summary>
public static class ModifierShorts
{
    /// <summary>
    /// The value is the right-hand operand: Divide with 4 turns 10 into 2.5. An unlisted operation
    /// throws.
    /// </summary>
    public static Modifier<float> CreateModifier(MathOperation mathOperation, float value) => mathOperation switch
    {
        MathOperation.Plus => new PlusModifier(value),
        MathOperation.Minus => new MinusModifier(value),
        MathOperation.Multiply => new MultiplierModifier(value),
        MathOperation.Divide => new DivideModifier(value),
        _ => throw new ArgumentOutOfRangeException(nameof(mathOperation), mathOperation, null),
    };
}
