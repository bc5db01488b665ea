/*
 * Puts a product's icon and ready-made count text into a row; the text can be changed alone as the
 * count moves.
 */
namespace Modules.RestaurantCritic;

public sealed class UiCriticProductView : OrvBehaviour
{
    public required Image _icon;

    public required Label _text;

    public void UpdateView(Sprite icon, string text)
    {
        UpdateIcon(icon);
        UpdateText(text);
    }

    public void UpdateText(string text) => _text.Text = text;

    public void UpdateIcon(Sprite icon) => _icon.Sprite = icon;
}
