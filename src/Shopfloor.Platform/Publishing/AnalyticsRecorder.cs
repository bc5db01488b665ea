/*
 * Builds each analytics call as one JSON object with a line feed and hands it to the sink in one
 * piece. The public methods run the same chain: Begin clears the buffer and opens the object, Add
 * and AddJson append properties, and End closes it and passes on the bytes. They share one buffer
 * and one writer, so a call must reach End before the next one begins.
 */
using System.Buffers;
using System.Text.Json;

namespace Shopfloor.Platform;

/// <summary>Turns each analytics call into one JSON line: the time, the call's name and the arguments that were given.</summary>
internal sealed class AnalyticsRecorder : IAnalytics
{
    private readonly TimeProvider _clock;
    /// <summary>
    /// With null, lines are still built, but End drops them.
    /// </summary>
    private readonly IAnalyticsSink? _sink;
    private readonly ArrayBufferWriter<byte> _line = new();
    private readonly Utf8JsonWriter _json;

    public AnalyticsRecorder(TimeProvider clock, IAnalyticsSink? sink) =>
        (_clock, _sink, _json) = (clock, sink, new Utf8JsonWriter(_line));

    /// <summary>
    /// Call and property names come from nameof, so renaming a method or parameter changes the
    /// written lines.
    /// </summary>
    public void MissionStarted(string missionId) => Begin(nameof(MissionStarted)).Add(nameof(missionId), missionId).End();

    public void MissionCompleted(string missionId, string reward) =>
        Begin(nameof(MissionCompleted)).Add(nameof(missionId), missionId).Add(nameof(reward), reward).End();

    public void DesignEvent(string eventName, IReadOnlyList<string>? designDimensions = null) =>
        Begin(nameof(DesignEvent)).Add(nameof(eventName), eventName).AddJson(nameof(designDimensions), designDimensions).End();

    public void ResourceFlowEvent(FlowType flowType, string currency, float flowAmount, float finalAmount, string? itemType,
        string? itemId, FlowReason flowReason, string? triggeredByEventId = null) =>
        Begin(nameof(ResourceFlowEvent))
            .Add(nameof(flowType), Enum.GetName(flowType))
            .Add(nameof(currency), currency)
            .Add(nameof(flowAmount), flowAmount)
            .Add(nameof(finalAmount), finalAmount)
            .Add(nameof(itemType), itemType)
            .Add(nameof(itemId), itemId)
            .Add(nameof(flowReason), Enum.GetName(flowReason))
            .Add(nameof(triggeredByEventId), triggeredByEventId)
            .End();

    /// <summary>
    /// The int converts implicitly to the float overload of Add, which is exact up to 16,777,216:
    /// level 7 ends its line with "levelId":7.
    /// </summary>
    public void LevelStarted(int levelId) => Begin(nameof(LevelStarted)).Add(nameof(levelId), levelId).End();

    public void LevelCompleted() => Begin(nameof(LevelCompleted)).End();

    public void GameEnded() => Begin(nameof(GameEnded)).End();

    public void RewardedAdSuggested(string placementName, AdPlacementType adPlacementType) =>
        Begin(nameof(RewardedAdSuggested))
            .Add(nameof(placementName), placementName)
            .Add(nameof(adPlacementType), Enum.GetName(adPlacementType))
            .End();

    public void TrackAttributionEvent(string eventName, IReadOnlyDictionary<string, string>? arguments) =>
        Begin(nameof(TrackAttributionEvent)).Add(nameof(eventName), eventName).AddJson(nameof(arguments), arguments).End();

    private AnalyticsRecorder Begin(string call)
    {
        // Both resets are needed: this one forgets the previous line's bytes, and the writer's
        // forgets its nesting, even if an exception left an object open.
        _line.ResetWrittenCount();
        _json.Reset();
        _json.WriteStartObject();
        _json.WriteString("time", _clock.GetUtcNow());
        return Add(nameof(call), call);
    }

    private AnalyticsRecorder Add(string name, string? text)
    {
        // A null leaves the property out altogether. That covers optional arguments and also an
        // enum value without a name, for which Enum.GetName returns null.
        if (text is not null)
        {
            _json.WriteString(name, text);
        }

        return this;
    }

    private AnalyticsRecorder Add(string name, float number)
    {
        // JSON has no NaN or infinity and WriteNumber throws on them, so such an amount is written
        // as a string.
        if (!float.IsFinite(number))
        {
            return Add(name, number.ToString());
        }

        _json.WriteNumber(name, number);
        return this;
    }

    private AnalyticsRecorder AddJson<T>(string name, T? value) where T : class
    {
        if (value is not null)
        {
            _json.WritePropertyName(name);
            JsonSerializer.Serialize(_json, value);
        }

        return this;
    }

    private void End()
    {
        _json.WriteEndObject();
        // The writer commits its bytes to the buffer only on Flush, so the line feed must be added
        // after it to end up behind the closing brace.
        _json.Flush();
        _line.Write("\n"u8);
        _sink?.Write(_line.WrittenSpan);
    }
}
