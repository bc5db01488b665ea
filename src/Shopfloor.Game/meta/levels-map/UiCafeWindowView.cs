using System.Globalization;

namespace Modules.LevelsMap;

/// <summary>What a café's window shows: its icon and prestige, the income waiting there, and its three buttons.</summary>
public sealed class UiCafeWindowView : Component
{
    public Image? _icon;

    /// <summary>Every place that shows the income currency.</summary>
    public Image[] _currencyIcons = [];

    public required Label _prestigeLevelOutput, _currentIncomeOutput, _maxIncomeOutput;

    public required Image _travelButton, _takeIncomeButton, _takeIncomeRWButton;

    /// <summary>Shown in the travel button's place while it is hidden.</summary>
    public SceneObject? _playingHereView;

    /// <summary>Whether the café being played has a travel button too.</summary>
    public bool _travelButtonAlwaysActive = true;

    /// <summary>The café's name, over the window.</summary>
    public ObservableData<LocalizedString?> Title { get; } = new(null);

    public ObservableCommand TravelButtonClicked { get; } = new();

    public ObservableCommand TakeIncomeButtonClicked { get; } = new();

    public ObservableCommand TakeIncomeRWButtonClicked { get; } = new();

    public void UpdateView(Sprite icon, int prestigeLevel)
    {
        if (_icon is not null)
        {
            _icon.Sprite = icon;
        }

        _prestigeLevelOutput.Text = prestigeLevel.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateTravelButtonActive(bool active)
    {
        _travelButton.SceneObject.IsActive = active;
        if (_playingHereView is not null)
        {
            _playingHereView.IsActive = !active;
        }
    }

    public void UpdateIncomeView(string current, string max, Sprite? currency)
    {
        (_currentIncomeOutput.Text, _maxIncomeOutput.Text) = (current, max);
        foreach (var image in _currencyIcons)
        {
            image.Sprite = currency;
        }
    }

    /// <summary>A button that cannot be pressed is greyed and lets taps through to nothing.</summary>
    public void UpdateIncomeButtonsActive(bool active)
    {
        foreach (var button in (Image[])[_takeIncomeButton, _takeIncomeRWButton])
        {
            button.CatchesPointer = active;
            button.Color = active ? Color.White : new Color(0.62f, 0.6f, 0.7f);
        }
    }
}
