/*
 * Puts a worker's two figures before the player and records the pick on its WorkerDefinition. Show
 * fills the window from the definition, and a select command then calls SelectCommon or SelectRare
 * on it and hides the window. WorkerDefinition.OnLevel spawns the chosen figure on a later pass.
 */
using Modules.Ads;

namespace Modules.Workers;

/// <summary>Offers the common worker for nothing and the rare one for an ad, at a worker's first hire.</summary>
public sealed class VMWorkerSelectionWindow : ModelBehaviour
{
    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableData<Sprite?> IconCommon { get; } = new(null);

    public ObservableData<Sprite?> IconRare { get; } = new(null);

    public ObservableData<string?> InfoCommon { get; } = new(null);

    public ObservableData<string?> InfoRare { get; } = new(null);

    public ObservableCommand SelectCommon { get; } = new();

    public ObservableCommand SelectRare { get; } = new();

    public WorkerDefinition? WorkerDefinition { get; private set; }

    public void Show(WorkerDefinition definition)
    {
        WorkerDefinition = definition;
        // While this is true and no choice is made, OnLevel returns early instead of calling Show
        // again.
        Visible.Value = true;
        (InfoCommon.Value, InfoRare.Value) = (definition.infoCommon?.Text, definition.infoRare?.Text);
        (IconCommon.Value, IconRare.Value) = (definition.iconCommon, definition.iconRare);
    }

    protected override void OnWake()
    {
        SelectCommon.AddListener(OnSelectCommon);
        SelectRare.AddListener(OnSelectRare);
    }

    private void OnSelectCommon()
    {
        WorkerDefinition?.SelectCommon();
        Visible.Value = false;
    }

    /// <summary>Without the ad's reward the window stays, and so does the choice.</summary>
    private void OnSelectRare()
    {
        if (WorkerDefinition is { } definition)
        {
            // The callback captures the definition, so the reward reaches the worker whose ad was
            // started even if Show has since replaced WorkerDefinition.
            OrvLocator.Resolve<ServiceRewarded>().Show(_ => Chosen(definition), definition.placementId);
        }
    }

    private void Chosen(WorkerDefinition definition)
    {
        definition.SelectRare();
        Visible.Value = false;
    }
}
