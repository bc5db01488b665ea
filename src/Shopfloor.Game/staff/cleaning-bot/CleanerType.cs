namespace Modules.CleaningBot;

/// <summary>Matches cleaning bots to the points they serve; its identity is all it holds.</summary>
public sealed class CleanerType : Asset;
