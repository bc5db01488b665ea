using Modules.Labels;

namespace Modules.Loot;

/// <summary>An amount of one currency: a price or a reward. Lists share an entry, so changing it changes them all.</summary>
public sealed class LootEntry(LootableDefinition type, int amount)
{
    public LootableDefinition type = type;
    public int amount = amount;

    public void Animate(Transform from, Transform to) => type.Animate(amount, from, to);

    public string ComposeLabel() => $"{amount}{type.RichTextIcon}";

    public string ComposeLabelSi() => amount.ToSiNumber(from1K: false) + type.RichTextIcon;
}
