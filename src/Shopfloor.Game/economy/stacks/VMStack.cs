using Modules.Boosters;
using Modules.Feedback;
using Modules.Progression;

namespace Modules.Stacks;

/// <summary>
/// The pile a character carries, limited by weight. Items fly onto it and are drawn up a curve from the carry point to a sprung
/// top that lags behind the character, so the pile sways.
/// </summary>
public sealed class VMStack : ModelBehaviour
{
    /// <summary>The spline runs over this many units from the carry point to the resting spring, so 0.1 of it is one unit up.</summary>
    private const float PileReach = 10;

    private const float FlightArc = 2;

    private static readonly Vector3 Lift = new(0, 1, 0);

    /// <summary>The carry point on the character; the pile starts here.</summary>
    public required Transform jointRoot;

    /// <summary>A light haptic at each landing.</summary>
    public bool vibrate;

    /// <summary>Capacity as a weight, by the level of a node.</summary>
    public required ProgressionTable<int> channelCapacity;

    /// <summary>A factor on the capacity, larger while its booster runs. Its common value is 1.</summary>
    public required BoostedValue<float> capacityBooster;

    /// <summary>Items arriving here are drawn folded.</summary>
    public bool foldItems;

    private readonly PileSpring _spring = new();
    private Spline? _spline;
    private float _pendingWeight;

    public static EntitySet<AreaHideStack> HideAreas => AreaHideStack.Set;

    public ObservableData<bool> IsHolding { get; } = new(false);

    public ObservableData<bool> IsHidden { get; } = new(false);

    /// <summary>Set at each landing and cleared at each extraction, so it lags a rise in capacity.</summary>
    public ObservableData<bool> IsFull { get; } = new(false);

    public ObservableData<bool> BoosterActive { get; } = new(false);

    /// <summary>Landed items only.</summary>
    public ObservableData<int> Count { get; } = new(0);

    public ObservableCommand OnAppend { get; } = new();

    public ObservableCommand OnExtract { get; } = new();

    public AreaHideStack? CurrentHideArea { get; private set; }

    /// <summary>Landed items, bottom first. Items in flight are in no list.</summary>
    public List<VMStackable> Items { get; } = [];

    public int Capacity => (int)MathF.Ceiling(channelCapacity.Value * capacityBooster.Value);

    /// <summary>Items in flight count.</summary>
    public float TotalWeight
    {
        get
        {
            var sum = _pendingWeight;
            foreach (var item in Items)
            {
                sum += item.Weight;
            }

            return sum;
        }
    }

    public bool Empty => TotalWeight <= 0;

    public bool Full => TotalWeight >= Capacity;

    public VMStackable? TopItem => Items.Count > 0 ? Items[^1] : null;

    /// <summary>An empty stack takes any one item, however heavy.</summary>
    public bool CanAppend(VMStackable item) => Empty || TotalWeight + item.Weight <= Capacity;

    /// <summary>Flies the item onto the pile. It does not test the capacity: callers ask <see cref="CanAppend"/> first.</summary>
    public void Append(VMStackable item)
    {
        var (flight, start, startRotation, weight) = (item.StartFlight(), item.Tf.Position, item.Tf.Rotation, item.Weight);
        _pendingWeight += weight;
        item.IsFold.Value = foldItems;
        Wex.Spawn(item)
            .Tween(step =>
            {
                if (item.IsFlight(flight) && IsAlive)
                {
                    item.Tf.Position = Helper.LerpParabolic(start, TopPoint(item.Height), step.QuadOutIn, FlightArc);
                    item.Tf.Rotation = Rotations.Lerp(startRotation, jointRoot.Rotation, step.Linear);
                    item.Tf.LocalScale = new Vector3(step.BackOut);
                }
            })
            .Call(_ => Land(item, flight, weight));
    }

    /// <summary>The top-most landed item that passes the query; it is not moved, for the caller flies it onward.</summary>
    public bool TryExtractQuery(Func<VMStackable, bool>? query, out VMStackable? item)
    {
        item = null;
        if (query is null || Items.Count == 0)
        {
            return false;
        }

        var index = Items.Count - 1;
        while (index >= 0 && !query(Items[index]))
        {
            index--;
        }

        if (index < 0)
        {
            return false;
        }

        item = Items[index];
        Items.RemoveAt(index);
        Count.Value = Items.Count;
        IsFull.Value = false;
        OnExtract.Emit();
        return true;
    }

    public bool TryExtractAny(IReadOnlyCollection<StackableDefinition> variants, out VMStackable? item) =>
        TryExtractQuery(candidate => variants.Contains(candidate.Definition), out item);

    public int CountAny(IReadOnlyCollection<StackableDefinition> variants) => Items.Count(item => variants.Contains(item.Definition));

    // Asked of every worker's pile for every station each frame, so these two walk the list without a closure.
    public bool ContainsAny(IReadOnlyCollection<StackableDefinition> variants)
    {
        foreach (var item in Items)
        {
            if (variants.Contains(item.Definition))
            {
                return true;
            }
        }

        return false;
    }

    public bool ContainsUpgrade(ComparisonRange<float> range)
    {
        foreach (var item in Items)
        {
            if (range.Contains(item.Upgrade1.Value))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Landed items only, each price whole.</summary>
    public float TotalCost() => Items.Sum(item => item.TotalCost);

    /// <summary>Pools every landed item. Those still in flight land afterwards and become the content.</summary>
    public void Clear()
    {
        foreach (var item in Items)
        {
            item.Remove();
        }

        Items.Clear();
        (Count.Value, IsFull.Value, IsHolding.Value) = (0, false, false);
    }

    /// <summary>The point on the pile that lies this much higher than all landed items.</summary>
    public Vector3 TopPoint(float offset)
    {
        var spline = Reknot();
        var height = offset;
        foreach (var item in Items)
        {
            height += item.Height;
        }

        return spline.PositionAt(height / PileReach);
    }

    protected override void OnEnable() => _spring.Reset(RestPoint);

    protected override void OnUpdate() => _spring.Follow(RestPoint, Time.Delta);

    protected override void OnLateUpdate()
    {
        UpdateHiding();
        if (IsHidden.Value)
        {
            return;
        }

        BoosterActive.Value = capacityBooster.Active;
        IsHolding.Value = Items.Count > 0;
        Layout();
    }

    private Vector3 RestPoint => jointRoot.Position + jointRoot.Rotation.Rotate(new Vector3(0, PileReach, 0));

    private void Land(VMStackable item, int flight, float weight)
    {
        _pendingWeight -= weight;
        if (!item.IsFlight(flight) || !IsAlive)
        {
            return;
        }

        Items.Add(item);
        Count.Value = Items.Count;
        OnAppend.Emit();
        IsFull.Value = TotalWeight >= Capacity;
        if (vibrate)
        {
            ServiceOrvHaptic.Container.Resolve(ignoreEmpty: true)?.Pattern(HapticPattern.Light);
        }
    }

    private Spline Reknot()
    {
        var root = jointRoot.Position;
        _spline ??= new Spline([root, root + Lift, _spring.Position]);
        (_spline[0], _spline[1], _spline[2]) = (root, root + Lift, _spring.Position);
        return _spline;
    }

    private void Layout()
    {
        // Most piles are empty most of the time, and an empty one has nothing to lay out along its curve.
        if (Items.Count == 0)
        {
            return;
        }

        var spline = Reknot();
        var height = 0f;
        foreach (var item in Items)
        {
            var t = height / PileReach;
            var up = spline.TangentAt(t);
            item.Tf.Position = spline.PositionAt(t);
            if (up != Vector3.Zero)
            {
                item.Tf.Rotation = Rotations.Look(Tf.Forward, up);
            }

            height += item.Height;
        }
    }

    private void UpdateHiding()
    {
        if (CurrentHideArea is { } current && current.Exists())
        {
            if (current.Contains(Tf.Position))
            {
                return;
            }

            (CurrentHideArea, IsHidden.Value, IsHolding.Value) = (null, false, Items.Count > 0);
            SetVisible(true);
            return;
        }

        CurrentHideArea = null;
        foreach (var area in HideAreas)
        {
            if (area.Contains(Tf.Position))
            {
                (CurrentHideArea, IsHidden.Value, IsHolding.Value) = (area, true, false);
                SetVisible(false);
                return;
            }
        }
    }

    private void SetVisible(bool isVisible)
    {
        foreach (var item in Items)
        {
            item.Visible.Value = isVisible;
        }
    }
}
