namespace Modules.ContentPopups;

/// <summary>Tells the player that they have seen all that the game holds.</summary>
public sealed class GameEndPopup : ModelBehaviour
{
    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableCommand Close { get; } = new();

    protected override void OnWake() => Close.AddListener(Hide);

    protected override void OnDestroy() => Close.RemoveListener(Hide);

    private void Hide() => Visible.Value = false;
}
