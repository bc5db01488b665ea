using System.Text.Json;

namespace Modules.Cooldowns;

/// <summary>
/// Runs one action's cooldown in the level: counts it down on game time while the level runs, saves the moment of each use at
/// once, and on waking works out from the wall clock what is left of a use made in an earlier run. One per action, on an object
/// that stays active.
/// </summary>
public sealed class RechargeableActionHandler : OrvBehaviour, IRechargeableActionProvider
{
    /// <summary>A second short of a day.</summary>
    public float cooldownInSeconds = 86399;

    /// <summary>Seconds between two ticks.</summary>
    public float tickCooldown = 1;

    /// <summary>Lets a <see cref="ARechargeableActionCooldownOverrider"/> on the same object give the length.</summary>
    public bool overrideCooldown;

    public required RechargeableActionDefinition definition;

    // Counted in a double: a float near a day's length loses most of each frame's sixtieth of a second.
    private double _remainingSeconds;
    private double _timer;

    public RechargeableActionDefinition Definition => definition;

    public string Key => "action_time_" + definition.Node.guid;

    /// <summary>The length of a cooldown that starts now.</summary>
    public double GetCooldown() => GetCooldown(Time.LocalNow);

    /// <summary>Uses the action, unless it is cooling.</summary>
    public void Perform()
    {
        if (!definition.InCooldown.Value)
        {
            definition.Performed.Emit();
        }
    }

    protected override void OnWake()
    {
        // Before any other listener of the action, which then finds the cooldown already started.
        definition.Performed.AddListener(Restart);
        definition.Reset.AddListener(OnReset);
        Load();
        _timer = tickCooldown;
    }

    protected override void OnEnable() => Count(0);

    protected override void OnDisable() => _timer = tickCooldown;

    protected override void OnUpdate() => Count(Time.Delta);

    protected override void OnDestroy()
    {
        definition.Performed.RemoveListener(Restart);
        definition.Reset.RemoveListener(OnReset);
        Publish(false, 0);
    }

    private double GetCooldown(DateTime usedAt) =>
        overrideCooldown && ResolveComponent<ARechargeableActionCooldownOverrider>() is { } overrider
            ? overrider.GetCooldown(usedAt)
            : cooldownInSeconds;

    private void Load()
    {
        if (ReadLastUse() is not { } usedAt)
        {
            Publish(false, 0);
            return;
        }

        var (length, elapsed) = (GetCooldown(usedAt), (Time.LocalNow - usedAt).TotalSeconds);
        Publish(elapsed < length, Math.Clamp(length - elapsed, 0, float.MaxValue));
    }

    /// <summary>The moment saved at the last use, on this clock's local time; none for an action never used, reset or unreadable.</summary>
    private DateTime? ReadLastUse()
    {
        if (!Host.Preferences.HasKey(Key))
        {
            return null;
        }

        var text = Host.Preferences.GetString(Key);
        try
        {
            return TimeZoneInfo.ConvertTime(JsonSerializer.Deserialize<DateTimeOffset>(text), Host.Clock.LocalTimeZone).DateTime;
        }
        catch (Exception failure) when (failure is JsonException or FormatException or ArgumentException)
        {
            Log.Warning($"The last use of '{definition.Name}' ({Key} = {text}) cannot be read, so the action is ready.", this);
            return null;
        }
    }

    private void Count(float seconds)
    {
        if (!definition.InCooldown.Value)
        {
            return;
        }

        if (_remainingSeconds > 0)
        {
            _timer += seconds;
            _remainingSeconds -= seconds;
            definition.RemainingTime.Value = (float)_remainingSeconds;
            if (_timer >= tickCooldown)
            {
                _timer = 0;
                definition.CooldownTick.Emit(definition.RemainingTime.Value);
            }

            return;
        }

        _timer = 0;
        Publish(false, 0);
        definition.Recharged.Emit();
    }

    private void Restart()
    {
        var now = Host.Clock.GetLocalNow();
        _timer = tickCooldown;
        definition.InCooldown.Value = true;
        _remainingSeconds = GetCooldown(now.DateTime);
        definition.RemainingTime.Value = (float)_remainingSeconds;
        definition.CooldownTick.Emit(definition.RemainingTime.Value);
        Host.Preferences.SetString(Key, JsonSerializer.Serialize(now));
        Host.Preferences.Save();
    }

    private void OnReset()
    {
        Publish(false, 0);
        Host.Preferences.DeleteKey(Key);
        Host.Preferences.Save();
    }

    private void Publish(bool inCooldown, double remainingSeconds)
    {
        _remainingSeconds = remainingSeconds;
        definition.InCooldown.Value = inCooldown;
        definition.RemainingTime.Value = (float)remainingSeconds;
    }
}
