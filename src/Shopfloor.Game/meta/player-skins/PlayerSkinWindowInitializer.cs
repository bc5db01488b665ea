namespace Modules.PlayerSkins;

/// <summary>Makes the skins window when the level wakes, and lends its badge and its opening to the button of the display.</summary>
public sealed class PlayerSkinWindowInitializer : ScriptableServiceInitializer<ServicePlayerSkinSystem, VMPlayerSkinWindow>
{
    private VMPlayerSkinWindow? _window;

    /// <summary>That of the window.</summary>
    public ObservableData<int> NotificationAmount { get; } = new(0);

    public ObservableCommand BtnOpen { get; } = new();

    protected override void Prepare(ServicePlayerSkinSystem service)
    {
        _window = service.Instance;
        _window.NotificationAmount.AddListener(OnAmount);
        BtnOpen.AddListener(Open);
    }

    protected override void OnDestroy()
    {
        _window?.NotificationAmount.RemoveListener(OnAmount);
        BtnOpen.RemoveListener(Open);
    }

    private void OnAmount(int amount) => NotificationAmount.Value = amount;

    private void Open()
    {
        if (_window.Exists())
        {
            _window.Visible.Value = true;
        }
    }
}
