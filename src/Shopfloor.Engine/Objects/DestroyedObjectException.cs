namespace Shopfloor.Engine;

/// <summary>Raised by touching a destroyed object. It ends a routine or tween with a warning instead of an error.</summary>
public sealed class DestroyedObjectException(string name) : InvalidOperationException($"'{name}' has been destroyed.");
