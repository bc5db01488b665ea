namespace Modules.Player;

/// <summary>
/// Moves the player's body to where the running speed booster's look wants it, such as up onto a board, and back when the
/// booster stops.
/// </summary>
public sealed class PlayerAvatarOffset : Component
{
    public bool _isLerp = true;

    /// <summary>The share of the gap closed in a second.</summary>
    public float _lerpSpeed = 10;

    public required ModelPlayer _modelPlayer;

    public LocalPositionData[] _avatarPositions = [];

    private Vector3 _defaultAvatarPosition;

    /// <summary>The entry of the booster's current look, if it has one.</summary>
    public ObservableData<LocalPositionData?> Data { get; } = new(null);

    public Transform Avatar => _modelPlayer.WalkComponent.body;

    public void OnBoosterSpeedSkinChanged(int skin) => Data.Value = Array.Find(_avatarPositions, entry => entry.Condition == skin);

    protected override void OnStart()
    {
        _defaultAvatarPosition = Avatar.LocalPosition;
        _modelPlayer.BoosterSpeedSkin.AddListener(OnBoosterSpeedSkinChanged);
    }

    protected override void OnUpdate()
    {
        var target = _modelPlayer.BoosterSpeedActive.Value && Data.Value is { } entry ? entry.LocalPosition : _defaultAvatarPosition;
        Avatar.LocalPosition = _isLerp ? Vector3.Lerp(Avatar.LocalPosition, target, Maths.Clamp01(_lerpSpeed * Time.Delta)) : target;
    }

    protected override void OnDestroy() => _modelPlayer.BoosterSpeedSkin.RemoveListener(OnBoosterSpeedSkinChanged);
}
