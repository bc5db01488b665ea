/*
 * Records lifecycle calls in a list the caller owns, so probes given the same list show the order
 * of calls across components. Waking, updating and disabling then run an optional callback, which
 * lets a test act from inside that call.
 */
namespace Shopfloor.Tests;

/// <summary>Writes each handler it is given into a shared list, as "name.handler".</summary>
public sealed class Probe(string name, List<string> calls) : Component
{
    public Action<Probe>? Woken { get; init; }

    public Action<Probe>? Updated { get; init; }

    public Action<Probe>? Disabled { get; init; }

    public bool Dormant
    {
        get => IsDormant;
        set => IsDormant = value;
    }

    protected override void OnWake()
    {
        // Logged before the callback, so entries the callback causes come after this one.
        calls.Add($"{name}.wake");
        Woken?.Invoke(this);
    }

    protected override void OnEnable() => calls.Add($"{name}.enable");

    protected override void OnStart() => calls.Add($"{name}.start");

    protected override void OnUpdate()
    {
        calls.Add($"{name}.update");
        Updated?.Invoke(this);
    }

    protected override void OnDisable()
    {
        calls.Add($"{name}.disable");
        Disabled?.Invoke(this);
    }

    protected override void OnDestroy() => calls.Add($"{name}.destroy");
}
