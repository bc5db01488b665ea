namespace Modules.FakePlayer;

/// <summary>The helper character was invited; the count includes this time.</summary>
public readonly record struct EventInviteFakePlayer(int InviteCount, bool Rewarded) : IOrvBusEvent;
