using Modules.Joystick;
using Modules.SceneManagement.SceneManager;
using Modules.ScreenFade;

namespace Modules.LevelsMap;

/// <summary>
/// Shows the map as its flags say: every opening and closing goes through the screen fade, behind which the map's camera and town
/// are switched; a café just bought is revealed, glided to and marked, and then its store is loaded.
/// </summary>
public sealed class LevelsMapPresenter : Component
{
    /// <summary>Seconds of game time behind the covering fade.</summary>
    public float _inFadeDuration = 0.5f;

    /// <summary>Seconds of game time after a reveal before the new store loads.</summary>
    public float _loadNewLevelDelay;

    public required LevelsMapModel _levelsMapModel;

    public required JoystickDefinition _joystickDefinition;

    /// <summary>The town that the map camera films, switched off while the map is closed.</summary>
    public required SceneObject _mapObject;

    private static readonly int IdleState = Animator.Hash("Idle");

    private bool _hasNewUnlockedLevelPart;

    private static ScreenFadeModel Fade => OrvLocator.Resolve<ScreenFadeModel>();

    protected override void OnStart()
    {
        _levelsMapModel.LevelPartUnlocked.AddListener(OnLevelPartUnlocked);
        _levelsMapModel.Visible.AddListener(OnVisible);
    }

    protected override void OnDestroy()
    {
        _levelsMapModel.LevelPartUnlocked.RemoveListener(OnLevelPartUnlocked);
        _levelsMapModel.Visible.RemoveListener(OnVisible);
    }

    /// <summary>The first café of a floor is revealed with its floor still hidden, for its spot to bring the floor in.</summary>
    private void OnLevelPartUnlocked()
    {
        if (_levelsMapModel.LastUnlockedPart.Value?.RootFloor.Value is { } floor)
        {
            floor.SceneObject.IsActive = floor.UnlockedPartsCount > 1;
        }

        _hasNewUnlockedLevelPart = true;
    }

    private void OnVisible(bool visible)
    {
        if (visible)
        {
            SetMapButtonActive(false);
            _joystickDefinition.PointerUp();
            _joystickDefinition.Instance.OnPointerUp();
        }

        Fade.FadeIn(callback: visible ? Opening : Closing);
    }

    private void Opening() => _ = Open();

    private void Closing() => _ = Close();

    private async Routine Open()
    {
        _mapObject.IsActive = true;
        _levelsMapModel.Camera.Enabled = true;
        await this.Delay(_inFadeDuration);
        _ = Reveal();
        Fade.FadeOut(callback: StartGlide);
        _levelsMapModel.CompletelyVisible.Value = true;
    }

    private async Routine Close()
    {
        _levelsMapModel.Camera.Enabled = false;
        _levelsMapModel.CompletelyVisible.Value = false;
        _mapObject.IsActive = false;
        _levelsMapModel.Animator.Play(IdleState);
        UiShowCafeData.Container.Resolve(ignoreEmpty: true)?.Clear();
        await this.Delay(_inFadeDuration);
        SetMapButtonActive(true);
        Fade.FadeOut();
    }

    private void StartGlide() => _ = Glide();

    private async Routine Glide()
    {
        if (!_hasNewUnlockedLevelPart)
        {
            return;
        }

        await this.Delay(_levelsMapModel.MoveCameraDelay);
        if (_levelsMapModel.CurrentLevelPart.Value is { } part)
        {
            _levelsMapModel.CameraScrolling.MoveTo(part.CameraLocalPosition, _levelsMapModel.MoveCameraDuration);
        }
    }

    private async Routine Reveal()
    {
        if (!_hasNewUnlockedLevelPart || _levelsMapModel.LastUnlockedPart.Value is not { } part)
        {
            return;
        }

        part.AppearingStarted.Emit();
        await this.Delay(part.ActivationDelay);
        part.Activated.Emit();
        _ = FlyMarker();
        await this.Delay(part.AfterActivationDelay);
        part.AppearingFinished.Emit();
        _hasNewUnlockedLevelPart = false;
        await this.Delay(_loadNewLevelDelay);

        // The new store's card may have begun the load already, and a second would start it over.
        if (!ServiceSceneManager.Container.Resolve().Ready.Value)
        {
            return;
        }

        _levelsMapModel.HideAndClear();
        ServiceSceneManager.Container.Resolve().ReloadLevel();
    }

    private async Routine FlyMarker()
    {
        await this.Delay(_levelsMapModel.ShowMarkerDelay);
        _levelsMapModel.UiOperations.SetMarkerWithAnimation();
    }

    /// <summary>The map button is hidden while the map is open.</summary>
    private static void SetMapButtonActive(bool active)
    {
        if (UiLevelsMapButtonModel.Container.Resolve(ignoreEmpty: true) is { } button)
        {
            button.SceneObject.IsActive = active;
        }
    }
}
