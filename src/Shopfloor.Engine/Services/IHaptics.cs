/*
 * Lets game code ask for a vibration by pattern, through Host.Haptics.
 */
namespace Shopfloor.Engine;

public enum HapticPattern { Light, Medium, Heavy, Selection, Success, Warning, Failure }

/// <summary>The device's vibration.</summary>
public interface IHaptics
{
    void Play(HapticPattern pattern);
}
