/*
 * Subscribes on waking to the chosen outfit and four stage values, and on a change to one of them
 * tests all five again to switch its own object on or off.
 */
using Modules.Stacks;
namespace Modules.Customers;

/// <summary>Shows one piece of outfit, its own object, only for one kind of goods and one band of each processing stage.</summary>
public sealed class BindClothesActive : OrvBehaviour
{
    public required ObservableDataReference<StackableDefinition?> reference;
    public required StackableDefinition definition;
    public required ObservableDataReference<float> upgrade1, upgrade2, upgrade3, upgrade4;
    public ComparisonRange<float> range1 = Any, range2 = Any, range3 = Any, range4 = Any;

    private static ComparisonRange<float> Any => new(0, 1);

    /// <summary>
    /// Kept from waking so that OnDestroy unsubscribes from the same observables that OnWake
    /// subscribed to.
    /// </summary>
    private ObservableData<StackableDefinition?>? _clothes;
    private ObservableData<float>?[] _stages = [];

    protected override void OnWake()
    {
        _clothes = reference.Observable;
        _stages = [upgrade1.Observable, upgrade2.Observable, upgrade3.Observable, upgrade4.Observable];
        _clothes?.AddListener(Refresh);
        Array.ForEach(_stages, stage => stage?.AddListener(Refresh));
    }

    /// <summary>
    /// Listening ends here, not when the object is switched off, since a hidden piece must still
    /// hear the change that shows it again.
    /// </summary>
    protected override void OnDestroy()
    {
        _clothes?.RemoveListener(Refresh);
        Array.ForEach(_stages, stage => stage?.RemoveListener(Refresh));
    }

    /// <summary>
    /// Generic so that one handler fits both value types; the argument is ignored and the current
    /// values are read instead.
    /// </summary>
    private void Refresh<T>(T _)
    {
        if (_stages.Length < 4)
        {
            return;
        }

        SceneObject.IsActive = _clothes?.Value == definition && Within(_stages[0], range1) && Within(_stages[1], range2)
            && Within(_stages[2], range3) && Within(_stages[3], range4);
    }

    /// <summary>
    /// An unbound stage fails even the default range, which keeps the piece hidden.
    /// </summary>
    private static bool Within(ObservableData<float>? stage, ComparisonRange<float> range) => stage is not null && range.Contains(stage.Value);
}
