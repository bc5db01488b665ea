using Modules.Experience;
using Modules.Joystick;
using Modules.Loot;
using Modules.Player;
using Modules.Progression;
using Modules.SceneManagement.SceneManager;

namespace Modules.NewLevel;

/// <summary>
/// Pays the chosen reward card of a celebration: when it has finished, the player level rises by one, and that raise, and only that
/// one, gives the card's skin and its money. A celebration pays once, and a raise made any other way pays nothing.
/// </summary>
public sealed class UiNewLevelAnimationPresenter : Component
{
    public int _maxParticlesInAnimationCount = 25;
    public required UiNewLevelAnimation _newLevelAnimation;
    public required JoystickDefinition joystick;
    public required ServiceExperience ProgressBar;

    private ProgressionNode? _levelNode;
    private ServiceSceneManager? _scenes;
    private UiNewLevelCardData? _owed;
    private bool _isRaising;

    protected override void OnWake()
    {
        _newLevelAnimation.Started.AddListener(OnStarted);
        _newLevelAnimation.Finished.AddListener(OnFinished);
    }

    protected override void OnStart()
    {
        Listen();
        _scenes = ServiceSceneManager.Container.Resolve(ignoreEmpty: true);
        _scenes?.CmdPrewarm.AddListener(Listen);
    }

    protected override void OnDestroy()
    {
        _newLevelAnimation.Started.RemoveListener(OnStarted);
        _newLevelAnimation.Finished.RemoveListener(OnFinished);
        _levelNode?.OnProgress.RemoveListener(OnProgress);
        _scenes?.CmdPrewarm.RemoveListener(Listen);
    }

    private void Listen()
    {
        _levelNode?.OnProgress.RemoveListener(OnProgress);
        _levelNode = ProgressBar.nodeLevel;
        _levelNode.OnProgress.AddListener(OnProgress);
    }

    private void OnStarted()
    {
        _owed = null;
        if (joystick.instance.Value is { IsAlive: true } stick)
        {
            stick.OnPointerUp();
        }
    }

    private void OnFinished()
    {
        var card = _newLevelAnimation.IsRvButtonClicked.Value ? _newLevelAnimation.SecondCard : _newLevelAnimation.FirstCard;
        _owed = card.Data.Value;
        _isRaising = true;
        _newLevelAnimation.levelBarNode.Upgrade(rewarded: false);
        _isRaising = false;
    }

    /// <summary>The node tells of a raise a frame after it; only the one that the finish made is owed a card.</summary>
    private void OnProgress()
    {
        if (_isRaising || _owed is not { } data)
        {
            return;
        }

        _owed = null;
        if (data.SkinDefinition is { } skin && data.CafeData is null)
        {
            skin.purchaseNode.Upgrade(_newLevelAnimation.IsRvButtonClicked.Value);
        }

        _ = Pay(data);
    }

    private async Routine Pay(UiNewLevelCardData data)
    {
        await this.Delay(0.2f);
        var (player, wallet) = (ModelPlayer.Container.Resolve(ignoreEmpty: true), ServiceInventory.Container.Resolve(ignoreEmpty: true));
        foreach (var entry in data.LootEntries)
        {
            if (player is not null)
            {
                entry.type.Animate(Math.Min(entry.amount, _maxParticlesInAnimationCount), Transform, player.Tf);
            }

            wallet?.Receive(entry.type, entry.amount, LootTransactionReason.Progression);
        }
    }
}
