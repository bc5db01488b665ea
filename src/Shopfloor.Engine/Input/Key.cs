namespace Shopfloor.Engine;

/// <summary>The keys the game tells apart. The letters are named by their place on a US keyboard.</summary>
public enum Key { Other, W, A, S, D, Up, Left, Down, Right, Escape, F1, F2, F3, F4 }
