namespace Shopfloor.Content;

/// <summary>What a store offer's popup and reminder button show: its name, colour, what comes in it, and its short caption.</summary>
/// <param name="Contents">Each thing in the offer, with its word, side by side in the popup.</param>
/// <param name="Badge">The shout on its corner.</param>
public sealed record StoreOfferLook(
    LocalizedString Title, LocalizedString Pitch, LocalizedString Caption, Sprite Icon, Tone Tone,
    IReadOnlyList<(Sprite Icon, LocalizedString Word)> Contents, LocalizedString Badge);
