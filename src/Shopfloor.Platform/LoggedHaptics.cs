namespace Shopfloor.Platform;

/// <summary>A desktop cannot vibrate, so the patterns go to the debug log.</summary>
internal sealed class LoggedHaptics : IHaptics
{
    private static readonly string[] Lines = [.. Enum.GetNames<HapticPattern>().Select(name => $"Haptics: {name}")];

    public void Play(HapticPattern pattern) => Log.Debug(Lines[(int)pattern]);
}
