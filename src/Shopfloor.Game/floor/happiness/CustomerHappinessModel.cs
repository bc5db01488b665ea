using Modules.Pointers;

namespace Modules.Happiness;

/// <summary>
/// A customer's patience, which runs from full to empty over a minute once it has reached its showcase, and the face bubble over
/// its head, which shows how patient it still is now and then, and thanks the player once it has paid.
/// </summary>
public sealed class CustomerHappinessModel : ModelBehaviour
{
    /// <summary>Game seconds from full patience to none.</summary>
    public float _duration = 60;

    /// <summary>The point that must be on screen for a face to pop up.</summary>
    public required Transform _viewPoint;

    /// <summary>Keeps the bubble over <see cref="_pointerTarget"/> from outside the customer, which it leaves when it wakes.</summary>
    public required TrackUIToWorldSpace _pointer;

    public required Transform _pointerTarget;

    public Sprite? _servedSmile;

    /// <summary>Game seconds that the thank-you face shows.</summary>
    public float _servedSmileDuration = 2;

    /// <summary>The face for each band of patience; the first is also the face for a value that no band holds.</summary>
    public SpriteRange[] _smileRanges = [];

    private IHappinessCustomer? _customer;
    private float _currentTime;
    private bool _happinessOverEmitted;

    // Raised by every showing, so that only the hide of the latest one hides it, and none from a previous life.
    private int _showing;

    public static EntitySet<CustomerHappinessModel> Set => OrvLocator.Set<CustomerHappinessModel>();

    public IHappinessCustomer Customer =>
        _customer ??= ResolveParent<IHappinessCustomer>() ?? throw new InvalidOperationException($"{Name} has no customer.");

    /// <summary>Patience left, from 1 down to 0.</summary>
    public ObservableData<float> Happiness { get; } = new(1);

    /// <summary>The bubble shows.</summary>
    public ObservableData<bool> Visible { get; } = new(false);

    /// <summary>The customer has reached its showcase, and the patience runs.</summary>
    public ObservableData<bool> IsStarted { get; } = new(false);

    /// <summary>The customer has left its showcase, and its patience has told on the store.</summary>
    public ObservableData<bool> WasHappinessApplied { get; } = new(false);

    /// <summary>Game seconds during which no new face may pop up.</summary>
    public ObservableData<float> BlockVisibleTime { get; } = new(0);

    /// <summary>That of the store's happiness, once awake: false while a level loads and warms up.</summary>
    public ObservableData<bool> Ready { get; private set; } = new(false);

    public ObservableData<Sprite?> Smile { get; } = new(null);

    /// <summary>Once a life, when the patience runs out. The customer goes on waiting.</summary>
    public ObservableCommand HappinessOver { get; } = new();

    /// <summary>Pops the bubble up, unless a face was shown too lately; without a face of its own it shows that of the band.</summary>
    /// <param name="duration">Game seconds to show.</param>
    /// <param name="blockDuration">Game seconds, counted once the bubble has hidden, in which no other face pops up.</param>
    public void ShowHappiness(float duration, float blockDuration, Sprite? smile)
    {
        if (BlockVisibleTime.Value > 0)
        {
            return;
        }

        Visible.Value = true;
        BlockVisibleTime.Value = blockDuration;
        if (smile is not null)
        {
            Smile.Value = smile;
        }

        _ = HideAfter(duration, ++_showing);
    }

    public bool HasSuitableRange() => Array.Exists(_smileRanges, range => range.Contains(Happiness.Value));

    public SpriteRange GetSmileRange() => GetSmileRange(Happiness.Value);

    protected override void OnWake()
    {
        Ready = OrvLocator.Resolve<ServiceCustomersHappiness>().Ready;
        _pointer.SceneObject.SetParent(null);
        _pointer.Init(_pointerTarget);
        Happiness.AddListener(value => Smile.Value = GetSmileRange(value)._sprite);
        Customer.StartHappiness.AddListener(() => IsStarted.Value = true);
        Customer.Served.AddListener(() => ShowHappiness(_servedSmileDuration, float.MaxValue, _servedSmile));
    }

    protected override void OnEnable()
    {
        // A bubble still up from the last life goes, and its hide with it.
        (_showing, Visible.Value) = (_showing + 1, false);
        (_happinessOverEmitted, _currentTime) = (false, _duration);
        Happiness.Value = 1;
        (IsStarted.Value, WasHappinessApplied.Value, BlockVisibleTime.Value) = (false, false, 0);
        Set.Add(this);
    }

    protected override void OnDisable()
    {
        Set.Remove(this);

        // The bubble hangs outside the customer, so it would stay where the customer left.
        (_showing, Visible.Value) = (_showing + 1, false);
    }

    protected override void OnUpdate()
    {
        if (Visible.Value || !Ready.Value)
        {
            return;
        }

        BlockVisibleTime.Value = MathF.Max(0, BlockVisibleTime.Value - Time.Delta);
        if (!IsStarted.Value)
        {
            return;
        }

        _currentTime = Math.Clamp(_currentTime - Time.Delta, 0, _duration);
        Happiness.Value = _currentTime / _duration;
        if (Happiness.Value == 0 && !_happinessOverEmitted)
        {
            _happinessOverEmitted = true;
            HappinessOver.Emit();
        }
    }

    protected override void OnDestroy()
    {
        if (_pointer.SceneObject.IsAlive)
        {
            _pointer.SceneObject.Destroy();
        }
    }

    /// <summary>Runs every frame while the patience runs, so it looks through the bands without a closure.</summary>
    private SpriteRange GetSmileRange(float value)
    {
        foreach (var range in _smileRanges)
        {
            if (range.Contains(value))
            {
                return range;
            }
        }

        return _smileRanges[0];
    }

    private async Routine HideAfter(float duration, int showing)
    {
        await this.Delay(duration);
        if (showing == _showing)
        {
            Visible.Value = false;
        }
    }
}
