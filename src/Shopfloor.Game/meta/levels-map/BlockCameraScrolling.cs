/*
 * Turns two flags, the map's AnimationState and the café window's Visible, into blocks on the
 * map's CameraScrolling. Both listeners go through Toggle, which adds a block when its flag turns
 * on and removes it when it turns off.
 */
namespace Modules.LevelsMap;

/// <summary>Holds the map camera still while the map plays a sequence or a café window is open.</summary>
public sealed class BlockCameraScrolling : Component
{
    public required LevelsMapModel _levelsMapModel;

    public required UiCafeWindowModel _cafeWindowModel;

    protected override void OnWake()
    {
        _levelsMapModel.AnimationState.AddListener(OnAnimationState);
        _cafeWindowModel.Visible.AddListener(OnCafeWindowVisible);
    }

    protected override void OnDestroy()
    {
        _levelsMapModel.AnimationState.RemoveListener(OnAnimationState);
        _cafeWindowModel.Visible.RemoveListener(OnCafeWindowVisible);
    }

    private void OnAnimationState(bool playing) => Toggle(this, playing);

    private void OnCafeWindowVisible(bool visible) => Toggle(_cafeWindowModel, visible);

    /// <summary>
    /// Each cause brings its own key, so the end of a sequence removes only its own block and not
    /// the café window's.
    /// </summary>
    private void Toggle(object block, bool isOn)
    {
        if (isOn)
        {
            _levelsMapModel.CameraScrolling.AddBlock(block);
        }
        else
        {
            _levelsMapModel.CameraScrolling.RemoveBlock(block);
        }
    }
}
