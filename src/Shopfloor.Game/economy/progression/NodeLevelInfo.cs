using System.Text;
using Modules.Labels;
using Modules.Loot;
using Modules.RemoteConfig;

namespace Modules.Progression;

/// <summary>The price of one level of a node, and what pads and cards ask about it against the money paid in.</summary>
public sealed class NodeLevelInfo
{
    public const string Free = "FREE";

    public PriceEntry[]? price;

    private LootEntry[]? _price;
    private int _priceRevision;

    public NodeLevelInfo() { }

    public NodeLevelInfo(params PriceEntry[] price) => this.price = price;

    private static int TableRevision => ServiceRemoteConfig.Container.Resolve(ignoreEmpty: true)?.Revision ?? 0;

    /// <summary>
    /// The price as wallet entries, made once and reused by every payment, until the price table is merged again: then the
    /// amounts are read anew, so that a label never shows one price while another is charged.
    /// </summary>
    public LootEntry[] ComposePrice()
    {
        if (_price is null || _priceRevision != TableRevision)
        {
            _priceRevision = TableRevision;
            _price = Array.ConvertAll(Lines, line => new LootEntry(line.currency, line.Amount));
        }

        return _price;
    }

    /// <summary>Each amount above 0 in short form with its currency's sprite, one a line; "FREE" when there is none.</summary>
    public string BuildUpgradeLabel() => price is null ? "" : Compose(line => line.Amount);

    /// <summary>As <see cref="BuildUpgradeLabel"/>, but of what is still to pay.</summary>
    public string BuildEstimateLabel(LootAccount account) =>
        price is null ? "" : Compose(line => line.Amount - account.GetBalance(line.currency).Value);

    /// <summary>The share paid in. Money carried over from an earlier level can take it above 1.</summary>
    public float CalculateProgress(LootAccount account)
    {
        var (paid, total) = (0f, 0f);
        foreach (var line in Lines)
        {
            paid += account.GetBalance(line.currency).Value;
            total += line.Amount;
        }

        return total == 0 ? 1 : paid / total;
    }

    /// <summary>One more than what is left to pay, and never below 1: a pad takes money faster for a dearer level.</summary>
    public float CalculateAccelerationMultiplier(LootAccount account)
    {
        if (price is null)
        {
            return 1;
        }

        var left = 1L;
        foreach (var line in price)
        {
            left += line.Amount - (long)account.GetBalance(line.currency).Value;
        }

        return left > 0 ? left : 1;
    }

    /// <summary>Whether the money paid in and the money owned cover every line.</summary>
    public bool UpgradeReady(LootAccount paid, LootAccount owned)
    {
        foreach (var line in Lines)
        {
            if ((long)line.Amount - paid.GetBalance(line.currency).Value - owned.GetBalance(line.currency).Value > 0)
            {
                return false;
            }
        }

        return true;
    }

    private PriceEntry[] Lines => price ?? [];

    private string Compose(Func<PriceEntry, long> amount)
    {
        var text = new StringBuilder();
        foreach (var line in Lines)
        {
            if (amount(line) is > 0 and var shown)
            {
                text.Append(int.CreateSaturating(shown).ToSiNumber(from1K: false)).Append(line.currency.RichTextIcon).Append('\n');
            }
        }

        return text.ToString().Trim() is { Length: > 0 } label ? label : Free;
    }
}
