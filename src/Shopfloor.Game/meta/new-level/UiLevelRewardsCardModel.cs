using Modules.LevelsMap;
using Modules.Loot;
using Modules.PlayerSkins;

namespace Modules.NewLevel;

/// <summary>What a reward card shows and gives: a café, or a skin, or money only, and its amounts.</summary>
public sealed record UiNewLevelCardData(CafeData? CafeData, PlayerSkinDefinition? SkinDefinition, IReadOnlyList<LootEntry> LootEntries);

/// <summary>A reward card with two faces, driven by its data alone.</summary>
public sealed class UiLevelRewardsCardModel : ModelBehaviour
{
    public required UiRect _cardTransform;
    public required SceneObject _frontSide, _backSide;
    public required CanvasGroup _alphaGroup;

    public ObservableData<UiNewLevelCardData?> Data { get; } = new(null);

    public UiRect CardTransform => _cardTransform;

    public CanvasGroup AlphaGroup => _alphaGroup;

    public void SetFrontSide() => (_frontSide.IsActive, _backSide.IsActive) = (true, false);

    public void SetBackSide() => (_frontSide.IsActive, _backSide.IsActive) = (false, true);

    /// <summary>The front is turned away, so that it reads the right way round once the card has turned over.</summary>
    protected override void OnWake()
    {
        _frontSide.Transform.LocalEuler = new Vector3(0, 180, 0);
        SetBackSide();
    }
}
