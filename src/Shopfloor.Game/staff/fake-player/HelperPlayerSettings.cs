namespace Modules.FakePlayer;

/// <summary>How one candidate of the helper window is drawn: its body, and the bounds of its capacity and speed.</summary>
public sealed class HelperPlayerSettings
{
    public required Template<HelperPlayerModel> template;

    /// <summary>Both ends can be drawn.</summary>
    public (int X, int Y) randomCapacity = (2, 10);

    /// <summary>Both ends can be drawn; the draw is then rounded down to whole units.</summary>
    public (float X, float Y) randomSpeed = (2, 5);

    public int uiMaxCapacity = 10;

    public int uiMaxSpeed = 10;

    public int MaxCapacity => randomCapacity.Y;

    public float MaxSpeed => randomSpeed.Y;

    public int UIMaxCapacity => uiMaxCapacity;

    public int UIMaxSpeed => uiMaxSpeed;

    public HelperPlayerData ConvertToData(string? nickname) =>
        new(template, nickname, randomCapacity.RandomInt(), uiMaxCapacity, MathF.Floor(randomSpeed.RandomFloat()), uiMaxSpeed);
}
