using Modules.Circadian;
using Modules.Loot;
using Modules.Progression;
using Modules.Stacks;
using Modules.VisualNpc;

namespace Modules.VipCustomers;

/// <summary>
/// Sends VIPs into the store by day, one at a time once the feature is open, each with an order of one product and a countdown.
/// The wait for the next runs only by day, with the feature open and room for another VIP, so it starts after the last has gone.
/// </summary>
public sealed class ServiceVipCustomers : ModelBehaviour
{
    public const string Key = "IsFirstVipCustomerSpawn";

    public static readonly SingleContainer<ServiceVipCustomers> Container = OrvLocator.Single<ServiceVipCustomers>();

    /// <summary>Opens the feature.</summary>
    public required ProgressionNode _node;

    public required ServiceCircadianSystem _serviceCircadian;

    /// <summary>Euler degrees, in the world, that a waiting VIP turns to face.</summary>
    public Vector3 _customerRotationOnAwait;

    public float _customerRotationSpeedOnAwait = 5;

    /// <summary>Game seconds from the first VIP ever to its camera sequence.</summary>
    public float _cameraStateDelay = 1;

    public VipCustomerSettings _settings = new();

    public List<StackableNodePair> _products = [];

    public List<VipCustomerCell> _customerArrivalPoints = [];

    public List<ProgressionSpawnPoint> _spawnPoints = [];

    /// <summary>The store's money, in which VIPs pay.</summary>
    public required LootableDefinition _lootableDefinition;

    private readonly ObservableData<bool> _isFirstSpawn = new(true);
    private readonly HashSet<Template<VipCustomerModel>> _usedTemplates = [];
    private readonly List<VipCustomerModel> _spawnedCustomers = [];
    private float _timer;

    public ServiceCircadianSystem CircadianSystem => _serviceCircadian;

    public Vector3 CustomerRotationOnAwait => _customerRotationOnAwait;

    public float CustomerRotationSpeedOnAwait => _customerRotationSpeedOnAwait;

    public LootableDefinition LootableDefinition => _lootableDefinition;

    public VipCustomerSettings Settings => _settings;

    /// <summary>Seconds left until the next VIP may come.</summary>
    public float Timer => _timer;

    public bool HasVipCustomer => _spawnedCustomers.Count > 0;

    public IReadOnlyList<VipCustomerModel> SpawnedCustomers => _spawnedCustomers;

    /// <summary>The VIP registered last; it may have gone since.</summary>
    public ObservableData<VipCustomerModel?> LastCustomer { get; } = new(null);

    /// <summary>The first VIP of the installation has come, a moment ago.</summary>
    public ObservableCommand CameraOneShot { get; } = new();

    /// <summary>The base money of an order: the count times the item's price at the stage, tuned once its tuning is open.</summary>
    public static int CalculateMoneyReward(StackableDefinition stackable, StackableUpgradeType upgradeType, int count)
    {
        var item = stackable.template.Prototype;
        var cost = upgradeType switch
        {
            StackableUpgradeType.Upgrade1 => item.cost1,
            StackableUpgradeType.Upgrade2 => item.cost1 + item.cost2,
            StackableUpgradeType.Upgrade3 => item.cost1 + item.cost2 + item.cost3,
            StackableUpgradeType.Upgrade4 => item.cost1 + item.cost2 + item.cost3 + item.cost4,
            _ => throw new ArgumentOutOfRangeException(nameof(upgradeType), upgradeType, null),
        };
        return count * item.tunable.CostMultiplier(cost);
    }

    /// <summary>Lists a VIP as present, once, and makes it the last.</summary>
    public void Register(VipCustomerModel customer)
    {
        if (_spawnedCustomers.Contains(customer))
        {
            return;
        }

        _spawnedCustomers.Add(customer);
        LastCustomer.Value = customer;
    }

    public void Unregister(VipCustomerModel customer) => _spawnedCustomers.Remove(customer);

    /// <summary>
    /// Makes a VIP with its order, if there is somewhere to come from, a free spot, an unused look and a product to ask for. The
    /// order is priced before anything is made, so a bad entry leaves nothing behind.
    /// </summary>
    public VipCustomerModel? SpawnVipCustomer()
    {
        var templates = _settings.VipCustomerTemplates;
        if (_usedTemplates.Count >= templates.Count)
        {
            _usedTemplates.Clear();
        }

        var spawnPoint = _spawnPoints.Where(point => point.Exists() && point.IsUnlocked).GetRandomItem();
        var spot = _customerArrivalPoints.Where(cell => cell.Exists() && cell.IsUnlocked && cell.Cell.IsEmpty).GetRandomItem();
        var template = templates.Where(template => !_usedTemplates.Contains(template)).GetRandomItem();
        var product = _products.Where(product => product.IsAvailable).GetRandomItem();
        if (spawnPoint is null || spot is null || template is null || product is null)
        {
            return null;
        }

        var count = _settings.RequiredProductsCount.RandomInt();
        var money = CalculateMoneyReward(product.Stackable, product.RequiredUpgradeType, count);
        var tree = template.BuildTree();
        (tree.Transform.Position, tree.Transform.Rotation) = (spawnPoint.Tf.Position, spawnPoint.Tf.Rotation);
        Scenes.LevelRoot.AddChild(tree);
        var customer = tree.Get<VipCustomerModel>()!;
        var order = new RequiredStackable(product.Stackable, product.RequiredUpgradeType, count, money);
        var awaiting = _settings.AwaitingDuration.RandomFloat();
        _usedTemplates.Add(template);
        customer.Init(spot, order, awaiting);
        Register(customer);
        if (_isFirstSpawn.Value)
        {
            _isFirstSpawn.Value = false;
            _ = PlayCameraState();
        }

        return customer;
    }

    public async Routine PlayCameraState()
    {
        await this.Delay(_cameraStateDelay);
        CameraOneShot.Emit();
    }

    protected override void OnWake()
    {
        _isFirstSpawn.ConnectPref(Key, true);
        foreach (var spot in _customerArrivalPoints)
        {
            spot.LootableBatch.definition = _lootableDefinition;
        }

        Container.Attach(this);
    }

    protected override void OnStart() => _timer = _settings.SpawnDelay.RandomFloat();

    protected override void OnDestroy() => Container.Detach(this);

    protected override void OnUpdate()
    {
        if (!_node.Unlocked.Value || !_serviceCircadian.IsDay.Value || _spawnedCustomers.Count >= _settings.MaxCustomersCount)
        {
            return;
        }

        if (_timer > 0)
        {
            _timer -= Time.Delta;
            return;
        }

        _timer = _settings.SpawnDelay.RandomFloat();
        SpawnVipCustomer();
    }
}
