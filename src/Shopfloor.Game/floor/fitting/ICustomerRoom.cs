/*
 * Exposes a timed service place's state as observables, so that the repair zone and views work
 * alike with a fitting room or a shower.
 */
using Modules.Dispatch;
using Modules.Loot;
using Modules.Stacks;

namespace Modules.Fitting;

/// <summary>A timed service place as its repair zone and its views see it.</summary>
public interface ICustomerRoom : IReservable
{
    int StopCount { get; }

    Transform CustomerPoint { get; }

    ModelLootableBatch LootableBatch { get; }

    VMStackableBatchMulti GarbageBatch { get; }

    ObservableData<bool> InProgress { get; }

    /// <summary>
    /// Due to break, not yet broken: a fitting room halts mid-service, a shower once a service
    /// completes.
    /// </summary>
    ObservableData<bool> MustBeStopped { get; }

    /// <summary>
    /// Set by the place as it breaks; the repair zone clears it on completion.
    /// </summary>
    ObservableData<bool> IsStopped { get; }

    ObservableData<bool> IsPolluted { get; }

    ObservableData<bool> IsAvailable { get; }

    ObservableData<bool> IsTimerEnabled { get; }

    ObservableData<bool> IsServiceCompleted { get; }

    ObservableData<float> Progress { get; }

    ObservableData<int> PassedCustomersCount { get; }

    ObservableCommand RoomPolluted { get; }

    ObservableCommand RoomCleaned { get; }

    ObservableCommand RoomStopped { get; }

    ObservableCommand RoomResumed { get; }
}
