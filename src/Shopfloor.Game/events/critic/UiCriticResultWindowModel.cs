using Modules.LevelsMap;

namespace Modules.RestaurantCritic;

/// <summary>
/// The verdict on a visit as the critic leaves. Claiming a successful visit, or closing it, opens the map for the restaurant's
/// new level, pays the reward, raises the restaurant and then shows the reward window; once per visit, however often it is
/// pressed.
/// </summary>
public sealed class UiCriticResultWindowModel : ModelBehaviour
{
    public static readonly SingleContainer<UiCriticResultWindowModel> Container = OrvLocator.Single<UiCriticResultWindowModel>();

    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableCommand ClaimReward { get; } = new();

    public ObservableCommand Close { get; } = new();

    public ServiceRestaurantCritic Service => ServiceRestaurantCritic.Container.Resolve();

    public LevelsMapModel LevelsMapModel => LevelsMapModel.Container.Resolve();

    public UiCafeWindowModel CafeWindowModel => UiCafeWindowModel.Container.Resolve();

    protected override void OnWake()
    {
        Container.Attach(this);
        ClaimReward.AddListener(OnClaim);
        Close.AddListener(OnClose);
    }

    protected override void OnDestroy()
    {
        Container.Detach(this);
        ClaimReward.RemoveListener(OnClaim);
        Close.RemoveListener(OnClose);
    }

    private void OnClaim()
    {
        Visible.Value = false;
        StartClaim();
    }

    // Closing a visit that met its mark claims it too; closing any other only hides the window.
    private void OnClose()
    {
        Visible.Value = false;
        if (Service.IsMissionCompleted.Value)
        {
            StartClaim();
        }
    }

    private void StartClaim()
    {
        if (Service.TryBeginClaim())
        {
            _ = Claim();
        }
    }

    private async Routine Claim()
    {
        var service = Service;
        CafeWindowModel.Visible.Value = false;
        var map = LevelsMapModel;
        map.ShowForPrestige();
        map.CameraScrolling.SetLocalPosition(service.LevelsMapCameraPosition);
        await this.Delay(service.UpgradeRestaurantNodeDelay);
        service.UpgradeRestaurant();
        await this.Delay(service.ShowRewardWindowDelay);
        service.ShowRewardWindow(service.GetPreviousCriticLevel());
    }
}
