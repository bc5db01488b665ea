/*
 * Answers the game's requests for rewarded videos without playing any: Show only stores the
 * callback and placement, and nothing is called back until a test invokes the stored callback.
 */
using System.Diagnostics.CodeAnalysis;
using Core.Settings.Bool;
using Modules.Ads;
using Modules.Progression;

namespace Shopfloor.Tests;

/// <summary>Keeps each request for a rewarded video, to be answered by the test.</summary>
public sealed class RecordedAds : ServiceRewarded
{
    /// <summary>
    /// Lets callers write new RecordedAds() with no initializer. The compiler then trusts this
    /// constructor, so a required member added later must be set here by hand.
    /// </summary>
    [SetsRequiredMembers]
    public RecordedAds()
    {
        var never = new ProgressionNode { guid = "ads.never", analyticsName = "never" };
        _serviceNoAds = new ServiceNoAds
        {
            guid = "ads.noAds",
            template = TestWorld.Plain<VMNoAdsPresenter>(),
            _temporaryNoAdsBool = new ScriptableBool { guid = "ads.block" },
            _defaultNoAdsNode = never,
            _superNoAdsNode = never,
        };
        (_rvEnabled, _rvShowLimit, _rvShowLimitCooldown) = (new(), new(), new());
        counter = new ScriptableInt { guid = "ads.counter" };
    }

    /// <summary>The callbacks and placements, oldest first.</summary>
    public List<(Action<string>? Callback, string Placement)> Requests { get; } = [];

    /// <summary>
    /// Goes under Scenes.LevelRoot, so a run with a level must exist first.
    /// </summary>
    public static RecordedAds Spawn() => TestRun.Spawn(new RecordedAds());

    public override void Show(Action<string>? callback, string placementId) => Requests.Add((callback, placementId));
}
