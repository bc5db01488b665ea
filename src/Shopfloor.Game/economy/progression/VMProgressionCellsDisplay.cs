namespace Modules.Progression;

/// <summary>A row of cells, one for each level of a node, of which as many are lit as the node's level.</summary>
public sealed class VMProgressionCellsDisplay : ModelBehaviour
{
    /// <summary>Without one, the row waits for <see cref="Show"/>.</summary>
    public ProgressionNode? _node;

    public required Template<VMProgressionCell> _cellTemplate;
    public required SceneObject _cellsContainer;

    /// <summary>The number of cells.</summary>
    public int _maxLevel = 1;

    private readonly List<VMProgressionCell> _cells = [];

    public ObservableData<bool> CanUpgrade { get; } = new(false);

    public ProgressionNode? Node => _node;

    public ObservableData<int>? Progress => _node?.Progress;

    /// <summary>Shows another node, with a cell for each of its levels.</summary>
    public void Show(ProgressionNode node, int maxLevel)
    {
        _node?.Progress.RemoveListener(OnLevel);
        (_node, _maxLevel) = (node, maxLevel);
        Build();
    }

    /// <summary>Raises the node if not every cell is lit.</summary>
    public bool Upgrade(bool rewarded)
    {
        if (!CanUpgrade.Value)
        {
            return false;
        }

        _node!.Upgrade(rewarded);
        return true;
    }

    /// <summary>Marks the cell of the next level.</summary>
    public void Select()
    {
        if (CanUpgrade.Value && _cells.ElementAtClamped(_node!.Progress.Value) is { IsActive.Value: false } next)
        {
            next.Select();
        }
    }

    protected override void OnWake()
    {
        if (_node is not null)
        {
            Build();
        }
    }

    protected override void OnDestroy() => _node?.Progress.RemoveListener(OnLevel);

    private void Build()
    {
        _cells.ForEach(cell => cell.SceneObject.Destroy());
        _cells.Clear();
        for (var i = 0; i < _maxLevel; i++)
        {
            var cell = _cellTemplate.Instantiate(_cellsContainer);
            cell.Deactivate();
            _cells.Add(cell);
        }

        _node!.Progress.AddListener(OnLevel);
    }

    private void OnLevel(int level)
    {
        _cells.ForEach(cell => cell.Deactivate());
        for (var i = 0; i < Math.Min(level, _cells.Count); i++)
        {
            _cells[i].Activate();
        }

        CanUpgrade.Value = _cells.Any(cell => !cell.IsActive.Value);
    }
}
