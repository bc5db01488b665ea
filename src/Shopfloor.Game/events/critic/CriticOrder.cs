using Modules.Stacks;

namespace Modules.RestaurantCritic;

/// <summary>One line of a critic's order: a kind of goods and how many of it are still to come.</summary>
public sealed class OrderProductData : IDisposable
{
    private bool _completedEmitted;

    public OrderProductData(StackableDefinition definition, int defaultRequiredCount)
    {
        Definition = definition;
        DefaultRequiredCount = defaultRequiredCount;
        RequiredCount = new(defaultRequiredCount);

        // Runs at once, so a line drawn with nothing to bring is complete from the start.
        RequiredCount.AddListener(OnRequiredCount);
    }

    public StackableDefinition Definition { get; }

    /// <summary>As drawn for the order, before anything was brought.</summary>
    public int DefaultRequiredCount { get; }

    public ObservableData<int> RequiredCount { get; }

    public ObservableData<bool> IsCompleted { get; } = new(false);

    /// <summary>Once, the first time the line is complete.</summary>
    public ObservableCommand Completed { get; } = new();

    public void Dispose() => RequiredCount.RemoveListener(OnRequiredCount);

    private void OnRequiredCount(int count)
    {
        IsCompleted.Value = count <= 0;
        if (IsCompleted.Value && !_completedEmitted)
        {
            _completedEmitted = true;
            Completed.Emit();
        }
    }
}

/// <summary>One order of a critic's visit: its lines, its title, and the rating it earned once complete.</summary>
public sealed class CriticOrder(IReadOnlyList<OrderProductData> productsData) : IDisposable
{
    public IReadOnlyList<OrderProductData> ProductsData { get; } = productsData;

    public ObservableData<bool> IsCompleted { get; } = new(false);

    /// <summary>When a line's completion leaves every line complete.</summary>
    public ObservableCommand Completed { get; } = new();

    public ObservableData<string?> Title { get; } = new(null);

    /// <summary>Set once as the order completes; an order never completed keeps 0.</summary>
    public ObservableData<int> Rating { get; } = new(0);

    public void Init()
    {
        foreach (var line in ProductsData)
        {
            line.Completed.AddListener(OnLineCompleted);
        }
    }

    public void Dispose()
    {
        foreach (var line in ProductsData)
        {
            line.Completed.RemoveListener(OnLineCompleted);
            line.Dispose();
        }
    }

    private void OnLineCompleted()
    {
        IsCompleted.Value = ProductsData.All(line => line.IsCompleted.Value);
        if (IsCompleted.Value)
        {
            Completed.Emit();
        }
    }
}
