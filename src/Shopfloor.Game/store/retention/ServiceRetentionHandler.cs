namespace Modules.Retention;

/// <summary>Counts calendar days from the day on which it was first asked.</summary>
public sealed class ServiceRetentionHandler : Asset
{
    private bool _isConnected;

    /// <summary>In days since 1 January of year 1; 0 until the first question of the run.</summary>
    public ObservableData<int> InstallDate { get; } = new(0);

    /// <summary>0 on the install day, and negative if the clock has been set back before it.</summary>
    public int ComputeRetentionDays()
    {
        if (!_isConnected)
        {
            _isConnected = true;
            InstallDate.ConnectPref("__InstallDate", -1);
        }

        var today = DateOnly.FromDateTime(Time.LocalNow).DayNumber;
        if (InstallDate.Value < 0)
        {
            InstallDate.Value = today;
        }

        return today - InstallDate.Value;
    }
}
