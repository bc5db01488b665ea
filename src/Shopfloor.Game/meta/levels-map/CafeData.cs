using Core.Settings.Bool;
using Modules.Loot;
using Modules.Progression;

namespace Modules.LevelsMap;

/// <summary>A café of the levels map: the store level it loads, its name and icon, and its passive income at each prestige step.</summary>
public sealed class CafeData : Asset
{
    /// <summary>Set once the café's spot has been revealed on the map.</summary>
    public required ScriptableBool _isActivated;

    public required LocalizedString _name;

    public required Sprite _icon;

    /// <summary>The player level shown on the label of a locked café.</summary>
    public int _requiredLevel;

    /// <summary>The stored level index that loads this café.</summary>
    public int _levelIndex;

    /// <summary>Its level picks the income level.</summary>
    public required ProgressionNode _prestigeNode;

    /// <summary>One for each prestige step.</summary>
    public PassiveIncomeData[] _passiveIncomeLevels = [];

    public ScriptableBool IsActivated => _isActivated;

    /// <summary>In the selected language.</summary>
    public new string Name => _name.Text;

    public LocalizedString NameEntry => _name;

    public Sprite Icon => _icon;

    public int RequiredLevel => _requiredLevel;

    public int LevelIndex => _levelIndex;

    public ProgressionNode PrestigeNode => _prestigeNode;

    /// <summary>The level before the current one; the first while the café is at its first or second step.</summary>
    public PassiveIncomeData GetPreviousPassiveIncomeData() => LevelAt(_prestigeNode.Progress.Value - 2);

    /// <summary>The current level: that of the step below the prestige level.</summary>
    public PassiveIncomeData GetPassiveIncomeData() => LevelAt(_prestigeNode.Progress.Value - 1);

    public PassiveIncomeData GetNextPassiveIncomeData() => LevelAt(_prestigeNode.Progress.Value);

    public LootableDefinition? GetCurrencyDefinition() => GetPassiveIncomeData().currencyDefinition;

    /// <summary>The last level is never bought: the upgrade stops once the current level is the one before it.</summary>
    public bool HasIncomeUpgrade() => _prestigeNode.Progress.Value < _passiveIncomeLevels.Length - 1;

    private PassiveIncomeData LevelAt(int index) => _passiveIncomeLevels.Length == 0
        ? PassiveIncomeData.Empty
        : _passiveIncomeLevels[Math.Clamp(index, 0, _passiveIncomeLevels.Length - 1)];
}
