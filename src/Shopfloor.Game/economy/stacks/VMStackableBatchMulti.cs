using System.Globalization;

namespace Modules.Stacks;

/// <summary>
/// A station's goods, laid out in a grid of slots and limited by a count. Items keep the slot they flew to, so taking one from
/// the middle leaves a gap.
/// </summary>
public class VMStackableBatchMulti : ModelBehaviour, IBatch
{
    private const float FlightArc = 1;

    private static readonly List<(StackableDefinition Kind, int Count)> KindCounts = [];
    private static readonly List<StackableDefinition> Commonest = [];

    public required StackableDefinition[] allowed;

    /// <summary>Where an arriving item's first stage must lie.</summary>
    public ComparisonRange<float> allowedUpgrade = new(0, 1);

    /// <summary>Origin and orientation of the grid; the batch's own object if none is set.</summary>
    public Transform? anchor;

    /// <summary>Between rows, columns and layers.</summary>
    public Vector3 offset1 = Vector3.UnitX, offset2 = Vector3.UnitZ, offset3 = Vector3.UnitY;

    /// <summary>Scales the summed steps axis by axis.</summary>
    public Vector3 size = Vector3.One;

    /// <summary>Columns per row and rows per layer, both at least 1.</summary>
    public (int X, int Y) table = (2, 2);

    /// <summary>Nothing can be taken out while items are still flying in.</summary>
    public bool denyConcurrentUse;

    public bool foldItems;

    /// <summary>Set by the owning station.</summary>
    public ObservableData<int> Capacity { get; } = new(0);

    /// <summary>Items flying in count.</summary>
    public ObservableData<int> Amount { get; } = new(0);

    public ObservableData<bool> IsFull { get; } = new(false);

    public ObservableData<bool> IsEmpty { get; } = new(false);

    public ObservableData<string?> Label { get; } = new(null);

    public ObservableCommand Bounce { get; } = new();

    public ObservableCommand OnPop { get; } = new();

    /// <summary>An item finished flying in.</summary>
    public ObservableCommand OnPush { get; } = new();

    /// <summary>In order of arrival, those flying in included.</summary>
    public List<VMStackable> Items { get; } = [];

    public int PendingAmount { get; private set; }

    protected Transform Anchor => anchor ?? Tf;

    /// <summary>False when full, or the kind or its first stage is not what this batch holds.</summary>
    public virtual bool CanAppend(VMStackable item) =>
        !IsFull.Value && allowed.Contains(item.Definition) && allowedUpgrade.Contains(item.Upgrade1.Value);

    /// <summary>Flies the item to its slot. It tests only the kind: callers ask <see cref="CanAppend"/> first.</summary>
    public virtual void Append(VMStackable item)
    {
        if (!allowed.Contains(item.Definition))
        {
            Log.Error("Wrong stackable type");
            return;
        }

        PendingAmount++;
        var (flight, start, startAngles) = (item.StartFlight(), item.Tf.Position, item.Tf.Euler);
        GridPos(Amount.Value, out var slot, out _, out _);
        var angles = Anchor.Euler + new Vector3(0, Rng.Range(-5, 5), 0);
        Items.Add(item);
        Amount.Value = Items.Count;
        item.IsFold.Value = foldItems;
        Wex.Spawn(item)
            .Tween(step =>
            {
                if (item.IsFlight(flight))
                {
                    var q = step.QuadIn;
                    item.Tf.Position = Helper.LerpParabolic(start, slot, q, FlightArc);
                    item.Tf.Euler = LerpAngles(startAngles, angles, q);
                }
            })
            .Call(_ =>
            {
                PendingAmount--;
                OnPush.Emit();
            });
    }

    /// <summary>The last item that passes the filter. The caller moves it onward.</summary>
    public virtual bool TryExtractQuery(Func<VMStackable, bool> filter, out VMStackable? item)
    {
        item = null;
        if (Amount.Value <= 0 || (denyConcurrentUse && PendingAmount > 0))
        {
            return false;
        }

        // A plain walk from the top, as a lambda around the filter would allocate at every call.
        var index = Items.Count - 1;
        while (index >= 0 && !filter(Items[index]))
        {
            index--;
        }

        if (index < 0)
        {
            return false;
        }

        item = Items[index];
        Items.RemoveAt(index);

        // A flight still bringing it here must not drag it back from where it goes next.
        item.StopFlight();
        OnPop.Emit();
        Amount.Value = Items.Count;
        return true;
    }

    public bool TryPop(out VMStackable? item) => TryExtractQuery(static _ => true, out item);

    /// <summary>An item of a random allowed kind, made at the point and flown in, whatever the capacity.</summary>
    public VMStackable Spawn(Transform spawnPoint)
    {
        var item = allowed.GetRandomItem()!.Spawn();
        item.Init(spawnPoint);
        Append(item);
        return item;
    }

    /// <summary>Pools every item. Flights still on their way settle their own count.</summary>
    public void Clear()
    {
        while (Items.Count > 0)
        {
            var item = Items[^1];
            Items.RemoveAt(Items.Count - 1);
            item.Remove();
        }

        Amount.Value = 0;
    }

    /// <summary>The kind most items are of, a random one of those tied.</summary>
    public StackableDefinition? FindModalDefinition()
    {
        if (Items.Count == 0)
        {
            return null;
        }

        // Kinds in the order they first appear, with their counts; workers ask every frame, so the lists are kept.
        foreach (var item in Items)
        {
            var at = KindCounts.Count - 1;
            while (at >= 0 && KindCounts[at].Kind != item.Definition)
            {
                at--;
            }

            if (at < 0)
            {
                KindCounts.Add((item.Definition, 1));
            }
            else
            {
                KindCounts[at] = (item.Definition, KindCounts[at].Count + 1);
            }
        }

        var most = 0;
        foreach (var (_, count) in KindCounts)
        {
            most = Math.Max(most, count);
        }

        foreach (var (kind, count) in KindCounts)
        {
            if (count == most)
            {
                Commonest.Add(kind);
            }
        }

        var chosen = Commonest.GetRandomItem();
        KindCounts.Clear();
        Commonest.Clear();
        return chosen;
    }

    public void SetContentVisibility(bool state)
    {
        foreach (var item in Items)
        {
            item.Visible.Value = state;
        }
    }

    /// <summary>Rows and columns are centred on the anchor; layers grow from it.</summary>
    public virtual bool GridPos(int index, out Vector3 position, out Vector3 tangent, out Vector3 normal)
    {
        var (x, y) = (Math.Max(table.X, 1), Math.Max(table.Y, 1));
        var (column, row, layer) = (index % x, index / x % y, index / x / y);
        var local = (offset1 * (row - (y - 1) / 2f) + offset2 * (column - (x - 1) / 2f) + offset3 * layer) * size;
        var frame = Anchor;
        position = frame.Position + frame.Rotation.Rotate(local);
        (tangent, normal) = (frame.Forward, frame.Up);
        return true;
    }

    protected override void OnWake()
    {
        Amount.AddListener(RefreshLabel);
        Capacity.AddListener(RefreshLabel);
    }

    protected override void OnEnable() => SetContentVisibility(true);

    protected override void OnDisable() => SetContentVisibility(false);

    /// <summary>Its views go with it, so the goods are put away without a word to them.</summary>
    protected override void OnDestroy()
    {
        Amount.RemoveListener(RefreshLabel);
        Capacity.RemoveListener(RefreshLabel);
        Clear();
    }

    private static Vector3 LerpAngles(Vector3 from, Vector3 to, float t) =>
        new(LerpAngle(from.X, to.X, t), LerpAngle(from.Y, to.Y, t), LerpAngle(from.Z, to.Z, t));

    /// <summary>The short way round.</summary>
    private static float LerpAngle(float from, float to, float t) =>
        from + (Maths.Repeat(to - from + 180, 360) - 180) * Maths.Clamp01(t);

    private void RefreshLabel(int _)
    {
        IsEmpty.Value = Amount.Value <= 0;
        IsFull.Value = Amount.Value >= Capacity.Value;
        Label.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Amount.Value, Capacity.Value);
        Bounce.Emit();
    }
}
