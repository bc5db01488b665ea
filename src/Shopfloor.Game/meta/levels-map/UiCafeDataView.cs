/*
 * Switches a café's label between its looks by turning four scene objects on and off. The
 * presenter picks a Set method from the café's status; each one hands Show the objects it wants
 * on, then fills in the texts and stars of that look.
 */
using System.Globalization;

namespace Modules.LevelsMap;

/// <summary>How a café's label looks: the level a locked café needs, an owned café's name and stars, or the café being played.</summary>
public sealed class UiCafeDataView : Component
{
    public required SceneObject _lockedView, _unlockedView, _unlockedSelectedView, _prestigeView;

    public required LocalizedString _requiredLevelPrefix;

    public required Label _requiredLevelOutput, _unlockedCafeTitleOutput, _prestigeLevelOutput;

    public required Sprite _defaultStar, _emptyStar;

    public Image[] _stars = [];

    public void SetLockedView(int requiredLevel)
    {
        Show(_lockedView);
        _requiredLevelOutput.Text = _requiredLevelPrefix.Text + " " + Decimal(requiredLevel);
    }

    public void SetUnlockedView(int prestigeLevel, string title)
    {
        Show(_unlockedView, _prestigeView);
        _unlockedCafeTitleOutput.Text = title;
        UpdatePrestigeView(prestigeLevel);
    }

    public void SetUnlockedSelectedView(int prestigeLevel)
    {
        Show(_unlockedSelectedView, _prestigeView);
        UpdatePrestigeView(prestigeLevel);
    }

    public void UpdatePrestigeView(int level)
    {
        _prestigeLevelOutput.Text = Decimal(level);
        for (var star = 0; star < _stars.Length; star++)
        {
            // With three stars and level 2, indexes 0 and 1 get _defaultStar and index 2 gets
            // _emptyStar; a level above the star count fills them all.
            _stars[star].Sprite = star < level ? _defaultStar : _emptyStar;
        }
    }

    private static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void Show(params SceneObject[] shown)
    {
        // Goes through all four views, so whatever the caller leaves out is turned off, such as
        // the prestige view of a locked café.
        foreach (var view in (SceneObject[])[_lockedView, _unlockedView, _unlockedSelectedView, _prestigeView])
        {
            view.IsActive = shown.Contains(view);
        }
    }
}
