using Modules.Boosters;
using Modules.Player;
using Modules.RewardedOfferDialog;

namespace Modules.Cleaning;

/// <summary>
/// The place beside a parked machine where the player who stops is offered its booster. Taken, the machine cleans by itself;
/// turned down while the area is dirty, the player takes the machine and cleans by hand.
/// </summary>
/// <typeparam name="TService">The area that the machine cleans.</typeparam>
/// <typeparam name="TCleaner">The machine.</typeparam>
public abstract class ACleanerTrigger<TService, TCleaner> : AVMRewardedOfferTrigger, ICleanerOfferTrigger
    where TService : AServiceCleaningBase<TService, TCleaner>
    where TCleaner : class, ICleaner
{
    public required TCleaner _cleaner;

    /// <summary>Booster seconds for each offer taken. Long enough for the patrol to clean what it must.</summary>
    public float _seconds;

    // The booster runs only from its next tick, so the close that follows the reward cannot tell from it that the offer was taken.
    private bool _accepted;

    public TService Service => AServiceCleaningBase<TService, TCleaner>.Container.Resolve();

    public BoosterDefinition BoosterDefinition => _cleaner.BoosterDefinition;

    public ObservableData<bool> BoosterActive => BoosterDefinition.IsActive;

    public void StartCleaning()
    {
        var service = Service;
        if (BoosterActive.Value || _accepted)
        {
            if (BoosterActive.Value || CanBoosterRunNow())
            {
                service.IsInProgress.Value = true;
            }
        }
        else if (service.IsPolluted.Value && !ModelPlayer.Container.Resolve().IsHoldingCleaner.Value)
        {
            service.EnterManual();
        }

        _accepted = false;
    }

    public void ChangeActive(bool active) => SceneObject.IsActive = active;

    protected override void OnShow()
    {
        _accepted = false;
        dialog.OnClosed.AddListener(OnClosed);
    }

    protected override bool CheckFree() => BoosterDefinition.FreeAvailable;

    protected override void ApplyReward(string impressionId)
    {
        BoosterDefinition.AddSeconds(_seconds);
        _accepted = true;
        OrvBus.Send(new EventBotOffer());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        dialog.OnClosed.RemoveListener(OnClosed);
    }

    private bool CanBoosterRunNow() =>
        BoosterDefinition.circadianSystem is { } day && day.IsDay.Value == BoosterDefinition.daytime;

    private void OnClosed()
    {
        dialog.OnClosed.RemoveListener(OnClosed);
        StartCleaning();
    }
}
