/*
 * Takes the game's reports one way, through the publisher's Analytics: no method returns a value,
 * so callers learn nothing of the outcome.
 */
namespace Shopfloor.Engine;

public enum FlowType { Source, Sink }

public enum FlowReason { RewardedVideoAd, InAppPurchase, Progression, Other }

public enum AdPlacementType { Default }

/// <summary>What the game reports about how it is played.</summary>
public interface IAnalytics
{
    void MissionStarted(string missionId);

    void MissionCompleted(string missionId, string reward);

    void DesignEvent(string eventName, IReadOnlyList<string>? designDimensions = null);

    void ResourceFlowEvent(FlowType flowType, string currency, float flowAmount, float finalAmount, string? itemType,
        string? itemId, FlowReason flowReason, string? triggeredByEventId = null);

    void LevelStarted(int levelId);

    /// <summary>
    /// Carries no id, so only an earlier LevelStarted can tell which level it means, whereas
    /// MissionCompleted names its mission again.
    /// </summary>
    void LevelCompleted();

    void GameEnded();

    void RewardedAdSuggested(string placementName, AdPlacementType adPlacementType);
}
