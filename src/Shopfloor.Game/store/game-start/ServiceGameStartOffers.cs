using Modules.SceneManagement.SceneManager;

namespace Modules.GameStartOffers;

/// <summary>
/// Runs the start's steps strictly one after another, once the level has warmed up: each begins when the one before has ended.
/// It runs once in its life, so one in each level runs at every level's start.
/// </summary>
public sealed class ServiceGameStartOffers : ModelBehaviour
{
    public static readonly SingleContainer<ServiceGameStartOffers> Container = OrvLocator.Single<ServiceGameStartOffers>();

    public required ServiceSceneManager sceneManager;

    public required AGameStartOfferDefinition[] offers;

    public bool Done { get; private set; }

    /// <summary>Its steps are over, or have failed: what offers itself by its own rules may do so again.</summary>
    public bool IsFinished { get; private set; }

    protected override void OnWake() => Container.Attach(this);

    protected override void OnDestroy() => Container.Detach(this);

    protected override void OnEnable() => sceneManager.PrewarmCompleted.AddListener(OnPrewarmCompleted);

    protected override void OnDisable() => sceneManager.PrewarmCompleted.RemoveListener(OnPrewarmCompleted);

    private void OnPrewarmCompleted()
    {
        if (Done)
        {
            return;
        }

        Done = true;
        _ = Run();
    }

    // A step that fails ends the run there, and its failure is logged.
    private async Routine Run()
    {
        try
        {
            foreach (var step in offers)
            {
                await this.Await(step.Show(this));
            }
        }
        finally
        {
            IsFinished = true;
        }
    }
}
