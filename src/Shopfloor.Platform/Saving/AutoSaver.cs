namespace Shopfloor.Platform;

/// <summary>Keeps the save file up with the preferences, from snapshots that are taken between frames.</summary>
internal sealed class AutoSaver : IThreadPoolWorkItem, IDisposable
{
    /// <summary>Half of the two seconds that a kill may cost; the other half is for the disk.</summary>
    private const float IntervalSeconds = 1;

    private readonly SaveFile _file;
    private readonly ILogSink _log;

    // While a write is under way, the snapshot and the failure belong to the thread that writes.
    private readonly ManualResetEventSlim _idle = new(initialState: true);
    private readonly List<KeyValuePair<string, Preference>> _snapshot = [];
    private Exception? _failure;

    private long _snapshotRevision;
    private float _secondsSinceSnapshot;
    private bool _isInFrame;
    private bool _isSaveRequested;
    private bool _hasToldPlayer;

    public AutoSaver(SaveFile file, ILogSink log)
    {
        (_file, _log) = (file, log);
        (Preferences, var notice) = file.Load();
        Preferences.SaveRequested += OnSaveRequested;
        if (notice is not null)
        {
            Notices.Enqueue(notice.Value);

            // The save has to be made again even if nothing changes.
            _snapshotRevision = -1;
        }
    }

    public PreferenceStore Preferences { get; }

    public Queue<PlayerNotice> Notices { get; } = [];

    public bool IsWriting => !_idle.IsSet;

    private bool IsBehind => _snapshotRevision != Preferences.Revision || _failure is not null;

    public void BeginFrame() => _isInFrame = true;

    public void EndFrame(float realSeconds)
    {
        _isInFrame = false;
        _secondsSinceSnapshot += realSeconds;
        if (_isSaveRequested)
        {
            SaveNow();
        }
        else if (!IsWriting)
        {
            ReportFailure();
            if (IsBehind && _secondsSinceSnapshot >= IntervalSeconds)
            {
                BeginWrite();
                ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
            }
        }
    }

    public void Dispose()
    {
        Preferences.SaveRequested -= OnSaveRequested;
        SaveNow();
        if (_failure is not null)
        {
            _log.Write(LogLevel.Error, $"The latest progress could not be saved: {_failure.Message}");
        }
    }

    void IThreadPoolWorkItem.Execute() => WriteSnapshot();

    private void OnSaveRequested()
    {
        _isSaveRequested = true;
        if (!_isInFrame)
        {
            SaveNow();
        }
    }

    private void SaveNow()
    {
        _isSaveRequested = false;
        _idle.Wait();
        if (IsBehind)
        {
            BeginWrite();
            WriteSnapshot();
            ReportFailure();
        }
    }

    private void BeginWrite()
    {
        Preferences.CopyTo(_snapshot);
        (_snapshotRevision, _secondsSinceSnapshot, _failure) = (Preferences.Revision, 0, null);
        _idle.Reset();
    }

    private void WriteSnapshot()
    {
        try
        {
            _file.Write(_snapshot);
        }
        catch (Exception failure)
        {
            // Whatever it is, on a pool thread it would end the process.
            _failure = failure;
        }

        _idle.Set();
    }

    private void ReportFailure()
    {
        if (_failure is not null && !_hasToldPlayer)
        {
            _hasToldPlayer = true;
            Notices.Enqueue(PlayerNotice.CannotSave);
            _log.Write(LogLevel.Warning, $"Cannot save, and will keep trying: {_failure.Message}");
        }
    }
}
