using Modules.Combat;
using Modules.Joystick;
using Modules.Loot;
using Modules.Progression;
using Modules.Robbery;
using Modules.Stacks;
using Modules.Viewpoints;

namespace Modules.Player;

/// <summary>The player's character as the rest of the game and its views see it. It holds stick and camera while enabled.</summary>
public sealed class ModelPlayer : ModelBehaviour, ILooter, IWarrior
{
    public static readonly SingleContainer<ModelPlayer> Container = OrvLocator.Single<ModelPlayer>();

    // What a player reads who carries no auto-attack, stack or speed booster.
    private readonly ObservableData<float> _noAttackRadius = new(0);
    private readonly ObservableData<bool> _noFlag = new(false);
    private readonly ObservableData<int> _noSkin = new(0);

    public required ProgressionNode nodePlayerLevel;
    public required Viewpoint cameraState;

    /// <summary>Where a carried cleaning tool is held.</summary>
    public required Transform cleanerPoint;
    public required JoystickDefinition joystick;

    public ObservableData<bool> IsWorking { get; } = new(false);

    public ObservableData<bool> IsWorking1 { get; } = new(false);

    public ObservableData<bool> IsWorking2 { get; } = new(false);

    public ObservableData<bool> IsWorking3 { get; } = new(false);

    public ObservableData<bool> IsWorking4 { get; } = new(false);

    public ObservableData<bool> IsWorking5 { get; } = new(false);

    public ObservableData<bool> IsCleaning { get; } = new(false);

    public ObservableData<bool> IsFixing { get; } = new(false);

    public ObservableData<bool> IsHoldingCleaner { get; } = new(false);

    public ObservableData<bool> MusicActive { get; } = new(false);

    /// <summary>One frame after every rise of the player's level.</summary>
    public ObservableCommand OnLevel { get; } = new();

    public ObservableCommand OnHit { get; } = new();

    public ObservableCommand UpgradedFeedback { get; } = new();

    public ObservableCommand OnLootable { get; } = new();

    public ObservableData<string?> LootBubbleLabel { get; } = new(null);

    public ObservableData<bool> LootBubbleVisible { get; } = new(false);

    public ObservableCommand<SignalLoot> ChannelLoot { get; } = new();

    public ObservableData<bool> IsAttackPerforming { get; } = new(false);

    /// <summary>Whether an enemy is within reach, as the auto-attack finds.</summary>
    public ObservableData<bool> IsEnemyInRadius { get; } = new(false);

    public ObservableCommand AttackStarted { get; } = new();

    public ObservableCommand AttackPerformed { get; } = new();

    public ObservableCommand AttackEnded { get; } = new();

    /// <summary>The player and the guards.</summary>
    public static EntitySet<IWarrior> Warriors => OrvLocator.Set<IWarrior>();

    public NMWalkComponent WalkComponent => ResolveComponent<NMWalkComponent>(createNew: true)!;

    public ObservableData<float> MoveSpeed => WalkComponent.MoveSpeed;

    public ObservableData<int> PlayerLevel => nodePlayerLevel.Progress;

    public ObservableCommand? SpeedUpgraded => WalkComponent.channelWalkSpeed.OnNodeProgress;

    /// <summary>The carried goods.</summary>
    public VMStack? Stack => ResolveChild<VMStack>();

    public LooterComponent? Looter => ResolveChild<LooterComponent>();

    public ObservableData<bool> BoosterSpeedActive => WalkComponent.booster?.IsActive ?? _noFlag;

    /// <summary>The look of the running speed booster.</summary>
    public ObservableData<int> BoosterSpeedSkin => WalkComponent.booster?.Skin ?? _noSkin;

    /// <summary>Whether the player visibly carries goods.</summary>
    public ObservableData<bool> IsHolding => Stack?.IsHolding ?? _noFlag;

    public ObservableData<bool> BoosterStackActive => Stack?.BoosterActive ?? _noFlag;

    public ObservableCommand? StackUpgraded => Stack?.channelCapacity.OnNodeProgress;

    public ObservableData<float> AttackRadius => ResolveChild<AutoAttack>()?.AttackRadius ?? _noAttackRadius;

    public void OnJoystick(CommandJoystick command) => WalkComponent.OnJoystick(command);

    protected override void OnWake()
    {
        Container.Attach(this);
        Warriors.Add(this);
        nodePlayerLevel.OnProgress.AddListener(OnLevelProgress);
        MusicActive.Value = true;
    }

    protected override void OnEnable()
    {
        joystick.Register(OnJoystick);
        cameraState.Focus();
    }

    protected override void OnDisable()
    {
        joystick.Release(OnJoystick);
        cameraState.Forget();
    }

    protected override void OnDestroy()
    {
        Container.Detach(this);
        Warriors.Remove(this);
        nodePlayerLevel.OnProgress.RemoveListener(OnLevelProgress);
    }

    private void OnLevelProgress() => _ = EmitLevelNextFrame();

    // The level's own views have shown the new level by then.
    private async Routine EmitLevelNextFrame()
    {
        await this.NextFrame();
        OnLevel.Emit();
    }
}
