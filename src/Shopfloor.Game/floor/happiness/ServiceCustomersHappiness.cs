using Modules.SceneManagement.SceneManager;

namespace Modules.Happiness;

/// <summary>
/// The store's happiness, from 0 to 1, which each customer moves up or down by how patient it still was when it left its
/// showcase; and the faces that pop up over customers now and then.
/// </summary>
public sealed class ServiceCustomersHappiness : ModelBehaviour
{
    public static readonly SingleContainer<ServiceCustomersHappiness> Container = OrvLocator.Single<ServiceCustomersHappiness>();

    /// <summary>Off, the happiness stays full and customers change nothing.</summary>
    public bool _globalHappinessEnabled = true;

    /// <summary>Where the happiness starts each level, once the level has warmed up.</summary>
    public float _defaultHappiness = 0.5f;

    public ShowCustomersHappinessViewSettings _showViewSettings = new();

    /// <summary>Bands of patience and what each does; the first is also the band of a value that no band holds.</summary>
    public required HappinessRangeData[] _ranges;

    private IShowCustomerHappinessBehaviour? _showCustomerHappinessBehaviour;
    private ServiceSceneManager? _sceneManager;

    public ObservableData<float> GlobalHappiness { get; } = new(0);

    /// <summary>The level loader's own: false while a level loads and warms up.</summary>
    public ObservableData<bool> Ready { get; private set; } = new(false);

    public void ApplyHappiness(CustomerHappinessModel model) => ApplyHappiness(model.Happiness.Value);

    public void ApplyHappiness(float happiness)
    {
        if (!_globalHappinessEnabled)
        {
            return;
        }

        var band = GetRangeData(happiness);
        switch (band._applyType)
        {
            case ApplyHappinessType.Add:
                AddHappiness(band._value);
                break;
            case ApplyHappinessType.Remove:
                RemoveHappiness(band._value);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(happiness), band._applyType, "A band must add or remove.");
        }
    }

    public HappinessRangeData GetRangeData(float happiness) => Array.Find(_ranges, range => range.Contains(happiness)) ?? _ranges[0];

    /// <summary>Never above 1.</summary>
    public void AddHappiness(float amount) => GlobalHappiness.Value = Maths.Clamp01(GlobalHappiness.Value + amount);

    /// <summary>Never below 0.</summary>
    public void RemoveHappiness(float amount) => GlobalHappiness.Value = Maths.Clamp01(GlobalHappiness.Value - amount);

    protected override void OnWake()
    {
        Container.Attach(this);
        _sceneManager = ServiceSceneManager.Container.Resolve();
        Ready = _sceneManager.Ready;
        _showCustomerHappinessBehaviour = new ShowCustomerSmileHappiness(_showViewSettings);
        _showCustomerHappinessBehaviour.Init();
        ResetHappiness();
        _sceneManager.PrewarmCompleted.AddListener(ResetHappiness);
    }

    protected override void OnUpdate()
    {
        if (Ready.Value)
        {
            _showCustomerHappinessBehaviour!.OnUpdate(Time.Delta);
        }
    }

    protected override void OnDestroy()
    {
        _sceneManager?.PrewarmCompleted.RemoveListener(ResetHappiness);
        Container.Detach(this);
    }

    private void ResetHappiness() => GlobalHappiness.Value = _globalHappinessEnabled ? _defaultHappiness : 1;
}
