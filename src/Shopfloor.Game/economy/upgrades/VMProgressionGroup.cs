/*
 * Fills one row of the upgrades window from a card group; VMProgressionLayout instantiates the
 * row, calls Init once and, on a refresh, destroys it and builds a new one.
 */
namespace Modules.Upgrades;

/// <summary>One group of cards under its header.</summary>
public sealed class VMProgressionGroup : ModelBehaviour
{
    public required Template<VMProgressionCard> cardTemplate;
    public required SceneObject layoutGroup;

    public ObservableData<bool> HeaderVisible { get; } = new(false);

    public ObservableData<string?> HeaderLabel { get; } = new(null);

    public ObservableData<Color> HeaderColor { get; } = new(default);

    public ObservableData<Sprite?> GroupTexture { get; } = new(null);

    /// <summary>Makes a card for each card whose node is unlocked.</summary>
    public void Init(DataProgressionCardGroup group)
    {
        (GroupTexture.Value, HeaderVisible.Value) = (group.texture, group.headerVisible);
        (HeaderLabel.Value, HeaderColor.Value) = (group.title.Text, group.headerColor);
        // Cards made earlier are not removed here, so a second Init on the same row would show
        // them twice.
        foreach (var card in group.cards.Where(card => card.IsUnlocked))
        {
            cardTemplate.Instantiate(layoutGroup).Init(card);
        }
    }
}
