/*
 * Names options whose numbers follow their order, so append new ones.
 */
namespace Core.Utils;

public enum MaterialType { NonShared, Shared }

public enum MathOperation { Plus, Minus, Multiply, Divide }
