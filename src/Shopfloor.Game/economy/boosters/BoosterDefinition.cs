using Modules.Circadian;
using Modules.Progression;

namespace Modules.Boosters;

/// <summary>
/// A timed advantage. While it runs, the values bound to it take their boosted form; out of its part of the day, or while a
/// window holds the day clock, its time stands still. Bought for good, it never ends. The time left is never saved.
/// </summary>
public sealed class BoosterDefinition : DataAssetWithGuid
{
    /// <summary>How the time left of an endless booster reads.</summary>
    public const string EndlessLabel = "∞";

    private const float DebugSeconds = 60;

    /// <summary>Without it the booster never runs.</summary>
    public ServiceCircadianSystem? circadianSystem;

    /// <summary>Above level 0 once bought for good.</summary>
    public ProgressionNode? infinitePurchased;

    /// <summary>Its level counts the launches.</summary>
    public ProgressionNode? launchCounter;

    /// <summary>True for a booster of the day, false for one of the night.</summary>
    public bool daytime = true;

    /// <summary>Launches that the offer gives away.</summary>
    public int freeAttempts;

    public int skinAmount = 1;

    public int infiniteSkin;

    public Sprite[] icons = [];

    /// <summary>What it looks like in the world in each of its looks, for one that shows there.</summary>
    public Mesh?[] models = [];

    /// <summary>What its things in the world are made of, as the can that offers it on the floor, for one that shows there.</summary>
    public Material? surface;

    public ObservableData<int> Skin { get; } = new(0);

    public ObservableData<Sprite?> Icon { get; } = new(null);

    /// <summary>The entry of <see cref="models"/> for its look, whatever sets the look.</summary>
    public ObservableData<Mesh?> Model { get; } = new(null);

    /// <summary>Its <see cref="surface"/>.</summary>
    public ObservableData<Material?> Surface { get; } = new(null);

    /// <summary>The colour of its <see cref="surface"/>, by which it is told from the others; white for one without.</summary>
    public ObservableData<Color> Tint { get; } = new(Color.White);

    /// <summary>Whether the boosted values apply now.</summary>
    public ObservableData<bool> IsActive { get; } = new(false);

    /// <summary>Once endless in this run, for the rest of it.</summary>
    public ObservableData<bool> IsInfinite { get; } = new(false);

    /// <summary>The share of the launch that is left while it applies, and 0 while it does not.</summary>
    public ObservableData<float> Progress { get; } = new(0);

    public ObservableData<float> CurrentSeconds { get; } = new(0);

    public ObservableData<string?> LabelCurrentSeconds { get; } = new(null);

    public ObservableData<float> TotalSeconds { get; } = new(0);

    public ObservableCommand AddSecondsDebug { get; } = new();

    public int LaunchAmount => launchCounter?.Progress.Value ?? 0;

    public bool FreeAvailable => LaunchAmount < freeAttempts;

    /// <summary>Starts it for so long, whatever was left: the time is replaced, not added to.</summary>
    public void AddSeconds(float seconds)
    {
        launchCounter?.Upgrade(rewarded: false);
        (TotalSeconds.Value, CurrentSeconds.Value) = (seconds, seconds);
    }

    public void RollSkin()
    {
        Skin.Value = Rng.Range(0, skinAmount);
        Icon.Value = icons.ElementAtClamped(Skin.Value);
    }

    /// <summary>Minutes within the hour and seconds, or <see cref="EndlessLabel"/> for a time too long to write so.</summary>
    public static string FormatSeconds(float seconds)
    {
        var milliseconds = Math.Round(seconds * 1000.0, MidpointRounding.AwayFromZero);
        if (!(milliseconds < TimeSpan.MaxValue.TotalMilliseconds / 2))
        {
            return EndlessLabel;
        }

        var span = TimeSpan.FromMilliseconds(milliseconds);
        return $"{span.Minutes:D2}:{span.Seconds:D2}";
    }

    protected override void OnEnable()
    {
        AddSecondsDebug.AddListener(() => AddSeconds(DebugSeconds));
        Surface.Value = surface;
        Tint.Value = surface?.Color ?? Color.White;
        Skin.AddListener(ShowModel);
        RollSkin();
        _ = Run();
    }

    private void ShowModel(int skin) => Model.Value = models.ElementAtClamped(skin);

    private async Routine Run()
    {
        // One delegate for the whole loop: a method group would make a new one each frame.
        Action tick = Tick;
        while (true)
        {
            await this.NextFrame();
            Log.Guard(tick, this);
        }
    }

    private void Tick()
    {
        if (circadianSystem is null || !circadianSystem.CurrentlyDaytime(daytime))
        {
            Stop();
        }
        else if (infinitePurchased?.Progress.Value > 0)
        {
            TickEndless();
        }
        else
        {
            TickCountdown();
        }
    }

    private void TickEndless()
    {
        (IsActive.Value, IsInfinite.Value) = (true, true);
        (Skin.Value, Icon.Value) = (infiniteSkin, icons.ElementAtClamped(infiniteSkin));
        (TotalSeconds.Value, CurrentSeconds.Value) = (float.MaxValue, float.MaxValue);
        (Progress.Value, LabelCurrentSeconds.Value) = (1, EndlessLabel);
    }

    private void TickCountdown()
    {
        if (CurrentSeconds.Value <= 0)
        {
            Stop();
            return;
        }

        (IsActive.Value, Progress.Value) = (true, CurrentSeconds.Value / TotalSeconds.Value);
        LabelCurrentSeconds.Value = FormatSeconds(CurrentSeconds.Value);
        CurrentSeconds.Value -= Time.Delta;
    }

    /// <summary>Whether it ran out, was cut short or waits for its part of the day, what shines by its share left goes out.</summary>
    private void Stop() => (IsActive.Value, Progress.Value) = (false, 0);
}
