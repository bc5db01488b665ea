using Modules.FocusSystem;

namespace Shopfloor.Content;

/// <summary>The things that an open window holds back.</summary>
public sealed class FocusTags
{
    public FocusableTag Interstitial { get; } = new() { Name = nameof(Interstitial) };

    public FocusableTag DayClock { get; } = new() { Name = nameof(DayClock) };

    public FocusableTag RatingPrompt { get; } = new() { Name = nameof(RatingPrompt) };

    public FocusableTag[] All => [Interstitial, DayClock, RatingPrompt];
}
