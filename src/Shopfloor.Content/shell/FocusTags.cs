using Modules.FocusSystem;

namespace Shopfloor.Content;

/// <summary>The things that an open window holds back.</summary>
public sealed class FocusTags
{
    public FocusableTag Interstitial { get; } = new() { Name = nameof(Interstitial) };

    public FocusableTag DayClock { get; } = new() { Name = nameof(DayClock) };

    public FocusableTag RatingPrompt { get; } = new() { Name = nameof(RatingPrompt) };

    /// <summary>A popup that opens by itself waits behind any window that holds this one.</summary>
    public FocusableTag Popups { get; } = new() { Name = nameof(Popups) };

    /// <summary>A hint on the screen about the floor behind gives way to any window that holds this one.</summary>
    public FocusableTag Hints { get; } = new() { Name = nameof(Hints) };

    /// <summary>
    /// Real seconds of quiet, with no window up and the pointer left alone, before the offer at a store's start comes up: so that
    /// it does not follow another window at once, nor take a press meant for a button behind it.
    /// </summary>
    public const float PopupRest = 1.2f;

    public FocusableTag[] All => [Interstitial, DayClock, RatingPrompt, Popups, Hints];
}
