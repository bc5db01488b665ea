namespace Modules.Workers;

/// <summary>Where a new worker appears.</summary>
public sealed class WorkerSpawnPoint : MarkerEntity<WorkerSpawnPoint>;

/// <summary>Where a worker with nothing to do waits for work.</summary>
public sealed class WorkerChillPoint : MarkerEntity<WorkerChillPoint>;
