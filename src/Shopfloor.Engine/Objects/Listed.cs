namespace Shopfloor.Engine;

/// <summary>An engine component that is a member of <see cref="Enabled{T}"/> while it runs.</summary>
public abstract class Listed<TSelf> : Component where TSelf : Listed<TSelf>
{
    protected override void OnEnable() => Enabled<TSelf>.Add((TSelf)this);

    protected override void OnDisable() => Enabled<TSelf>.Remove((TSelf)this);
}
