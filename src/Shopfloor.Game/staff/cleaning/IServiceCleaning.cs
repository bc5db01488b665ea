namespace Modules.Cleaning;

/// <summary>An area that gets dirty over time and is cleaned by its machine, patrolling alone or carried by the player.</summary>
public interface IServiceCleaning
{
    /// <summary>The longest step of one frame, in units, for a player who carries the machine.</summary>
    float PlayerSpeedWithCleaner { get; }

    /// <summary>Someone is cleaning, so the dirt stands still and the kind's tool is on.</summary>
    ObservableData<bool> IsInProgress { get; }

    ObservableData<bool> IsPolluted { get; }

    /// <summary>From 0, clean, to 1, polluted.</summary>
    ObservableData<float> PollutionPercentage { get; }

    /// <summary>The share of the dirt wiped away in this cleaning.</summary>
    ObservableData<float> CleaningPercentage { get; }

    ObservableData<bool> IsCleaned { get; }

    ObservableCommand Polluted { get; }

    ObservableCommand Cleaned { get; }

    /// <summary>The area waits for someone to clean it.</summary>
    ObservableData<bool> ArrowVisible { get; }

    /// <summary>Hands the player the machine, unless cleaning is under way.</summary>
    void EnterManual();

    ICleaner GetCleaner();

    /// <summary>Starts a fresh cycle once the kind has taken the dirt away.</summary>
    void Restore();
}
