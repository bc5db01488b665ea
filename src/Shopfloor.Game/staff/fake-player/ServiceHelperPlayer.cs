using Modules.Cooldowns;
using Modules.Progression;
using Modules.PurchasePopup;
using Modules.Purchases;
using Modules.Viewpoints;

namespace Modules.FakePlayer;

/// <summary>
/// Brings the helper for one shift: makes the candidate chosen in the window, starts the helper's cooldown, works it for a
/// random time, then stands it still, lets it vanish and asks whether the player wants a super worker of their own.
/// </summary>
public sealed class ServiceHelperPlayer : ModelBehaviour
{
    public static readonly SingleContainer<ServiceHelperPlayer> Container = OrvLocator.Single<ServiceHelperPlayer>();

    /// <summary>The helper exists once this node is unlocked, and works only while it is.</summary>
    public required ProgressionNode node;

    /// <summary>Game seconds of one shift, both ends possible.</summary>
    public (float X, float Y) workDuration = (30, 120);

    /// <summary>Game seconds between the end of the shift and the helper's going.</summary>
    public float despawnDuration = 2;

    /// <summary>Game seconds between the helper's going and the super-worker offer.</summary>
    public float showSuperWorkerPopupDelay = 2;

    /// <summary>Offered after each helper while its product is not owned.</summary>
    public required PurchasePopupDataContainer superWorkerPopup;

    /// <summary>Counts the chances of the super-worker offer.</summary>
    public required ProgressionNode helperPlayerLaunchCounter;

    /// <summary>One for each candidate, in the window's order.</summary>
    public required HelperPlayerSettings[] helpersSettings;

    /// <summary>Counts every helper that came.</summary>
    public required ProgressionNode totalHelperPlayerLaunchCounter;

    public required RechargeableActionHandler actionHandler;

    /// <summary>Brought to the helper as it leaves, so the player sees it go.</summary>
    public required Viewpoint cameraState;

    public required HelperPlayerPoints[] points;

    private float _workSeconds;

    /// <summary>The helper made last; it may have gone since.</summary>
    public ObservableData<HelperPlayerModel?> CurrentHelper { get; } = new(null);

    public ObservableCommand HelperSpawned { get; } = new();

    public ObservableCommand HelperDespawnStarted { get; } = new();

    public ObservableCommand HelperDespawnCompleted { get; } = new();

    public RechargeableActionDefinition ActionDefinition => actionHandler.Definition;

    public ProductDefinition SuperWorkerProductDefinition => superWorkerPopup.Data.Definition;

    public bool CanSpawnHelper => node.Unlocked.Value && !ActionDefinition.InCooldown.Value && !CurrentHelper.Value.Exists();

    public bool HasUnlockedPoint => Array.Exists(points, point => point.IsUnlocked);

    public void SpawnHelper(HelperPlayerData data)
    {
        if (!CanSpawnHelper || !HasUnlockedPoint || data.Template is not { } template)
        {
            return;
        }

        _workSeconds = workDuration.RandomFloat();

        // Its first state puts it at a worker's door; a helper has no card to tell it to start, so it is told here.
        var helper = template.Instantiate();
        helper.Init(null);
        helper.Data.Value = data;
        helper.OnUnlockFeedback.Emit();
        CurrentHelper.Value = helper;
        ActionDefinition.Performed.Emit();
        HelperSpawned.Emit();
        totalHelperPlayerLaunchCounter.Upgrade(rewarded: false);
        OrvBus.Send(new EventInviteFakePlayer(totalHelperPlayerLaunchCounter.Progress.Value, Rewarded: false));
    }

    protected override void OnWake() => Container.Attach(this);

    protected override void OnDestroy() => Container.Detach(this);

    protected override void OnUpdate()
    {
        if (!node.Unlocked.Value || _workSeconds <= 0 || CurrentHelper.Value is not { } helper || !helper.Exists())
        {
            return;
        }

        // The shift runs on while the helper sleeps through a night.
        _workSeconds -= Time.Delta;
        helper.TickUpdate();
        if (_workSeconds <= 0)
        {
            _ = Despawn(helper);
        }
    }

    private async Routine Despawn(HelperPlayerModel helper)
    {
        cameraState.Tf.Position = helper.Tf.Position;
        helper.Speed.Value = 0;
        helper.SetIdleState();
        HelperDespawnStarted.Emit();
        helper.DespawnStarted.Emit();
        await this.Delay(despawnDuration);
        if (!helper.Exists())
        {
            return;
        }

        helper.Stack.Clear();
        HelperDespawnCompleted.Emit();
        helper.DespawnCompleted.Emit();
        helper.SceneObject.Destroy();
        _ = OfferSuperWorker();
    }

    /// <summary>The first chance always shows; later ones follow the popup's own rule.</summary>
    private async Routine OfferSuperWorker()
    {
        if (SuperWorkerProductDefinition.Active.Value)
        {
            return;
        }

        await this.Delay(showSuperWorkerPopupDelay);
        if (UiPurchasesPopup.Container.Resolve(ignoreEmpty: true) is not { } popup)
        {
            return;
        }

        helperPlayerLaunchCounter.Upgrade(rewarded: false);
        if (!SuperWorkerProductDefinition.Active.Value)
        {
            popup.TryShow(superWorkerPopup.Data, helperPlayerLaunchCounter, isFirstLaunch: helperPlayerLaunchCounter.Progress.Value == 1);
        }
    }
}
