using Modules.Pointers;
using Modules.RestaurantCritic;

namespace Shopfloor.Content;

/// <summary>What every store's critic shares: the critic, the pointer at its table, and the templates of its windows' rows.</summary>
public sealed class CriticAssets
{
    public CriticAssets(Catalogue assets)
    {
        Pointer = ArrowPointer.Define("critic.pointer", "CriticArrow", Palette.Gold, hangs: 1.6f, pulse: 0.2f, glow: 0.45f);
        Template = CriticFigure.Template(assets, Pointer);
        ProductDisplay = new("CriticProduct", CriticFigure.ProductDisplay);
        Bar = new("CriticBar", CriticWindows.Bar);
        ResultRow = new("CriticResultRow", CriticWindows.ResultRow);
    }

    public PointerDefinition Pointer { get; }

    public Template<CriticModel> Template { get; }

    public Template<UiCriticProductModel> ProductDisplay { get; }

    public Template<UiProductProgressBar> Bar { get; }

    public Template<UiOrderResultModel> ResultRow { get; }

    /// <summary>By store number from 1 at index 0.</summary>
    public IReadOnlyList<StoreCritic> Stores { get; internal set; } = [];
}
