namespace Modules.RestaurantCritic;

/// <summary>Makes a bar for each line of the order shown, and fills each smoothly as the goods come.</summary>
public sealed class UiCriticWindowView : OrvBehaviour
{
    public required UiCriticWindowViewModel _viewModel;

    public required Template<UiProductProgressBar> _productProgressBarTemplate;

    public required Transform _productBarRoot;

    /// <summary>A second of game time closes this share of the gap between the fill and the delivered share.</summary>
    public float _lerpSpeed = 10;

    private readonly List<UiProductProgressBar> _productProgressBars = [];
    private CriticOrder? _criticOrder;

    public IReadOnlyList<UiProductProgressBar> Bars => _productProgressBars;

    protected override void OnStart() => _viewModel.Order.AddListener(OnOrder);

    protected override void OnDestroy() => _viewModel.Order.RemoveListener(OnOrder);

    protected override void OnUpdate()
    {
        if (_criticOrder is not { } order)
        {
            return;
        }

        var t = Maths.Clamp01(_lerpSpeed * Time.Delta);
        for (var i = 0; i < _productProgressBars.Count && i < order.ProductsData.Count; i++)
        {
            var bar = _productProgressBars[i];
            var share = bar.MaxValue.Value > 0 ? (float)bar.Progress.Value / bar.MaxValue.Value : 1;
            bar.CurrentFillAmount.Value += t * (share - bar.CurrentFillAmount.Value);
            bar.Progress.Value = bar.MaxValue.Value - Math.Max(0, order.ProductsData[i].RequiredCount.Value);
            bar.IsCheckActive.Value = bar.Progress.Value >= bar.MaxValue.Value;
        }
    }

    private void OnOrder(CriticOrder? order)
    {
        if (order is null)
        {
            return;
        }

        foreach (var bar in _productProgressBars)
        {
            bar.SceneObject.Destroy();
        }

        _productProgressBars.Clear();
        _criticOrder = order;
        foreach (var line in order.ProductsData)
        {
            var bar = _productProgressBarTemplate.Instantiate(_productBarRoot.SceneObject);
            bar.Icon.Value = line.Definition.icon;
            bar.Progress.Value = 0;

            // The count drawn for the line, not what is left of it: a window first opened mid-order shows what came already.
            bar.MaxValue.Value = line.DefaultRequiredCount;
            _productProgressBars.Add(bar);
        }
    }
}
