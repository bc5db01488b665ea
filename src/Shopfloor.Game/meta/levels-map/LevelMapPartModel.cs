using Modules.Progression;

namespace Modules.LevelsMap;

/// <summary>One café's spot on the map: the node that unlocks it, where the camera frames it, and the three beats of its reveal.</summary>
public sealed class LevelMapPartModel : ModelBehaviour
{
    /// <summary>Unlocked at level 0 it still counts as locked: the café is bought by raising it to 1.</summary>
    public required ProgressionNode _progressionNode;

    public required CafeData _cafeData;

    /// <summary>The map camera's local position that frames this spot.</summary>
    public Vector3 _cameraLocalPosition;

    /// <summary>Seconds of game time in the reveal, from appearing to activation.</summary>
    public float _activationDelay = 2;

    /// <summary>Seconds of game time in the reveal, from activation to the end of appearing.</summary>
    public float _afterActivationDelay = 2;

    public required PlayerCarModel _playerCarModel;

    public required Transform _markerPoint;

    public required Transform _cafeDataPoint;

    public string _animationTriggerKey = "";

    public ProgressionNode Node => _progressionNode;

    public ObservableData<int> NodeProgress => _progressionNode.Progress;

    public CafeData CafeData => _cafeData;

    public Vector3 CameraLocalPosition => _cameraLocalPosition;

    public float ActivationDelay => _activationDelay;

    public float AfterActivationDelay => _afterActivationDelay;

    public PlayerCarModel PlayerCarModel => _playerCarModel;

    public Transform MarkerPoint => _markerPoint;

    public Transform CafeDataPoint => _cafeDataPoint;

    public ObservableData<LevelsMapFloorModel?> RootFloor { get; } = new(null);

    public ObservableCommand AppearingStarted { get; } = new();

    public ObservableCommand Activated { get; } = new();

    public ObservableCommand AppearingFinished { get; } = new();

    /// <summary>The animation parameter of this spot, for its bindings; none until the spot initialises.</summary>
    public int? AnimationTriggerKey { get; private set; }

    public bool IsActivated => _cafeData.IsActivated.Value;

    public bool IsUnlocked => _progressionNode.Unlocked.Value && _progressionNode.Progress.Value > 0;

    public void Initialize(LevelsMapFloorModel floor)
    {
        if (IsUnlocked)
        {
            Activate();
        }

        var top = SceneObject;
        while (top.Parent is { } parent && parent != Scenes.LevelRoot && parent != Scenes.KeptRoot)
        {
            top = parent;
        }

        _markerPoint.SceneObject.SetParent(top, keepWorldPose: true);
        AnimationTriggerKey = Animator.Hash(_animationTriggerKey);
        RootFloor.Value = floor;
        Activated.AddListener(Activate);
        foreach (var assignable in SceneObject.GetAll<ILevelPartModelAssignable>())
        {
            assignable.Assign(this);
        }
    }

    public void Activate() => _cafeData.IsActivated.Value = true;

    protected override void OnDestroy() => Activated.RemoveListener(Activate);
}
