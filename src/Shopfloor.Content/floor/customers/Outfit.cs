using Modules.Stacks;

namespace Shopfloor.Content;

/// <summary>Where a piece of outfit is worn.</summary>
public enum OutfitPlace { Feet, Chest, Head, Hand }

/// <summary>How a shopper wears one kind of goods: its model, and where.</summary>
public sealed record Outfit(StackableDefinition Kind, Mesh Mesh, OutfitPlace Place);
