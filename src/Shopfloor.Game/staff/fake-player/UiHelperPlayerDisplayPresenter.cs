using Modules.Ads;

namespace Modules.FakePlayer;

/// <summary>Brings the card's candidate, at once or after an ad, and closes the window either way.</summary>
public sealed class UiHelperPlayerDisplayPresenter : ModelBehaviour
{
    public required UiHelperPlayerDisplay display;

    public required UiHelperPlayerWindowModel window;

    public required string placementId;

    protected override void OnWake()
    {
        display.Clicked.AddListener(Spawn);
        display.ClickedRv.AddListener(ShowAd);
    }

    protected override void OnDestroy()
    {
        display.Clicked.RemoveListener(Spawn);
        display.ClickedRv.RemoveListener(ShowAd);
    }

    /// <summary>An ad closed early brings nobody, and the window stays.</summary>
    private void ShowAd() => OrvLocator.Resolve<ServiceRewarded>().Show(_ => Spawn(), placementId);

    private void Spawn()
    {
        ServiceHelperPlayer.Container.Resolve(ignoreEmpty: true)?.SpawnHelper(display.Data.Value);
        window.Close.Emit();
    }
}
