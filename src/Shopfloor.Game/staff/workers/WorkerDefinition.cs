using Modules.Pooling;
using Modules.Progression;
using Modules.Upgrades;

namespace Modules.Workers;

/// <summary>
/// A worker that the player can hire and improve on a card: its node, its figure (and a rare one that may be chosen instead at
/// the first hire), and its prices. It keeps the live worker of the current level.
/// </summary>
public sealed class WorkerDefinition : DataAssetWithGuid
{
    /// <summary>Below 0 it is locked, at 0 it can be hired, above 0 it is hired.</summary>
    public ProgressionNode? unlockNode;

    /// <summary>Its pile's capacity table and its walking speed table also make the worker's level, whichever figure was chosen.</summary>
    public Template<VMStackWorker>? workerCommon;

    public LocalizedString? infoCommon;
    public Sprite? iconCommon;

    /// <summary>The player chooses between the common and the rare figure at the first hire.</summary>
    public bool rareAvailable;

    public ServiceWorkerSelectionWindow? workerSelectionWindow;
    public Template<VMStackWorker>? workerRare;
    public LocalizedString? infoRare;
    public Sprite? iconRare;

    /// <summary>The ad placement of the rare choice.</summary>
    public string placementId = "";

    /// <summary>By upgrade index, the last standing for all later ones: whether the card offers an ad for it.</summary>
    public bool[] allowRewarded = [];

    public required PriceEntry purchasePrice;

    /// <summary>By upgrade index; the last is the price of every later upgrade.</summary>
    public PriceEntry[] upgradeCosts = [];

    /// <summary>A choice between the common and the rare figure has been made.</summary>
    public ObservableData<bool> SelectionStatus { get; } = new(false);

    /// <summary>The rare figure was chosen.</summary>
    public ObservableData<bool> SelectionResult { get; } = new(false);

    public ObservableData<int> Level { get; } = new(0);

    public ObservableData<string?> LevelLabel { get; } = new(null);

    /// <summary>The live worker of the current level, if it has been made; a level's end destroys it.</summary>
    public VMStackWorker? Worker { get; private set; }

    /// <summary>A card sold an upgrade.</summary>
    public ObservableCommand Upgraded { get; } = new();

    /// <summary>The worker was hired.</summary>
    public ObservableCommand Purchased { get; } = new();

    /// <summary>Asks for the level label to be written again.</summary>
    public ObservableCommand Refresh { get; } = new();

    public bool IsUnlocked => unlockNode is { } node && node.Progress.Value >= 0;

    public bool IsPurchased => unlockNode is { } node && node.Progress.Value > 0;

    /// <summary>The step of each frame while hired: the worker appears once its figure is chosen.</summary>
    public void OnLevel()
    {
        if (!SelectionStatus.Value)
        {
            if (workerSelectionWindow is { } selection && selection.instance.Value is { IsAlive: true, Visible.Value: true })
            {
                return;
            }

            if (rareAvailable && workerSelectionWindow is { } window)
            {
                VMProgressionLayout.Container.Resolve().Window.Visible.Value = false;
                window.Show(this);
                return;
            }

            SelectCommon();
        }

        if ((SelectionResult.Value ? workerRare : workerCommon) is { } template)
        {
            Spawn(template);
        }
    }

    /// <summary>Makes the live worker, unless it exists.</summary>
    public void Spawn(Template<VMStackWorker> template)
    {
        if (Worker.Exists())
        {
            return;
        }

        Worker = template.SpawnPoolable();
        Worker.Init(this);
        Worker.OnUnlock.Emit();
        Worker.OnUnlockFeedback.Emit();
    }

    public void SelectCommon() => (SelectionStatus.Value, SelectionResult.Value) = (true, false);

    public void SelectRare() => (SelectionStatus.Value, SelectionResult.Value) = (true, true);

    /// <summary>One more than the upgrades of the common figure's capacity and speed; a node never unlocked counts 0.</summary>
    public void UpdateLevel(int _)
    {
        var worker = workerCommon!.Prototype;
        Level.Value = Math.Max(0, worker.StackProgress?.Value ?? 0) + Math.Max(0, worker.SpeedProgress?.Value ?? 0) + 1;
        ComposeLevelLabel();
    }

    /// <summary>The workers window's level word, straight followed by the number; nothing changes without the window.</summary>
    public void ComposeLevelLabel()
    {
        if (VMStackWorkersProgression.Container.Resolve(ignoreEmpty: true) is { } window)
        {
            LevelLabel.Value = "{0}{1}".Format(window.textLevel.Text, Level.Value);
        }
    }

    protected override void OnEnable()
    {
        SelectionStatus.ConnectPref("stack_worker_selection_status_" + guid, false);
        SelectionResult.ConnectPref("stack_worker_selection_result_" + guid, false);
        if (workerCommon is not null)
        {
            var worker = workerCommon.Prototype;
            worker.StackProgress?.AddListener(UpdateLevel);
            worker.SpeedProgress?.AddListener(UpdateLevel);
        }

        Refresh.AddListener(ComposeLevelLabel);
    }
}
