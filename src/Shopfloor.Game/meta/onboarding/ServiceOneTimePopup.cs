namespace Modules.Onboarding;

/// <summary>A popup that is shown until the player has dismissed it once.</summary>
public sealed class ServiceOneTimePopup : ScriptableService<VMOneTimePopup>
{
    /// <summary>That of the call which put the popup on the screen.</summary>
    public Action? Callback { get; private set; }

    /// <summary>Saved: the popup has been dismissed.</summary>
    public ObservableData<bool> IsShown { get; } = new(false);

    /// <summary>Shows the popup and calls back at its dismissal; if it is up already or was dismissed, calls back at once.</summary>
    public void Call(Action? callback = null)
    {
        var popup = Instance;
        if (popup.Visible.Value || IsShown.Value)
        {
            callback?.Invoke();
            return;
        }

        Callback = callback;
        popup.Show();
    }

    public void OnDismiss()
    {
        IsShown.Value = true;
        Callback?.Invoke();
    }

    protected override void OnEnable()
    {
        IsShown.ConnectPref("used_" + guid, false);
        Scenes.Unloaded += ForgetCallback;
    }

    protected override void PrepareInstance(VMOneTimePopup newInstance) => newInstance.Init(this);

    private void ForgetCallback() => Callback = null;
}
