namespace Shopfloor.Playtest;

/// <summary>What a session was doing took longer than its limit: the game may be waiting for something that never comes.</summary>
internal sealed class StalledException(string message) : Exception(message);
