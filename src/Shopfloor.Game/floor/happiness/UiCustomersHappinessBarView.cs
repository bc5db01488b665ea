namespace Modules.Happiness;

/// <summary>The bar's fill, which eases toward the happiness, and the face of the band that the happiness lies in.</summary>
public sealed class UiCustomersHappinessBarView : OrvBehaviour
{
    /// <summary>The share of the gap that the fill closes in a second.</summary>
    public float _lerpSpeed = 10;

    public required Image _happinessFill;

    public required Image _smile;

    /// <summary>Where the fill is heading.</summary>
    public float _endHappinessValue;

    public void SetTarget(float happiness, Sprite? smile) => (_endHappinessValue, _smile.Sprite) = (happiness, smile);

    public void SetFill(float happiness) => _happinessFill.FillAmount = happiness;

    public void Ease(float deltaTime) =>
        _happinessFill.FillAmount += (_endHappinessValue - _happinessFill.FillAmount) * Maths.Clamp01(_lerpSpeed * deltaTime);
}
