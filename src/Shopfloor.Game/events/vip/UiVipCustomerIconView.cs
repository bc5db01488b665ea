namespace Modules.VipCustomers;

/// <summary>The icon's face: the VIP's portrait and its countdown. Its object is active exactly while the icon shows.</summary>
public sealed class UiVipCustomerIconView : OrvBehaviour
{
    public required Image _icon;

    public required Label _awaitingTimeOutput;

    public void UpdateIcon(Sprite sprite) => _icon.Sprite = sprite;

    public void UpdateAwaitingTime(string text) => _awaitingTimeOutput.Text = text;

    public void Show() => SceneObject.IsActive = true;

    public void Hide() => SceneObject.IsActive = false;
}
