namespace Modules.LevelUp;

/// <summary>Moves the hot offer's arrow along its gauge: -1 is the left end, 1 the right.</summary>
public sealed class BindHotOfferArrow : ABindingData<float>
{
    protected override void OnValue(float value)
    {
        if (Transform is UiRect rect)
        {
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f + value / 2, 0.5f);
            rect.AnchoredPosition = Vector2.Zero;
        }
    }
}
