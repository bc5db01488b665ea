namespace Core.Utils;

/// <summary>How a modifier puts its value to the value it modifies.</summary>
public enum MathOperation { Plus, Minus, Multiply, Divide }
