using Modules.Happiness;

namespace Shopfloor.Content;

/// <summary>Paints the happiness bar's fill in the colour of the face of its band, so that the bar reads at a glance too.</summary>
internal sealed class HappinessBarTint : OrvBehaviour
{
    public required UiCustomersHappinessBarView view;

    /// <summary>The fill's colour by the face of the band.</summary>
    public required IReadOnlyDictionary<Sprite, Color> colors;

    private Sprite? _face;

    protected override void OnLateUpdate()
    {
        if (view._smile.Sprite != _face && (_face = view._smile.Sprite) is { } face && colors.TryGetValue(face, out var color))
        {
            view._happinessFill.Color = color;
        }
    }
}
