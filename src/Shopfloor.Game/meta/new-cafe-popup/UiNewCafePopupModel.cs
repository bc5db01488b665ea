using Modules.LevelsMap;

namespace Modules.NewCafePopup;

/// <summary>The full-screen card that presents a newly opened store. Setting a store shows it.</summary>
public sealed class UiNewCafePopupModel : ModelBehaviour
{
    public static readonly SingleContainer<UiNewCafePopupModel> Container = OrvLocator.Single<UiNewCafePopupModel>();

    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableData<CafeData?> CurrentData { get; } = new(null);

    /// <summary>A store has been set, and the card plays its appearance from the start.</summary>
    public ObservableCommand DataChanged { get; } = new();

    protected override void OnWake()
    {
        Container.Attach(this);
        CurrentData.AddListener(cafe =>
        {
            if (cafe is not null)
            {
                DataChanged.Emit();
            }
        });
    }

    protected override void OnDestroy() => Container.Detach(this);
}
