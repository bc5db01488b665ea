using Core.Settings.Bool;
using Modules.Loot;
using Modules.MapCamera;
using Modules.Progression;
using Modules.SceneManagement.SceneManager;
using Modules.ScreenService;

namespace Modules.LevelsMap;

/// <summary>
/// The levels map: its floors of café spots, filmed by a camera of its own, and the state of the map screen. It opens to browse, to
/// reveal a café just bought, or for a prestige step, and tells the café being played.
/// </summary>
public sealed class LevelsMapModel : ModelBehaviour
{
    public static readonly SingleContainer<LevelsMapModel> Container = OrvLocator.Single<LevelsMapModel>();

    public required UiLevelsMapOperations _uiLevelsMapOperations;

    /// <summary>Stands at the café being played while the player browses.</summary>
    public required PlayerCarModel _playerCarModel;

    /// <summary>Goes back to its "Idle" state when the map closes.</summary>
    public required Animator _animator;

    /// <summary>In map order.</summary>
    public LevelsMapFloorModel[] _floors = [];

    public required CameraDrag _cameraScrolling;

    public required Camera _camera;

    /// <summary>Raised at every close, when set.</summary>
    public ProgressionNode? _closeCounter;

    /// <summary>Follows <see cref="CompletelyVisible"/>.</summary>
    public required ScriptableBool _mapVisible;

    /// <summary>In a reveal, the camera glides from the café left to the new one.</summary>
    public bool _moveCameraOnNewLevel = true;

    /// <summary>Seconds of real time.</summary>
    public float _cameraMoveDelay = 1, _cameraMoveDuration = 1;

    /// <summary>Seconds of game time before the marker flies in.</summary>
    public float _showMarkerDelay = 0.5f;

    private readonly List<LevelMapPartModel> _levelParts = new(8);

    private RenderTexture? _renderTexture;

    public ObservableData<bool> Visible { get; } = new(false);

    /// <summary>What the map's camera films, sized to the screen, for the map's screen to show.</summary>
    public ObservableData<RenderTexture?> Picture { get; } = new(null);

    /// <summary>A scripted sequence plays: no close button, no labels, no drag.</summary>
    public ObservableData<bool> AnimationState { get; } = new(false);

    public ObservableData<bool> CloseButtonActive { get; } = new(false);

    /// <summary>The map has faded in completely.</summary>
    public ObservableData<bool> CompletelyVisible { get; } = new(false);

    /// <summary>The spot of the café being played.</summary>
    public ObservableData<LevelMapPartModel?> CurrentLevelPart { get; } = new(null);

    public ObservableData<LevelsMapFloorModel?> LastUnlockedFloor { get; } = new(null);

    /// <summary>The last unlocked spot in map order, or the one just bought.</summary>
    public ObservableData<LevelMapPartModel?> LastUnlockedPart { get; } = new(null);

    /// <summary>A new café is being revealed.</summary>
    public ObservableCommand LevelPartUnlocked { get; } = new();

    public ObservableCommand Close { get; } = new();

    /// <summary>Every spot, floor after floor; a spot's position in it is the level index of its café.</summary>
    public IReadOnlyList<LevelMapPartModel> LevelModels => _levelParts;

    public IReadOnlyList<LevelsMapFloorModel> FloorModels => _floors;

    public UiLevelsMapOperations UiOperations => _uiLevelsMapOperations;

    public PlayerCarModel PlayerCarModel => _playerCarModel;

    public Animator Animator => _animator;

    public CameraDrag CameraScrolling => _cameraScrolling;

    public Camera Camera => _camera;

    public int CloseCounter => _closeCounter?.Progress.Value ?? 0;

    public bool MoveCameraOnNewLevel => _moveCameraOnNewLevel;

    public float MoveCameraDelay => _cameraMoveDelay;

    public float MoveCameraDuration => _cameraMoveDuration;

    public float ShowMarkerDelay => _showMarkerDelay;

    private static ServiceSceneManager SceneManager => ServiceSceneManager.Container.Resolve();

    /// <summary>Opens the map to browse.</summary>
    public void Show()
    {
        HideLevelCars();
        UpdateCarPosition();
        PlaceCameraAt(CurrentLevelPart.Value);
        _uiLevelsMapOperations.HideMarker();
        CloseButtonActive.Value = true;
        AnimationState.Value = false;
        Visible.Value = true;
    }

    /// <summary>Opens the map for a prestige sequence, which closes it itself.</summary>
    public void ShowForPrestige()
    {
        HideLevelCars();
        UpdateCarPosition();
        PlaceCameraAt(CurrentLevelPart.Value);
        _uiLevelsMapOperations.HideMarker();
        CloseButtonActive.Value = false;
        AnimationState.Value = true;
        Visible.Value = true;
    }

    /// <summary>Opens the map to reveal a café just bought; the reveal closes it and loads the café.</summary>
    public void Show(LevelMapPartModel part)
    {
        HideLevelCars();
        _playerCarModel.SceneObject.IsActive = false;
        _playerCarModel.Visible.Value = false;
        if (LastUnlockedPart.Value is { } last)
        {
            last.PlayerCarModel.Restore();
            last.PlayerCarModel.Visible.Value = true;
        }

        LastUnlockedPart.Value = part;
        LastUnlockedFloor.Value = part.RootFloor.Value;
        if (_moveCameraOnNewLevel)
        {
            PlaceCameraAt(CurrentLevelPart.Value);
        }

        CurrentLevelPart.Value = part;
        CloseButtonActive.Value = false;
        AnimationState.Value = true;
        Visible.Value = true;
        if (!_moveCameraOnNewLevel)
        {
            PlaceCameraAt(part);
        }

        LevelPartUnlocked.Emit();
    }

    /// <summary>Runs whether or not the map is open.</summary>
    public void Hide()
    {
        CloseButtonActive.Value = false;
        AnimationState.Value = false;
        Visible.Value = false;
        _closeCounter?.Upgrade(rewarded: false);
    }

    /// <summary>Closes the map and takes the marker and the required-level labels away.</summary>
    public void HideAndClear()
    {
        Hide();
        _uiLevelsMapOperations.HideMarker();
        _uiLevelsMapOperations.ClearSequences();
        _uiLevelsMapOperations.ClearRequiredLevelDisplays();
    }

    public CafeStatus GetCafeStatus(CafeData cafe)
    {
        var index = _levelParts.FindIndex(part => part.CafeData == cafe);
        if (index < 0 || !_levelParts[index].IsUnlocked)
        {
            return CafeStatus.Locked;
        }

        return index == SceneManager.Current.Value ? CafeStatus.UnlockedAndSelected : CafeStatus.Unlocked;
    }

    public int GetLevelIndex(LevelMapPartModel part)
    {
        var index = _levelParts.IndexOf(part);
        return index >= 0 ? index : throw new ArgumentException($"{part.Name} is not on the map", nameof(part));
    }

    public LevelMapPartModel GetLevel(int index) => index >= 0 && index < _levelParts.Count
        ? _levelParts[index]
        : throw new ArgumentOutOfRangeException(nameof(index), index, "No café on the map has this level index");

    /// <summary>In map order.</summary>
    public IEnumerable<LevelMapPartModel> GetLockedLevelsOnFloor(LevelsMapFloorModel floor) => floor.PartModels.Where(part => !part.IsUnlocked);

    /// <summary>The income currency of the café being played.</summary>
    public bool TryGetCurrentLootableDefinition(out LootableDefinition? currency)
    {
        currency = CurrentLevelPart.Value?.CafeData.GetCurrencyDefinition();
        return CurrentLevelPart.Value is not null;
    }

    public void HideLevelCars()
    {
        foreach (var part in _levelParts)
        {
            part.PlayerCarModel.Visible.Value = false;
        }
    }

    /// <summary>Parks the map's own car where the current café's car stands, and shows it.</summary>
    public void UpdateCarPosition()
    {
        if (CurrentLevelPart.Value is not { } current)
        {
            return;
        }

        var parked = current.PlayerCarModel.Transform;
        (_playerCarModel.Transform.Position, _playerCarModel.Transform.Rotation) = (parked.Position, parked.Rotation);
        _playerCarModel.SceneObject.IsActive = true;
        _playerCarModel.Visible.Value = true;
    }

    /// <summary>Sizes the camera's picture to the screen.</summary>
    public void UpdateRenderTexture()
    {
        if (_renderTexture is null)
        {
            return;
        }

        var screen = OrvLocator.Single<ServiceScreen>().Resolve(ignoreEmpty: true);
        (_renderTexture.Width, _renderTexture.Height) = screen is { Width.Value: > 0 } ? (screen.Width.Value, screen.Height.Value) : (Screen.Width, Screen.Height);
        _camera.Enabled = false;
        _camera.Enabled = Visible.Value;
    }

    protected override void OnWake()
    {
        Container.Attach(this);
        CompletelyVisible.AddListener(MirrorVisible);
        _renderTexture = _camera.Target;
        Picture.Value = _renderTexture;
        OrvLocator.Single<ServiceScreen>().Resolve(ignoreEmpty: true)?.SizeChanged.AddListener(UpdateRenderTexture);
        UpdateRenderTexture();

        Close.AddListener(Hide);
        _uiLevelsMapOperations.HideMarker();
        foreach (var floor in _floors)
        {
            floor.Initialize();
            _levelParts.AddRange(floor.PartModels);
        }

        LastUnlockedPart.Value = _levelParts.LastOrDefault(part => part.IsUnlocked);
        LastUnlockedFloor.Value = LastUnlockedPart.Value?.RootFloor.Value;
        HideLevelCars();
    }

    protected override void OnStart()
    {
        CurrentLevelPart.Value = GetLevel(SceneManager.Current.Value);
        _camera.Enabled = false;
    }

    protected override void OnDestroy()
    {
        Container.Detach(this);
        CompletelyVisible.RemoveListener(MirrorVisible);
        OrvLocator.Single<ServiceScreen>().Resolve(ignoreEmpty: true)?.SizeChanged.RemoveListener(UpdateRenderTexture);
        Close.RemoveListener(Hide);
        _mapVisible.Value = false;
    }

    private void MirrorVisible(bool visible) => _mapVisible.Value = visible;

    private void PlaceCameraAt(LevelMapPartModel? part)
    {
        if (part is not null)
        {
            _cameraScrolling.SetLocalPosition(part.CameraLocalPosition);
        }
    }
}
