using Modules.Loot;
using Modules.Progression;
using Modules.SceneManagement.SceneManager;

namespace Modules.LevelLocalData;

/// <summary>Selects the current level's data, as soon as the level number changes and so before its scene has loaded.</summary>
public sealed class ServiceLevelLocalData : ModelBehaviour
{
    /// <summary>By level number. A level beyond the end reads the last.</summary>
    public required LocalData[] _dataList;

    private ServiceSceneManager? _sceneManager;

    public ObservableData<LocalData?> Current { get; } = new(null);

    public LootableDefinition MoneyDefinition => Selected.Currency;

    public ProgressionNode RewardLevelNode => Selected.RewardLevel;

    /// <summary>The level number, not a build index.</summary>
    public int SceneIndex => ServiceSceneManager.Container.Resolve().Current.Value;

    private LocalData Selected => Current.Value ?? throw new InvalidOperationException("There is no data for the current level.");

    protected override void OnWake()
    {
        _sceneManager = ServiceSceneManager.Container.Resolve();
        _sceneManager.Current.AddListener(Select);
        OrvLocator.Single<ServiceLevelLocalData>().Attach(this);
    }

    protected override void OnDestroy()
    {
        OrvLocator.Single<ServiceLevelLocalData>().Detach(this);
        _sceneManager?.Current.RemoveListener(Select);
    }

    private void Select(int level) => Current.Value = _dataList.ElementAtClamped(level);
}
