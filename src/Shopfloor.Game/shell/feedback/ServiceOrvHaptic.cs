using Core.Settings.Bool;

namespace Modules.Feedback;

/// <summary>Plays vibration patterns while the player wants them, dropping those that come too soon after another.</summary>
public sealed class ServiceOrvHaptic : Component
{
    public static readonly SingleContainer<ServiceOrvHaptic> Container = OrvLocator.Single<ServiceOrvHaptic>();

    private const double CooldownSeconds = 0.03;

    public required ScriptableBool hapticEnabled;

    private double _ready;

    /// <summary>An answer of true starts the cool-down.</summary>
    public bool Ready
    {
        get
        {
            if (!hapticEnabled.Value || Time.Real < _ready)
            {
                return false;
            }

            _ready = Time.Real + CooldownSeconds;
            return true;
        }
    }

    public void Pattern(HapticPattern pattern)
    {
        if (Ready)
        {
            Host.Haptics.Play(Enum.IsDefined(pattern) ? pattern : throw new ArgumentOutOfRangeException(nameof(pattern)));
        }
    }

    protected override void OnWake() => Container.Attach(this);

    protected override void OnDestroy() => Container.Detach(this);
}
