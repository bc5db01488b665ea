using System.Diagnostics.CodeAnalysis;

namespace Shopfloor.Engine;

/// <summary>The presence test for references that may be missing or destroyed.</summary>
public static class EngineObjectExtensions
{
    public static bool Exists([NotNullWhen(true)] this EngineObject? target) => target is { IsAlive: true };
}
