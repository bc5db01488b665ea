namespace Modules.Progression;

/// <summary>The saved level of one thing that can be unlocked and raised. A level of -1 means never unlocked.</summary>
public sealed class ProgressionNode : DataAssetWithGuid
{
    /// <summary>Without one, the node is unlocked from the start.</summary>
    public ProgressionNode? parent;

    /// <summary>The parent's level at which this node unlocks.</summary>
    public int parentStep = 1;

    /// <summary>The lowest level of the node once unlocked.</summary>
    public int initialStep;

    /// <summary>Also the placement of the ads that raise it.</summary>
    public required string analyticsName;

    /// <summary>Makes every raise do nothing.</summary>
    public bool isUndefined;

    /// <summary>Not saved, but worked out from the levels at every start.</summary>
    public ObservableData<bool> Unlocked { get; } = new(false);

    /// <summary>One frame after the node unlocks, for views.</summary>
    public ObservableCommand OnUnlocked { get; } = new();

    public ObservableData<int> Progress { get; } = new(-1);

    /// <summary>One frame after every raise, for views.</summary>
    public ObservableCommand OnProgress { get; } = new();

    public bool Collapsed { get; set; }

    public void Upgrade(bool rewarded) => AddProgress(1, rewarded);

    /// <summary>Never lowers the level.</summary>
    public void SetProgress(int step, bool rewarded)
    {
        if (Progress.Value < step)
        {
            MoveTo(step, rewarded);
        }
    }

    /// <summary>Stops at the largest int, which a lifetime counter can reach.</summary>
    public void AddProgress(int amount, bool rewarded) => MoveTo(int.CreateSaturating((long)Progress.Value + amount), rewarded);

    protected override void OnEnable()
    {
        Progress.ConnectPref("node_" + guid, -1);
        if (parent is null)
        {
            Unlock();
            return;
        }

        parent.Progress.AddListener(OnParentStep);
        Wex.Spawn(this).Call(_ => ValidateParent());
    }

    private void MoveTo(int level, bool rewarded)
    {
        if (isUndefined || !Unlocked.Value)
        {
            return;
        }

        Progress.Value = level;
        OrvBus.Send(new EventNodeUpgraded(analyticsName, level, rewarded));
        Wex.Spawn(this).Call(_ => OnProgress.Emit());
    }

    private void OnParentStep(int value)
    {
        if (parent!.Progress.Value >= parentStep)
        {
            parent.Progress.RemoveListener(OnParentStep);
            Unlock();
        }
    }

    private void Unlock()
    {
        if (Unlocked.Value)
        {
            return;
        }

        Unlocked.Value = true;
        Progress.Value = Math.Max(Progress.Value, initialStep);
        Wex.Spawn(this).Call(_ => OnUnlocked.Emit());
    }

    /// <summary>A saved level proves that the node was unlocked, so it repairs a parent that lags behind.</summary>
    private void ValidateParent()
    {
        if (Progress.Value >= initialStep && parent!.Progress.Value < parentStep)
        {
            parent.Progress.Value = parentStep;
        }
    }
}
