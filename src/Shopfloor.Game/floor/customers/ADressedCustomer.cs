using Modules.SceneUtilities;
using Modules.Stacks;

namespace Modules.Customers;

/// <summary>A customer who comes in one of a palette's colours and one of several outfits, whose look stages its views show.</summary>
public abstract class ADressedCustomer : ACustomer
{
    /// <summary>The kinds whose outfit it may arrive in.</summary>
    public StackableDefinition[] clothesVariants = [];

    public required GradientPalette palette;

    /// <summary>The entry of its palette that colours it.</summary>
    public ObservableData<int> Skin { get; } = new(0);

    /// <summary>The colour of that entry, which its shirt takes.</summary>
    public ObservableData<Color> Colour { get; } = new(Color.White);

    /// <summary>The look stages of its outfit, from 0 at the start of its life.</summary>
    public ObservableData<float> Upgrade1 { get; } = new(0);

    public ObservableData<float> Upgrade2 { get; } = new(0);

    public ObservableData<float> Upgrade3 { get; } = new(0);

    public ObservableData<float> Upgrade4 { get; } = new(0);

    public ObservableData<StackableDefinition?> SelectedClothes { get; } = new(null);

    /// <summary>A random colour and outfit, with the look stages at 0.</summary>
    protected void ChooseLooks()
    {
        Wear(Rng.Range(0, palette.items.Length));
        (Upgrade1.Value, Upgrade2.Value, Upgrade3.Value, Upgrade4.Value) = (0, 0, 0, 0);
        SelectedClothes.Value = clothesVariants.GetRandomItem();
    }

    /// <summary>Takes the colour of an entry of its palette; one beyond either end gives that end.</summary>
    protected void Wear(int skin)
    {
        Skin.Value = skin;
        Colour.Value = palette.items.ElementAtClamped(skin)?.Evaluate(0) ?? Color.White;
    }
}
