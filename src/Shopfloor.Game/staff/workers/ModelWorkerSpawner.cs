namespace Modules.Workers;

/// <summary>Brings the level's hired workers on, and drives each once a frame.</summary>
public sealed class ModelWorkerSpawner : OrvBehaviour
{
    public required WorkerDefinition[] workers;

    protected override void OnUpdate()
    {
        foreach (var definition in workers)
        {
            if (!definition.IsPurchased)
            {
                continue;
            }

            definition.OnLevel();
            if (definition.Worker.Exists())
            {
                definition.Worker!.TickUpdate();
            }
        }
    }
}
