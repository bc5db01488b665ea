namespace Modules.Onboarding;

/// <summary>The window of a <see cref="ServiceOneTimePopup"/>. It goes with the level.</summary>
public sealed class VMOneTimePopup : ModelBehaviour
{
    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableCommand BtnDismiss { get; } = new();

    public ServiceOneTimePopup? Service { get; private set; }

    public void Init(ServiceOneTimePopup service)
    {
        Service = service;
        BtnDismiss.AddListener(OnDismiss);
    }

    public void Show() => Visible.Value = true;

    public void OnDismiss()
    {
        // The button can be pressed again while the window slides away.
        if (Visible.Value)
        {
            Visible.Value = false;
            Service?.OnDismiss();
        }
    }
}
