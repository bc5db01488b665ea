using Modules.LevelsMap;
using Modules.Loot;
using Modules.PlayerSkins;

namespace Modules.NewLevel;

/// <summary>The timings, in seconds of real time, and the sizes and places of the new-level celebration.</summary>
public sealed class NewLevelAnimationSettings
{
    public float BlurFade = 0.5f, BackgroundStarMaxFade = 0.5f, FadeDuration = 1;
    public float RotateStarDuration = 2, RotateStarEndAngle = 720, BackgroundStarDuration = 0.5f;
    public float FlyStarDelay = 0.5f, FlyStarDuration = 0.75f;
    public float ScaleLevelStarDuration = 0.5f, ScaleLevelStarFactor = 1.3f;
    public float LerpProgressFillDuration = 1, NewProgressFill = 0.75f, ScaleLevelTextFactor = 2;
    public float ScaleHeaderTextFactor = 2, ScaleHeaderTextDuration = 0.3f;
    public float CardMoveAnimationDelay = 0.5f, MoveCardDuration = 0.4f, MoveSecondCardDuration = 0.4f;
    public float CardScaleAnimationDelay = 0.5f, SecondCardAppearingDelay = 0.4f, ScaleCardDuration = 0.5f;
    public float ScaleCardFactor = 2, ScaleSoloCardFactor = 3;
    public Vector3 NewCardEulerAngles = new(0, 180, 0);
    public float RotateCardDelay = 0.5f, RotateCardDuration = 0.5f;
    public float ShowButtonDelay = 0.25f, ShowButtonDuration = 0.3f, HiddenCollectButtonY = -125;
    public float MoveProgressBarDuration = 0.5f, RotateCardOnCollectDuration = 0.5f, HideSecondCardDelay = 0.4f;
    public float MoveCardOnCollectDelay = 0.5f, MoveCardOnCollectDuration = 0.5f;
    public Vector2 DefaultProgressBarPosition, HiddenProgressBarPosition;
    public float FadeOutDelay = 0.5f, FadeOutDuration = 0.5f;
}

/// <summary>The parts of the celebration's screen that its sequence moves.</summary>
public sealed class NewLevelAnimationReferences
{
    public SceneObject? CurrentLevelStarEffect, LevelTextEffect, NextLevelStarEffect, HeaderTextEffect, CardEffect;
    public required Image Blur;
    public required CanvasGroup Root;
    public required Label HeaderOutput, LevelOutput;
    public required Image AnimatedStar;
    public required SceneObject AnimatedStarMask;

    /// <summary>What keeps the star alive while it waits; stopped once it has spun in.</summary>
    public required Component AnimatedStarAnimator;

    public required Image AnimatedStarBackground;
    public required UiRect CurrentLevelStar;
    public required SceneObject NextLevelStar;
    public required CanvasGroup ProgressBar;
    public required Image ProgressFill;
    public required UiLevelRewardsCardModel Card, SecondCard;
    public required UiRect CardFlyPoint, FirstCardEndPoint, SecondCardEndPoint;
    public required UiCollectButton SoloCollectButton, CollectButton, CollectButtonRv;
}

/// <summary>What the cards of one player level show and give.</summary>
public sealed class LevelRewardsCardSettings
{
    /// <summary>A café names the level's single card, which then gives only its money.</summary>
    public CafeData? CafeData;

    public PlayerSkinDefinition? FirstCardSkin, SecondCardSkin;

    public List<LootEntry> Reward = [];
}
